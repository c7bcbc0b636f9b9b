using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Opens chapter 1 at a page and turns pages as a reader does.</summary>
public abstract class Chapter1TestBase : GameTestBase
{
    protected static int Page => YndereNovelMode.Index;

    protected void Open(int page)
    {
        YndereNovelMode.Index = page;
        Host.LoadScene(SceneNames.Yandere1);
    }

    /// <summary>Presses a button; its action and any page load happen in the frame that follows.</summary>
    protected void Press(string name)
    {
        Host.Click(name);
        Host.Step();
    }

    /// <summary>Shows the whole text at once, then turns the page.</summary>
    protected void PressNextTwice()
    {
        Press("Next");
        Press("Next");
    }

    protected int OneShots(int source) => Host.Get("NovelMode").GetComponents<AudioSource>()[source].OneShotsPlayed;
}
