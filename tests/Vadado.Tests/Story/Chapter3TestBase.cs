using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Opens chapter 3 at a page of one of its parts and turns pages as a reader does.</summary>
public abstract class Chapter3TestBase : GameTestBase
{
    private int soundsFrom;

    /// <summary>The four page numbers as the player holds them.</summary>
    protected static (int, int, int, int) Pages =>
        (YndereNovelMode3.Index, YndereNovelMode3.Index2, YndereNovelMode3.Index3, YndereNovelMode3.Index4);

    /// <summary>Puts the reader on a page of a part, with the earlier parts finished.</summary>
    protected void Open(int part, int page)
    {
        YndereNovelMode3.Index = part == 1 ? page : YndereNovelMode3.Part1End;
        YndereNovelMode3.Index2 = part < 2 ? 0 : part == 2 ? page : YndereNovelMode3.PartEnd;
        YndereNovelMode3.Index3 = part < 3 ? 0 : part == 3 ? page : YndereNovelMode3.PartEnd;
        YndereNovelMode3.Index4 = part < 4 ? 0 : page;
        soundsFrom = Host.Audio.Events.Count;
        Host.LoadScene(SceneNames.Yandere3);
    }

    /// <summary>Presses a button; its action and any page load happen in the frame that follows.</summary>
    protected void Press(string name)
    {
        Host.Click(name);
        Host.Step();
    }

    protected static string Label(int part) => part == 1 ? "qLabel" : $"qLabel{part}";

    /// <summary>The one-shots of the clip (of any, when null) the page player played since the last open.</summary>
    protected int OneShots(string? clip = null) => PageSoundLog.OneShots(Host, soundsFrom, clip);
}
