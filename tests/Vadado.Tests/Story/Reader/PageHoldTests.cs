using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>Whatever lies over the page holds its time, and closing it goes on where the page
/// stood: its timer, its reveal and its fades.</summary>
public sealed class PageHoldTests : ReaderTestBase
{
    private const float Frame = 1f / 60f;
    private const float Opened = 1f;
    private const float Held = 5f;

    /// <summary>Timed pages (chapter, page, horror) and the layers that may lie over them.</summary>
    public static TheoryData<int, int, bool, string> TimedPagesUnderLayers()
    {
        var data = new TheoryData<int, int, bool, string>();
        foreach (var layer in new[] { "log", "menu", "question", "hidden" })
        {
            data.Add(3, 1, false, layer);
            data.Add(1, 48, false, layer);
            data.Add(2, 23, true, layer);
        }

        data.Add(1, 39, false, "log");
        return data;
    }

    [Theory]
    [MemberData(nameof(TimedPagesUnderLayers))]
    public void Closing_what_lay_over_a_timed_page_resumes_its_timer_where_it_stopped(int chapter, int page, bool horror, string layer)
    {
        InstantText();
        YndereNovelMode.Auto = YandereNovelGameSlect.A = chapter == 1 && page != 48 ? 1 : 0;
        var alone = SecondsOnPage(chapter, page, horror, null);
        var held = SecondsOnPage(chapter, page, horror, layer);
        // The few frames the presses take to open and close it aside.
        Assert.InRange(held - alone, Held - (4 * Frame), Held + (4 * Frame));
    }

    [Fact]
    public void A_fade_to_black_stands_still_behind_the_log()
    {
        InstantText();
        Open(1, 48);
        Host.StepSeconds(Opened);
        var fade = Host.Get("Fade2").GetComponent<Overlay>()!;
        Press("LogButton");
        var before = fade.MaterialColor.A;
        Host.StepSeconds(Held);
        Assert.InRange(fade.MaterialColor.A, before - 3, before + 3);
        PressKey(InputState.Cancel);

        // The rest of the fade and of the wait, and the night page: no black to sit through.
        Host.StepSeconds(2.1f);
        Assert.Equal(49, Place(1));
    }

    /// <summary>Seconds from the page's open to its turn, with the layer over it from the first
    /// second for five seconds.</summary>
    private float SecondsOnPage(int chapter, int page, bool horror, string? layer)
    {
        Host.LoadScene(Title);
        Open(chapter, page, horror);
        var loads = Host.Engine.SceneLoads;
        var start = Host.Engine.Time;
        Host.StepSeconds(Opened);
        if (layer is not null)
        {
            Cover(layer);
            Host.StepSeconds(Held);
            Uncover(layer);
        }

        for (var frame = 0; Host.Engine.SceneLoads == loads; frame++)
        {
            Assert.True(frame < 3600, "the page never turned");
            Host.Step(1, Frame);
        }

        return Host.Engine.Time - start;
    }

    private void Cover(string layer)
    {
        switch (layer)
        {
            case "log":
                Host.Tap("LogButton");
                break;
            case "menu":
                Host.Key(InputState.Cancel);
                break;
            case "question":
                Press("StoryMenuButton");
                Host.Tap("Menu_Title");
                break;
            default:
                Host.Key(ReaderButtons.Hide);
                break;
        }
    }

    private void Uncover(string layer)
    {
        switch (layer)
        {
            case "question":
                Press(ConfirmDialog.NoButton);
                Host.Key(InputState.Cancel);
                break;
            case "hidden":
                Host.Tap("Unhide");
                break;
            default:
                Host.Key(InputState.Cancel);
                break;
        }
    }
}
