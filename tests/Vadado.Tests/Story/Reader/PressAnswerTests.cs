/*
 * Holds the reader to its ▼ mark by pressing pages and counting the frames until they turn. A turn
 * shows as a new scene load, a changed scene name or a moved page index. Frames in which
 * FadeMidway finds a running fade are forgiven; the others count against Grace. The last test
 * covers the ▶ button, which must stay hidden on chapter 3's timed pages and under its title card.
 */
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Tests.Story.Reader;

/// <summary>▼ and the press anywhere never lie: wherever ▼ shows, a press turns the page, at once
/// or as soon as a fade of the page that is part way is done.</summary>
public sealed class PressAnswerTests : ReaderTestBase
{
    /// <summary>Frames a turn may take once nothing stands in its way: the press's own frame and
    /// the page's count that follows it.</summary>
    private const int Grace = 2;

    public static TheoryData<int, bool> Readings() => new() { { 1, false }, { 2, false }, { 2, true }, { 3, false } };

    [Theory]
    [MemberData(nameof(Readings))]
    public void On_every_page_that_shows_its_mark_a_press_turns_the_page_waiting_only_for_a_fade_part_way(int chapter, bool horror)
    {
        InstantText();
        // Chapter 2 is run once for each of its two readings, so its count of ids is halved to
        // give the pages of one.
        var pages = StoryChapters.PageIds(chapter) / (chapter == 2 ? 2 : 1);
        var pressed = 0;
        for (var page = 0; page < pages; page++)
        {
            Open(chapter, page, horror);
            if (Host.IsActive("TitleCard"))
            {
                PressKey(InputState.Cancel);
            }

            Host.Step();
            // Pages are left out when no label shows text, when the text has no ▼, or when it is
            // still being revealed; they make no promise to keep.
            if (ShownText() is not { } text || !text.Contains('▼', StringComparison.Ordinal) || !Page.TextComplete)
            {
                continue;
            }

            pressed++;
            // Both are taken before the tap, as the loop below knows a turn by either of them
            // changing.
            var loads = Host.Engine.SceneLoads;
            var scene = Host.ActiveSceneName;
            Host.Tap("PageArea");
            var free = 0;
            for (var frame = 0; Host.Engine.SceneLoads == loads && Host.ActiveSceneName == scene; frame++)
            {
                // Counts the frames in a row without a running fade. With Grace at 2, a page that
                // has not turned after two such steps reaches 3 and fails, while a fade part way
                // sets the count back to 0.
                free = FadeMidway() ? 0 : free + 1;
                Assert.True(free <= Grace, $"chapter {chapter}{(horror ? " (horror)" : "")}, page {page}: the press was not answered, with ▼ showing and no fade part way");
                Host.Step();
            }
        }

        // Without this the test would pass even if every page had been skipped above.
        Assert.True(pressed > 10, "too few pages showed their mark");
    }

    [Fact]
    public void Chapter_3s_first_page_turns_on_the_first_press_after_its_text()
    {
        Open(3, 0);
        // Three presses with three effects: the first takes the card away, the second completes
        // the text, and the third turns the page.
        Press("TitleCard");
        Press("PageArea");
        Assert.True(Page.TextComplete);
        Press("PageArea");
        Host.StepSeconds(2f);
        Assert.Equal(1, Place(3));
    }

    [Fact]
    public void A_press_while_the_closing_fade_of_a_timed_page_runs_turns_the_page_as_the_fade_ends()
    {
        // The horror reading's page 23 takes the place away into white over six seconds.
        InstantText();
        Open(2, 23, horror: true);
        Host.Step();
        Press("PageArea");
        var fade = Host.Get("HorrorFade").GetComponent<Overlay>()!;
        var white = 0;
        for (var frame = 0; Place(2) == 23; frame++)
        {
            Assert.True(frame < 600, "the page never turned");
            // Counts frames since the white became full; as long as it is still rising the page
            // may wait.
            white = fade.MaterialColor.A == 255 ? white + 1 : 0;
            Assert.True(white <= Grace, "the page waited past the end of its fade");
            Host.Step();
        }

        // A turn by the press comes just after the six-second fade, so 6.5 seconds leaves room for
        // a few frames but not for the page's own timer.
        Assert.True(Host.Engine.Time < 6.5f, $"the page turned at {Host.Engine.Time:0.0} s, on its own timer rather than the press");
    }

    [Fact]
    public void Chapter_3_shows_no_next_button_on_its_timed_pages_from_the_first_frame_nor_under_the_title_card()
    {
        Open(3, 0);
        Assert.True(Host.IsActive("TitleCard"));
        Assert.False(Host.IsActive("Next"));

        for (var page = 0; page < 15; page++)
        {
            Open(3, page);
            if (!Page.IsTimed)
            {
                continue;
            }

            // Checked before any step, so a button that is shown at first and hidden in the first
            // frame is caught too.
            Assert.False(Host.IsActive("Next"), $"page {page} shows ▶ as it opens");
            for (var frame = 0; frame < 30; frame++)
            {
                Host.Step();
                Assert.False(Host.IsActive("Next"), $"page {page} shows ▶ at frame {frame}");
            }
        }

    }

    /// <summary>The words of the page as its label shows them, if one shows.</summary>
    private string? ShownText()
    {
        // The labels are tried in this order and the first that is active with text in it wins;
        // null means that none shows any.
        foreach (var name in new[] { "PageText", "qLabel", "qLabel2", "qLabel3", "qLabel4" })
        {
            if (Host.Find(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Label>() is { Text.Length: > 0 } label)
            {
                return label.Text;
            }
        }

        return null;
    }

    private bool FadeMidway() => Midway(Host.Engine.Roots);

    /// <summary>
    /// Walks the tree and passes over an inactive object with everything below it. A fade counts
    /// only while its behaviour is enabled, so one that is switched off part way does not excuse a
    /// late turn.
    /// </summary>
    private static bool Midway(IEnumerable<GameObject> objects) =>
        objects.Any(obj => obj.ActiveInHierarchy
            && (obj.Components.OfType<IPageFade>().Any(f => f is Behaviour { Enabled: true } && f.Midway) || Midway(obj.Children)));
}
