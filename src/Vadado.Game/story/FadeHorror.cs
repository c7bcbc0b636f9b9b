namespace Vadado.Game.Story;

/// <summary>Chapter two's white fade for the horror reading.</summary>
public class FadeHorror : StoryFade
{
    public int Index;

    protected override void Awake() => Index = YndereNovelMode2.Index;

    // The horror flag is read when the page starts, not copied at creation.
    protected override string? Direction() =>
        Index == 23 || (Index == 27 && YndereNovelMode2.HorrorTime) ? FadeOutRamp
        : Index == 100 ? FadeIn
        : null;
}
