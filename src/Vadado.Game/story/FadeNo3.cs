/*
 * Start picks the fade from the index and horror flag copied in Awake.
 */
namespace Vadado.Game.Story;

/// <summary>Chapter two's white fade.</summary>
public class FadeNo3 : StoryFade
{
    public int Index;
    public bool Horror;

    protected override void Awake()
    {
        Index = YndereNovelMode2.Index;
        Horror = YndereNovelMode2.HorrorTime;
    }

    /// <summary>
    /// Page 32 fades out only without Horror; page 27 does so either way.
    /// </summary>
    protected override string? Direction() =>
        Index is 2 or 13 or 27 or 42 or 44 || (Index == 32 && !Horror) ? FadeOutRamp
        : Index is 4 or 23 or 24 or 39 or 61 ? FadeIn
        : null;
}
