using Vadado.Game.Story.Reader;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// Reveals the text of the label on its object letter by letter: each letter fades in over
/// <see cref="CharFadeDuration"/>, then the next one starts; letters not reached yet are not
/// drawn. It drives the label's letter-count and letter-alpha effects, and switches itself off
/// after the last letter, which shows the whole text. The story's next buttons switch it off
/// early to show everything at once.
/// </summary>
public class TextFader : GameBehaviour, IHeldWithPage
{
    private const char AsciiSpace = ' ';

    /// <summary>ASCII spaces are passed over without spending time on them.</summary>
    public bool IgnoreWhiteSpaces = true;

    /// <summary>Switching the fader on starts the reveal again from the first letter.</summary>
    public bool RevealOnSwitchOn = true;

    /// <summary>Seconds one letter takes to fade in.</summary>
    public float CharFadeDuration = 0.1f;

    private LetterCountEffect? letterCount;
    private LetterAlphaEffect? letterAlpha;
    private Label? text;
    private int currentLetterIndex;
    private float currentCharFadeTime;

    /// <summary>Held by the reader while something lies over the page: the reveal waits.</summary>
    public bool Held { get; set; }

    /// <summary>Whether the reveal is still running.</summary>
    public bool IsOn => IsActiveAndEnabled;

    /// <summary>The whole text is showing, or the reveal has run past its last letter (an empty
    /// text, or one ending in spaces, leaves the fader on with nothing more to show).</summary>
    public bool IsComplete => !IsOn || currentLetterIndex >= (text?.Text.Length ?? GameObject.GetComponent<Label>()?.Text.Length ?? 0);

    /// <summary>The letter being revealed, in UTF-16 units of the text.</summary>
    public int CurrentLetterIndex => currentLetterIndex;

    /// <summary>Starts the reveal again from the first letter; it does not switch the fader on.</summary>
    public void PerformAnimation()
    {
        currentLetterIndex = 0;
        currentCharFadeTime = 0f;
    }

    protected override void OnEnable()
    {
        letterCount = GameObject.GetComponent<LetterCountEffect>() ?? GameObject.Add(new LetterCountEffect());
        letterAlpha = GameObject.GetComponent<LetterAlphaEffect>() ?? GameObject.Add(new LetterAlphaEffect());
        letterCount.On = true;
        letterAlpha.On = true;
        text = GameObject.GetComponent<Label>();
        if (RevealOnSwitchOn)
        {
            PerformAnimation();
        }
    }

    protected override void OnRewind() => PerformAnimation();

    protected override void OnDisable()
    {
        letterCount?.On = false;
        letterAlpha?.On = false;
    }

    protected override void Update()
    {
        if (Held)
        {
            return;
        }

        var source = text?.Text ?? "";
        if (IgnoreWhiteSpaces)
        {
            while (true)
            {
                if (currentLetterIndex >= source.Length)
                {
                    return;
                }

                if (source[currentLetterIndex] != AsciiSpace)
                {
                    break;
                }

                currentLetterIndex++;
            }
        }

        letterCount!.Count = currentLetterIndex + 1;
        currentCharFadeTime += Engine.DeltaTime;
        var ratio = currentCharFadeTime / CharFadeDuration;
        letterAlpha!.Index = currentLetterIndex;
        if (ratio < 1f)
        {
            letterAlpha.Alpha = (byte)(ratio * 255f);
            return;
        }

        letterAlpha.Alpha = 255;
        currentLetterIndex++;
        currentCharFadeTime = 0f;
        if (currentLetterIndex >= source.Length)
        {
            Enabled = false;
        }
    }
}
