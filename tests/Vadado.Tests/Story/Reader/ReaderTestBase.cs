using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story.Reader;

/// <summary>Opens any chapter at a page and reads it as a reader does.</summary>
public abstract class ReaderTestBase : GameTestBase
{
    /// <summary>The page player of the scene now shown.</summary>
    protected IStoryPage Page => Host.Get("NovelMode").Components.OfType<IStoryPage>().Single();

    /// <summary>Opens a chapter at a page (chapter 3's pages counted through its parts).</summary>
    protected void Open(int chapter, int page, bool horror = false)
    {
        switch (chapter)
        {
            case 1:
                YndereNovelMode.Index = page;
                break;
            case 2:
                YndereNovelMode2.HorrorTime = horror;
                YndereNovelMode2.Index = page;
                break;
            default:
                YndereNovelMode3.SetLinearPage(page);
                break;
        }

        Host.LoadScene(StoryChapters.SceneOf(chapter));
    }

    protected void Press(string name)
    {
        Host.Click(name);
        Host.Step();
    }

    /// <summary>Presses the action's key as the game's binding table gives it (Esc, PageDown, H…),
    /// then runs a frame.</summary>
    protected void PressKey(string action)
    {
        Host.Key(action);
        Host.Step();
    }

    /// <summary>Turns the mouse wheel (positive steps up), then runs a frame.</summary>
    protected void TurnWheel(int steps)
    {
        Host.Wheel(steps);
        Host.Step();
    }

    protected static int Place(int chapter) => ResumePoint.Current(chapter);

    /// <summary>The clips of the music playing now.</summary>
    protected string[] MusicPlaying() =>
        [.. Host.Engine.AudioSources.Where(s => s.IsPlaying && s.Group == MixerGroup.BGM && s.Clip is not null).Select(s => s.Clip!.Name).Order()];

    protected AudioSource[] PlayingSources() =>
        [.. Host.Engine.AudioSources.Where(s => s.IsPlaying && s.Group == MixerGroup.BGM)];

    protected void CloseTitleCard()
    {
        if (Host.IsActive("TitleCard"))
        {
            Press("TitleCard");
        }
    }

    protected static string SceneOf(int chapter) => StoryChapters.SceneOf(chapter);

    protected static string Title => SceneNames.Title;
}
