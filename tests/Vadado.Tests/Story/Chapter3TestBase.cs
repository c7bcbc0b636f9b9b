using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>Opens chapter 3 at a page of one of its parts and turns pages as a reader does.</summary>
public abstract class Chapter3TestBase : GameTestBase
{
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
        Host.LoadScene(SceneNames.Yandere3);
    }

    /// <summary>Presses a button; its action and any page load happen in the frame that follows.</summary>
    protected void Press(string name)
    {
        Host.Click(name);
        Host.Step();
    }

    protected static string Label(int part) => part == 1 ? "qLabel" : $"qLabel{part}";

    protected int OneShots(int source) => Host.Get("NovelMode").GetComponents<AudioSource>()[source].OneShotsPlayed;
}
