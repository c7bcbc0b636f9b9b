/*
 * Checks what each page of chapter 1 shows and plays: text, portrait, background, fades, choice
 * buttons, sounds, and the timed steps out of the park and out of the chapter. Pages are opened
 * directly by number, so a page has to build its whole state from its index without the pages
 * before it. The chapter falls into two stretches, 0 to 48 in the park and 49 to 85 with the night
 * music, and many checks sit on that border.
 */
using Vadado.Game.Assets;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;

namespace Vadado.Tests.Story;

public sealed class Chapter1PageTests : Chapter1TestBase
{
    /// <summary>
    /// Maps each picture to its pages, with no page listed twice. Pages in no row must show no
    /// picture, among them the choice pages 12, 42, 61 and 77.
    /// </summary>
    private static readonly (string Picture, int[] Pages)[] Pictures =
    [
        ("Angry1", [13, 15, 17, 18, 19]),
        ("Angry1a", [14, 16]),
        ("Nomal1", [20, 22, 23, 28, 29, 30]),
        ("OpenMouse1", [21, 24]),
        ("Smile1", [25, 26, 27]),
        ("Up24", [37, 38, 39, 40]),
        ("Up21", [41, 45]),
        ("Up28", [43]),
        ("Up23", [44]),
        ("Up27a", [46]),
        ("Up27", [47]),
        ("Up26", [48]),
        ("Sad2", [57, 73, 78]),
        ("Sad2a", [58, 69, 72, 74]),
        ("Smile2", [59, 60, 67]),
        ("Nomal2", [62, 64, 68, 83]),
        ("Angry2a", [63, 79]),
        ("SmileMouse2", [65, 76, 84]),
        ("GoodSmile2", [66, 85]),
        ("CloseEye2", [70, 71]),
        ("Angry2", [75, 80, 81, 82]),
    ];

    /// <summary>
    /// These are the objects searched for active pictures. A picture added to the table above must
    /// be added here as well, or its pages fail because it is never found.
    /// </summary>
    private static readonly string[] Names =
    [
        "Nomal1", "Smile1", "OpenMouse1", "Angry1", "Angry1a", "Nomal2", "Smile2", "GoodSmile2",
        "SmileMouse2", "Angry2", "Angry2a", "Sad2", "Sad2a", "CloseEye2",
        "Up21", "Up23", "Up24", "Up26", "Up27", "Up27a", "Up28",
    ];

