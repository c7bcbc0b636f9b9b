/*
 * Drives chapter 2 on a test host, one page at a time, and checks what each page shows, plays and
 * leads to in the first and the horror reading. Open sets the static HorrorTime and Index and then
 * loads the scene, so the page under test is the one the scene finds in those fields. Press clicks
 * a button and runs one frame, after which the same static fields tell where the reader stands.
 * The music players behind Sound and ScoolSound live on across page loads, so the music tests
 * depend on the order in which they open pages.
 */
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;

namespace Vadado.Tests.Story;

public sealed class Chapter2PageTests : Chapter2TestBase
{
    /// <summary>
    /// Each row pairs a set of pictures with the pages that show exactly that set. A page belongs
    /// in one row only, because the lookup takes the first match. Pages in no row, such as 9 to 12
    /// or 25, are expected to show none of the pictures.
    /// </summary>
    private static readonly (string[] Pictures, int[] Pages)[] FirstReading =
    [
        (["school"], [0, 1, 5, 6, 7, 8]),
        (["school", "Senpai3"], [2]),
        (["school", "Senpai32"], [3]),
        (["school", "Senpai4"], [4]),
        (["Senpai3"], [13, 17]),
        (["Senpai1"], [14]),
        (["Senpai52"], [15, 16]),
        (["Senpai4"], [18]),
        (["Senpai32"], [19]),
        (["Senpai5", "imoto72"], [20]),
        (["Senpai5", "imoto7"], [21, 22]),
        (["Senpai5NoFade", "imoto7"], [23]),
        (["Senpai5"], [24]),
        (["NomalImoto72"], [27]),
        (["NomalImoto7"], [28, 29, 30, 31]),
        (["Up15"], [32, 33]),
        (["Up12"], [34, 38]),
        (["Up14"], [35, 36, 39]),
        (["Up11"], [37]),
        (["Up18"], [42, 43]),
        (["Up18NoFade", "Irasto11"], [44]),
        (["Irasto11"], [45, 49, 50, 51, 52]),
        (["Irasto13"], [46, 47]),
        (["Irasto12"], [48, 53, 54, 55, 56, 57, 60]),
        (["Irasto14"], [58, 59, 61]),
    ];

    /// <summary>
    /// The objects whose active state the picture tests look at. A picture missing here goes
    /// unnoticed when it is wrongly shown, and a name used in an expected set must also stand here
    /// or the comparison fails. The horror pictures are listed so that the first reading fails if
    /// one appears.
    /// </summary>
    private static readonly string[] Names =
    [
        "school", "Senpai1", "Senpai3", "Senpai32", "Senpai4", "Senpai52", "Senpai5", "Senpai5NoFade",
        "imoto7", "imoto72", "NomalImoto7", "NomalImoto72", "HorrorImoto72", "HorrorImoto14", "Horrorharu16",
        "Up11", "Up12", "Up14", "Up15", "Up18", "Up18NoFade", "Irasto11", "Irasto12", "Irasto13", "Irasto14",
    ];

    public static TheoryData<int, string[]> FirstReadingPictures()
    {
        var data = new TheoryData<int, string[]>();
        for (var page = 0; page <= 65; page++)
        {
            // When no row holds the page, FirstOrDefault gives a default tuple whose Pictures is
            // null, so the fallback turns page 25, for example, into an empty list.
            data.Add(page, FirstReading.FirstOrDefault(p => p.Pages.Contains(page)).Pictures ?? []);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(FirstReadingPictures))]
    public void A_page_of_the_first_reading_shows_its_text_and_only_its_own_pictures(int page, string[] pictures)
    {
        Open(page);
        // Page 41 is the choice page: if its own text is empty, the box is expected to keep the
        // text of page 40 without its end mark.
        Assert.Equal(ChoicePages.Shown(YndereNovelMode2.QuestionList, page, page == 41), Host.TextOf("PageText"));
        // Both sides are sorted, so the order of the tables does not matter, and a missing picture
        // fails as well as an extra one.
        Assert.Equal(pictures.Order(), Names.Where(Host.IsActive).Order());
    }

