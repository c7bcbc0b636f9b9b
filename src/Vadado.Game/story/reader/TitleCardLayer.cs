/*
 * Adds up the seconds handed to Answer while the title card shows, fades its parts together, and
 * on a press or timeout asks the reader to close it instead of hiding it directly.
 */
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>The chapter's title card over its first page: it goes by itself after
/// <see cref="StoryReader.TitleCardSeconds"/>, fading over its last moments, or at a press.</summary>
internal sealed class TitleCardLayer(StoryReader reader, GameObject card, Image cover, Label[] words, Image rule) : ReaderLayer
{
    private const float FadeSeconds = 0.6f;

    private float elapsed;

    public GameObject Card => card;

    public override bool IsOpen => card.ActiveSelf;

    public override void Answer(ReaderInput input)
    {
        elapsed += input.Seconds;
        if (input.Advance || input.Jump || input.Cancel || elapsed >= StoryReader.TitleCardSeconds)
        {
            reader.CloseTitleCard();
        }
        else
        {
            // The ratio stays above 1 until the last 0.6 seconds, so the clamp holds full opacity;
            // with 0.3 seconds left, alpha is 0.5.
            Fade(Math.Clamp((StoryReader.TitleCardSeconds - elapsed) / FadeSeconds, 0f, 1f));
        }
    }

    public void Show()
    {
        // An earlier showing can leave the colours faded, so they are restored before the card is
        // activated.
        Fade(1f);
        elapsed = 0f;
        card.SetActive(true);
    }

    public void Close() => card.SetActive(false);

    public override void Reset() => elapsed = 0f;

    private void Fade(float alpha)
    {
        cover.Color = cover.Color.WithAlpha(alpha);
        foreach (var word in words)
        {
            word.Color = word.Color.WithAlpha(alpha);
        }

        // The rule tops out at 0.8, so a fade of 0.5 gives it 0.4.
        rule.Color = rule.Color.WithAlpha(alpha * 0.8f);
    }
}
