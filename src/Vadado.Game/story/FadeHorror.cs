namespace Vadado.Game.Story;

/// <summary>Chapter two's white fade of the horror: it runs as the page's script names it.</summary>
public class FadeHorror : StoryFade
{
    public const string Name = "HorrorFade";

    public int Index;

    protected override void Awake() => Index = YndereNovelMode2.Index;

    // The horror flag is read when the page starts, not copied at creation.
    protected override string? Direction() => YndereNovelMode2.Book.Page(Index, YndereNovelMode2.HorrorTime).FadeOf(Name, longWay: false);
}
