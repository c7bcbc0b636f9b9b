using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Opens chapter 1 at a page and turns pages as a reader does.</summary>
public abstract class Chapter1TestBase : GameTestBase
{
    private int soundsFrom;

    protected static int Page => YndereNovelMode.Index;

    protected void Open(int page)
    {
        YndereNovelMode.Index = page;
        soundsFrom = Host.Audio.Events.Count;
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

    /// <summary>The one-shots of the clip (of any, when null) the page player played since the last open.</summary>
    protected int OneShots(string? clip = null) => PageSoundLog.OneShots(Host, soundsFrom, clip);
}