    public static TheoryData<int, string> PagePictures()
    {
        var data = new TheoryData<int, string>();
        for (var page = 0; page <= 85; page++)
        {
            // A page in no row gives a default tuple whose Picture is null, which becomes the
            // empty string that stands for no picture.
            data.Add(page, Pictures.FirstOrDefault(p => p.Pages.Contains(page)).Picture ?? "");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PagePictures))]
    public void A_page_shows_its_text_and_only_its_own_portrait_or_close_up(int page, string picture)
    {
        Open(page);
        Assert.Equal(ChoicePages.Shown(YndereNovelMode.QuestionList, page, page is 12 or 42 or 61 or 77), Host.TextOf("PageText"));
        // Comparing the full list of active pictures also catches one left over beside the right
        // one.
        Assert.Equal(picture.Length == 0 ? [] : [picture], Names.Where(Host.IsActive));
        Assert.Equal(page <= 48, Host.IsActive("Park"));
        Assert.Equal(page >= 49, Host.IsActive("NightMusic"));
    }

    /// <summary>
    /// Fade1 belongs to the first page of a stretch (0 and 49) and Fade2 to the last (48 and 85).
    /// Next is missing on the closing pages and on choice page 12, but stays on the opening ones.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(11, false, false, true)]
    [InlineData(12, false, false, false)]
    [InlineData(48, false, true, false)]
    [InlineData(49, true, false, true)]
    [InlineData(85, false, true, false)]
    public void The_opening_and_close_of_a_stretch_cover_the_screen_and_take_the_next_button_away(int page, bool opening, bool closing, bool next)
    {
        Open(page);
        Assert.Equal((opening, closing, next), (Host.IsActive("Fade1"), Host.IsActive("Fade2"), Host.IsActive("Next")));
    }

    [Theory]
    [InlineData(12, "Btn1a", "Btn1b")]
    [InlineData(42, "Btn2a", "Btn2b")]
    [InlineData(61, "Btn3a", "Btn3b")]
    [InlineData(77, "Btn4a", "Btn4b")]
    public void A_choice_page_shows_its_own_two_answers_only(int page, string a, string b)
    {
        Open(page);
        // All eight buttons are searched, so an answer from another choice page would be noticed.
        string[] all = ["Btn1a", "Btn1b", "Btn2a", "Btn2b", "Btn3a", "Btn3b", "Btn4a", "Btn4b"];
        Assert.Equal([a, b], all.Where(Host.IsActive));
        var font = GameAssets.TextMetrics;
        Assert.All([a, b], name =>
        {
            var label = Host.TextOf(name);
            Assert.NotEmpty(label);
            // Goes by runes rather than chars, so a character made of two chars is looked up as
            // one glyph.
            Assert.All(label.EnumerateRunes(), r => Assert.True(font.HasGlyph(r.Value), $"no glyph for '{r}' on {name}"));
        });
    }

    [Theory]
    [InlineData(10, Clips.se_footsteps)]
    [InlineData(46, Clips.se_glitch)]
    [InlineData(79, Clips.se_wrong)]
    public void A_page_plays_its_own_sound_once(int page, string clip)
    {
        Open(page);
        // The second count takes in one-shots of any clip, so the page's own sound must also be
        // the only one.
        Assert.Equal((1, 1), (OneShots(clip), OneShots()));
    }

    [Fact]
    public void The_calm_menu_music_fades_on_page_48_and_page_49_removes_it_for_the_night_music()
    {
        Open(47);
        Assert.NotNull(Sound.Instance);
        Open(48);
        Assert.NotNull(Sound.FadeTarget);
        // Page 48 turns by itself after three seconds: still there at 2.9, gone at 3.1.
        Host.StepSeconds(2.9f);
        Assert.Equal(48, Page);
        Host.StepSeconds(0.2f);
        Assert.Equal(49, Page);
        Assert.Null(Sound.Instance);
        Assert.True(Host.IsActive("SoundMirelo"));
        Assert.True(Host.Get("NightMusic").GetComponent<Vadado.Platform.Audio.AudioSource>()!.IsPlaying);
        // Opening a later page directly must not bring the menu music back.
        Open(50);
        Assert.Null(Sound.Instance);
    }

    [Fact]
    public void Going_back_from_page_49_shows_the_park_again_and_fades_the_music_once_more()
    {
        Open(49);
        Press("Back");
        Assert.Equal(48, Page);
        Assert.True(Host.IsActive("Park"));
        // Page 48 has to set up its fade again when it is reached from behind, not only when read
        // in order.
        Assert.NotNull(Sound.FadeTarget);
    }

    [Fact]
    public void The_chapter_ends_three_seconds_after_page_85_on_the_score_screen()
    {
        Open(85);
        Host.StepSeconds(2.9f);
        // Checked just short of three seconds, so that leaving too early fails as well as leaving
        // too late.
        Assert.Equal(("Yandere1", 85), (Host.ActiveSceneName, Page));
        Host.StepSeconds(0.2f);
        Assert.Equal("No2Score", Host.ActiveSceneName);
    }

    [Fact]
    public void The_menus_settings_leave_for_the_settings_and_keep_the_page()
    {
        Open(20);
        Press("StoryMenuButton");
        Press("Menu_Settings");
        // The page is held in a static field and so survives the change of scene;
        // GameStart.Yandere1 must be on by the time the settings open.
        Assert.Equal((SceneNames.Custom, 20, true), (Host.ActiveSceneName, Page, GameStart.Yandere1));
    }
}
