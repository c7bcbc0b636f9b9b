using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>A page tells the window the words of the page after it, in the page text's own
/// font, so their letters can be made before the turn.</summary>
public sealed class NextPageTextTests : GameTestBase
{
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 10)]
    [InlineData(3, 2)]
    public void A_page_expects_the_next_pages_words(int chapter, int page)
    {
        var (scene, next) = chapter switch
        {
            1 => Open(() => YndereNovelMode.Index = page, SceneNames.Yandere1, YndereNovelMode.QuestionList[page + 1]),
            2 => Open(() => YndereNovelMode2.Index = page, SceneNames.Yandere2, YndereNovelMode2.QuestionList[page + 1]),
            _ => Open(() => YndereNovelMode3.Index = page, SceneNames.Yandere3, YndereNovelMode3.QuestionList[page + 1]),
        };

        Host.LoadScene(scene);

        Assert.Equal((next, Look.BodySize, false), Host.TextAhead.Expected[^1]);
    }

    [Fact]
    public void The_last_page_expects_nothing()
    {
        YndereNovelMode.Index = YndereNovelMode.LastPage;
        Host.LoadScene(SceneNames.Yandere1);

        Assert.Empty(Host.TextAhead.Expected);
    }

    private static (string Scene, string Next) Open(Action setPage, string scene, string next)
    {
        setPage();
        return (scene, next);
    }
}
