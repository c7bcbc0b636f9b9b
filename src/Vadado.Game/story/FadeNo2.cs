namespace Vadado.Game.Story;

/// <summary>Chapter one's white fade: it runs as the page's script names it.</summary>
public class FadeNo2 : StoryFade
{
    public const string Name = "WhiteFade";

    public int Index;
    public bool select;

    protected override void Awake()
    {
        Index = YndereNovelMode.Index;
        select = YandereNovelGameSlect.select;
    }

    protected override string? Direction() => YndereNovelMode.Book.Page(Index).FadeOf(Name, select);
}