    /// <summary>
    /// Some pages differ from the first reading and some do not: page 20 swaps imoto72 for
    /// HorrorImoto72, while page 21 keeps the same pair in both.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { "Senpai5", "HorrorImoto72" })]
    [InlineData(21, new[] { "Senpai5", "imoto7" })]
    [InlineData(23, new[] { "Senpai5NoFade", "HorrorImoto14" })]
    [InlineData(27, new[] { "Horrorharu16", "Senpai5" })]
    [InlineData(30, new[] { "Horrorharu16" })]
    [InlineData(45, new[] { "Irasto11" })]
    public void The_horror_reading_shows_the_sister_s_horror_pictures(int page, string[] pictures)
    {
        Open(page, horror: true);
        Assert.Equal(pictures.Order(), Names.Where(Host.IsActive).Order());
    }

    [Fact]
    public void In_the_horror_reading_page_24_keeps_its_words_over_page_28_and_goes_on_at_29_or_back_to_27()
    {
        Open(24, horror: true);
        // The load itself moves Index from 24 to 28, yet the box still holds the words of page 24.
        Assert.Equal((28, YndereNovelMode2.QuestionList[24]), (Page, Host.TextOf("PageText")));
        Assert.Equal(["Horrorharu16"], Names.Where(Host.IsActive));
        PressNextTwice();
        Assert.Equal(29, Page);

        // Opened afresh because the presses above left the reader on page 29. Back then counts
        // from 28 and gives 27, not 23.
        Open(24, horror: true);
        Press("Back");
        Assert.Equal(27, Page);
    }

    [Theory]
    [InlineData(3, false, Clips.se_pon)]
    [InlineData(20, false, Clips.se_footsteps)]
    [InlineData(20, true, Clips.se_glitch)]
    [InlineData(23, true, Clips.se_heartbeat)]
    [InlineData(33, true, Clips.se_phone)]
    [InlineData(60, false, Clips.se_heartbeat)]
    public void A_page_plays_its_own_sound_once(int page, bool horror, string clip)
    {
        Open(page, horror);
        // The first count proves the clip played once, the second that no other one-shot played
        // beside it.
        Assert.Equal((1, 1), (OneShots(clip), OneShots()));
    }

