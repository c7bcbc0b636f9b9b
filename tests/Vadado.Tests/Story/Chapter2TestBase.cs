using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Opens chapter 2 at a page, in the first or the horror reading, and turns pages as a
/// reader does.</summary>
public abstract class Chapter2TestBase : GameTestBase
{
    private int soundsFrom;

    protected static int Page => YndereNovelMode2.Index;

    protected void Open(int page, bool horror = false)
    {
        YndereNovelMode2.HorrorTime = horror;
        YndereNovelMode2.Index = page;
        soundsFrom = Host.Audio.Events.Count;
        Host.LoadScene(SceneNames.Yandere2);
    }

    /// <summary>Presses a button; its action and any page load happen in the frame that follows.</summary>
    protected void Press(string name)
    {
        Host.Click(name);
        Host.Step();
    }

    protected void PressNextTwice()
    {
        Press("Next");
        Press("Next");
    }

    /// <summary>The one-shots of the clip (of any, when null) the page player played since the last open.</summary>
    protected int OneShots(string? clip = null) => PageSoundLog.OneShots(Host, soundsFrom, clip);
}
