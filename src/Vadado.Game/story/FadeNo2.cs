/*
 * Start picks the fade from the index and select flag copied in Awake.
 */
namespace Vadado.Game.Story;

/// <summary>Chapter one's white fade.</summary>
public class FadeNo2 : StoryFade
{
    public int Index;
    public bool select;

    protected override void Awake()
    {
        Index = YndereNovelMode.Index;
        select = YandereNovelGameSlect.select;
    }

    /// <summary>
    /// Page 15 fades out only while select is false; otherwise it gets no fade.
    /// </summary>
    protected override string? Direction() =>
        Index is 37 or 57 || (Index == 15 && !select) ? FadeOutRamp
        : Index == 30 ? FadeIn
        : null;
}
