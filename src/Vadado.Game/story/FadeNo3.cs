namespace Vadado.Game.Story;

/// <summary>Chapter two's white fade: it runs as the page's script names it, in the reading read.</summary>
public class FadeNo3 : StoryFade
{
    public const string Name = "WhiteFade";

    public int Index;
    public bool Horror;

    protected override void Awake()
    {
        Index = YndereNovelMode2.Index;
        Horror = YndereNovelMode2.HorrorTime;
    }

    protected override string? Direction() => YndereNovelMode2.Book.Page(Index, Horror).FadeOf(Name, longWay: false);
}
