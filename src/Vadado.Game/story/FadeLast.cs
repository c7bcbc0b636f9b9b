using Vadado.Game.Story.Pages;

namespace Vadado.Game.Story;

/// <summary>Chapter three's white fade: it runs as the page's script names it.</summary>
public class FadeLast : StoryFade
{
    public const string Name = "FadeLast";

    private PageScript? page;

    protected override void Awake() => page = YndereNovelMode3.Script;

    protected override string? Direction() => page?.FadeOf(Name, longWay: false);
}
