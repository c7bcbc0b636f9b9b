/*
 * Turns the page indexes copied in Awake into one fade, or none, when Start runs.
 */
namespace Vadado.Game.Story;

/// <summary>Chapter three's white fade.</summary>
public class FadeLast : StoryFade
{
    public int Index;
    public int Index4;

    protected override void Awake()
    {
        Index = YndereNovelMode3.Index;
        Index4 = YndereNovelMode3.Index4;
    }

    /// <summary>
    /// Fade-out is tested first, so Index 100 wins over Index4 1.
    /// </summary>
    protected override string? Direction() =>
        Index4 == 5 || Index == 100 ? FadeOutRamp
        : Index4 == 1 ? FadeIn
        : null;
}
