/*
 * Plays self-turning story pages frame by frame and measures the time from the complete text to
 * the turn. TimedPages supplies chapter, page, horror flag and auto flag; the test sets the auto
 * fields, opens the page and steps the host until a scene load shows the turn.
 */
using Vadado.Game.Story;
using Vadado.Platform.Scenes;

namespace Vadado.Tests.Story.Reader;

public sealed class TimedPageTests : ReaderTestBase
{
    private const float Frame = 1f / 60f;

    /// <summary>Every page that turns by itself: chapter 1's auto pages and its two closing
    /// pages, chapter 2's timed pages of both readings, chapter 3's timed pages.</summary>
    public static TheoryData<int, int, bool, bool> TimedPages()
    {
        var data = new TheoryData<int, int, bool, bool>();
        // Page 12 is not in this list, and neither is 48, which is added below with auto off.
        int[] autoPages = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46, 47, 49];
        foreach (var page in autoPages)
        {
            data.Add(1, page, false, true);
        }

        data.Add(1, 48, false, false);
        data.Add(1, 85, false, false);
        data.Add(2, 8, false, false);
        data.Add(2, 64, false, false);
        data.Add(2, 20, true, false);
        data.Add(2, 23, true, false);
        foreach (var page in new[] { 0, 1, 2, 3, 4, 7, 8, 9, 10, 11, 12, 13, 14, 24 })
        {
            data.Add(3, page, false, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(TimedPages))]
    public void At_the_default_speed_a_timed_page_turns_no_sooner_than_one_and_a_half_seconds_after_its_text_is_complete(int chapter, int page, bool horror, bool auto)
    {
        // Both class-wide fields are written before Open, to 0 as well as to 1, so the page starts
        // in the mode its row asks for.
        YndereNovelMode.Auto = YandereNovelGameSlect.A = auto ? 1 : 0;
        Open(chapter, page, horror);
        CloseTitleCard();
        var player = Page;
        Assert.True(player.IsTimed);
        var start = Host.ActiveSceneName;
        var loads = Host.Engine.SceneLoads;

        float? complete = null;
        var elapsed = 0f;
        // The load count catches a turn that loads a scene of the same name; the 90 s cap ends the
        // loop when no turn comes.
        while (Host.ActiveSceneName == start && Host.Engine.SceneLoads == loads && elapsed < 90f)
        {
            if (complete is null && player.TextComplete)
            {
                complete = elapsed;
            }

            Host.Step(1, Frame);
            elapsed += Frame;
        }

        Assert.True(elapsed < 90f, "the page never turned");
        Assert.NotNull(complete);
        // Completion is seen only between frames, hence one frame of slack: the gap must be at
        // least 1.5 - 1/60, about 1.483 s.
        Assert.True(elapsed - complete >= 1.5f - Frame, $"{elapsed - complete:0.00} s from the text complete to the turn");
    }
}