    [Theory]
    [InlineData(27)]
    [InlineData(42)]
    [InlineData(57)]
    public void The_horror_reading_leaves_the_sounds_of_the_quiet_pages_out(int page)
    {
        Open(page, horror: true);
        Assert.Equal(0, OneShots());
    }

    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(7, false, false, true)]
    [InlineData(8, false, true, false)]
    [InlineData(9, true, false, true)]
    [InlineData(64, false, true, false)]
    public void The_opening_and_close_of_a_stretch_cover_the_screen_and_take_the_next_button_away(int page, bool opening, bool closing, bool next)
    {
        Open(page);
        // Pages 8 and 64 close a stretch, so they show Fade2 and hide Next. Page 9 opens the
        // following stretch with Fade1 and has Next again.
        Assert.Equal((opening, closing, next), (Host.IsActive("Fade1"), Host.IsActive("Fade2"), Host.IsActive("Next")));
    }

    [Theory]
    [InlineData(32, false, "FadeOut", "")]
    [InlineData(32, true, "", "")]
    [InlineData(4, false, "FadeIn", "")]
    [InlineData(23, false, "FadeIn", "FadeOut")]
    [InlineData(27, false, "FadeOut", "")]
    [InlineData(27, true, "FadeOut", "FadeOut")]
    public void The_white_fades_of_a_page_follow_its_number_and_the_reading(int page, bool horror, string white, string horrorWhite)
    {
        Open(page, horror);
        // The fades are read after one frame has run, not straight after the load.
        Host.Step();
        Assert.Equal(white, Host.Get("WhiteFade").GetComponent<FadeNo3>()!.fadeStart);
        Assert.Equal(horrorWhite, Host.Get("HorrorFade").GetComponent<FadeHorror>()!.fadeStart);
    }

    [Fact]
    public void The_school_air_plays_through_pages_0_to_7_and_page_8_removes_it()
    {
        Open(0);
        Assert.True(Host.IsActive("SoundSchool"));
        // The reference is kept to prove that later pages hold the very same player, and to ask it
        // whether it is alive once the static Instance has become null.
        var air = ScoolSound.Instance;
        Assert.NotNull(air);
        Assert.True(air.GameObject.GetComponent<AudioSource>()!.IsPlaying);
        PressNextTwice();
        Assert.Equal(1, Page);
        Assert.Same(air, ScoolSound.Instance);
        Open(7);
        Assert.Same(air, ScoolSound.Instance);
        Open(8);
        Assert.Null(ScoolSound.Instance);
        Assert.False(air.IsAlive);
    }

    [Fact]
    public void The_music_changes_hands_across_the_chapter()
    {
        // The pages are opened in reading order because each check builds on the player left by
        // the page before: calm music from 9 to 19, none at 20, tense music at 32.
        Open(9);
        var fall = Sound.Instance;
        Assert.Equal(Clips.bgm_calm, Clip(fall));
        Open(19);
        Assert.Same(fall, Sound.Instance);
        Open(20);
        Assert.Null(Sound.Instance);
        Open(32);
        Assert.Equal(Clips.bgm_tense, Clip(Sound.Instance));
        Open(42);
        // Page 42 only marks the player for fading; it is page 43 that must leave no instance
        // behind.
        Assert.NotNull(Sound.FadeTarget);
        Open(43);
        Assert.Null(Sound.Instance);
        Open(44);
        var last = Sound.Instance;
        Assert.Equal(Clips.bgm_tense, Clip(last));
        Open(60);
        Assert.Same(last, Sound.Instance);
        Host.LoadScene(SceneNames.No3Score);
        Assert.Null(Sound.Instance);
    }

    [Fact]
    public void The_music_after_the_choice_starts_even_when_the_menus_volume_player_lives_on()
    {
        // The title scene is loaded first so that Sound2 has a live instance when page 44 has to
        // start its own music.
        Host.LoadScene(SceneNames.Title);
        Assert.NotNull(Sound2.Instance);
        Open(43);
        Open(44);
        Assert.Equal(Clips.bgm_tense, Clip(Sound.Instance));
        Assert.True(Sound.Instance!.GameObject.GetComponent<AudioSource>()!.IsPlaying);
    }

    /// <summary>
    /// Each step passes null on, so a missing player, source or clip shows up as a failed
    /// comparison and not as an exception.
    /// </summary>
    private static string? Clip(Vadado.Platform.Scenes.Component? player) => player?.GameObject.GetComponent<AudioSource>()?.Clip?.Name;

    [Fact]
    public void In_the_horror_reading_the_music_is_gone_before_the_choice_and_a_heartbeat_takes_its_place()
    {
        // Page 32 is opened first to get music playing, so that there is something to fade at page
        // 40 and to be gone at page 41.
        Open(32, horror: true);
        Open(40, horror: true);
        Assert.NotNull(Sound.FadeTarget);
        Open(41, horror: true);
        Assert.Null(Sound.Instance);
        Assert.True(Host.IsActive("HeartSound"));
    }

    [Fact]
    public void Page_63_starts_the_horror_reading_and_page_64_ends_the_chapter_after_three_seconds_at_page_0()
    {
        // Open sets HorrorTime to false here, so the true value read next can only come from page
        // 63.
        Open(63);
        Assert.True(YndereNovelMode2.HorrorTime);
        PressNextTwice();
        Assert.Equal(64, Page);
        // The two waits stand on either side of the three seconds: 2.9 must still be on page 64,
        // and 3.1 in all must have left it.
        Host.StepSeconds(2.9f);
        Assert.Equal((SceneNames.Yandere2, 64), (Host.ActiveSceneName, Page));
        Host.StepSeconds(0.2f);
        Assert.Equal((SceneNames.No3Score, 0), (Host.ActiveSceneName, Page));
        Assert.True(YndereNovelMode2.HorrorTime);
    }

    [Fact]
    public void Going_back_from_page_64_shows_page_63_which_keeps_the_horror_reading_on()
    {
        Open(64, horror: true);
        Press("Back");
        Assert.Equal((63, true), (Page, YndereNovelMode2.HorrorTime));
        Assert.True(Host.IsActive("Next"));
    }

    [Fact]
    public void Page_65_goes_straight_to_the_score_screen_over_black()
    {
        Open(65);
        Assert.True(Host.IsActive("Black"));
        // The black cover is there straight after the load, while the change of scene needs one
        // more frame.
        Host.Step();
        Assert.Equal(SceneNames.No3Score, Host.ActiveSceneName);
    }

    [Fact]
    public void The_menus_settings_leave_for_the_settings_and_keep_the_page()
    {
        Open(30);
        Press("StoryMenuButton");
        Press("Menu_Settings");
        Assert.Equal((SceneNames.Custom, 30, true), (Host.ActiveSceneName, Page, GameStart.Yandere2));
    }
}
