using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story.Reader;

public sealed class LeavingAndResumingTests : ReaderTestBase
{
    /// <summary>Chapter, page, and the menu's way to the title in that chapter.</summary>
    public static TheoryData<int, int, string> Chapters => new()
    {
        { 1, 30, "Menu_Title" },
        { 2, 30, "Menu_Title" },
        { 3, 16, "Menu_Title" },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Esc_opens_the_menu_whose_way_to_the_title_asks_first_and_keeps_the_place(int chapter, int page, string toTitle)
    {
        Open(chapter, page);
        PressKey(InputState.Cancel);
        Press(toTitle);
        Assert.True(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.Equal(StoryReader.TitleQuestion, Host.TextOf(ConfirmDialog.QuestionObject));
        Assert.Contains("このページから読めます", StoryReader.TitleQuestion);

        // No keeps the reader where they were; Esc is no too.
        Press(ConfirmDialog.NoButton);
        Assert.Equal(SceneOf(chapter), Host.ActiveSceneName);
        Press(toTitle);
        PressKey(InputState.Cancel);
        Assert.False(Host.IsActive(ConfirmDialog.ObjectName));
        Assert.Equal(SceneOf(chapter), Host.ActiveSceneName);

        Press(toTitle);
        Press(ConfirmDialog.YesButton);
        Assert.Equal(Title, Host.ActiveSceneName);
        Assert.Equal(["bgm_menu"], MusicPlaying());
        Assert.Equal(page + 1, ReaderKeys.Resume(chapter).Read(Host.Store));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void After_a_restart_the_chapter_offers_to_go_on_from_where_the_reader_left(int chapter, int page, string toTitle)
    {
        Open(chapter, page, horror: chapter == 2);
        PressKey(InputState.Cancel);
        Press(toTitle);
        Press(ConfirmDialog.YesButton);
        Host.Restart();
        Assert.Equal(0, Place(chapter));

        Open(chapter, 0);
        Assert.True(Host.IsActive("ResumeOffer"));
        Press("Resume_Continue");
        Assert.Equal(page, Place(chapter));
        Assert.False(Host.IsActive("ResumeOffer"));
        if (chapter == 2)
        {
            Assert.True(YndereNovelMode2.HorrorTime);
        }
    }

    [Fact]
    public void Closing_the_window_keeps_the_place_too_and_starting_over_forgets_it()
    {
        Open(3, 12);
        Host.Restart();
        Open(3, 0);
        Press("Resume_Restart");
        Assert.Equal(0, Place(3));
        Assert.True(Host.IsActive("TitleCard"));
        Assert.Equal(0, ReaderKeys.Resume(3).Read(Host.Store));
    }

    [Fact]
    public void Leaving_before_the_offer_to_go_on_is_answered_keeps_the_place()
    {
        Open(1, 30);
        Host.LoadScene(Title);
        Host.LoadScene(SceneOf(1));
        Assert.True(Host.IsActive("ResumeOffer"));
        Host.Restart();

        Open(1, 0);
        Press("Resume_Continue");
        Assert.Equal(30, Place(1));
    }

    [Fact]
    public void The_story_reset_forgets_where_each_chapter_was_left()
    {
        Open(1, 30);
        Open(2, 20);
        Host.LoadScene(Title);
        Assert.Equal((31, 21), (ReaderKeys.Resume(1).Read(Host.Store), ReaderKeys.Resume(2).Read(Host.Store)));

        SaveKeys.Game.Write(Host.Store, 3);
        Host.LoadScene(Title);
        Press("Reset");
        Press(ConfirmDialog.YesButton);
        Assert.Equal((0, 0), (ReaderKeys.Resume(1).Read(Host.Store), ReaderKeys.Resume(2).Read(Host.Store)));
        Open(1, 0);
        Assert.False(Host.IsActive("ResumeOffer"));
    }

    [Fact]
    public void Finishing_a_chapter_leaves_nothing_to_resume()
    {
        Open(1, 84);
        YndereNovelMode.Index = 85;
        Host.LoadScene(SceneOf(1));
        Host.StepSeconds(3.1f);
        Assert.Equal(SceneNames.No2Score, Host.ActiveSceneName);
        Assert.Equal(0, ReaderKeys.Resume(1).Read(Host.Store));
    }

    [Fact]
    public void A_finished_reading_of_chapter_2_outlives_a_restart_so_the_second_reading_still_comes()
    {
        Assert.Equal(0, ReaderKeys.Chapter2Read.Read(Host.Store));
        Open(2, 62);
        Press("Next");
        Press("Next");
        Assert.Equal(63, Place(2));
        Host.Restart();
        Assert.False(YndereNovelMode2.HorrorTime);

        SaveKeys.Game.Write(Host.Store, 2);
        Host.LoadScene(SceneNames.Select);
        Press("Herd");
        Assert.Equal(SceneNames.Yandere2, Host.ActiveSceneName);
        Assert.True(YndereNovelMode2.HorrorTime);
    }

    [Fact]
    public void The_reading_speeds_are_kept_and_read_back_after_a_restart()
    {
        Host.LoadScene(SceneNames.Custom);
        Press("TextSpeed3");
        Press("AutoWait0");
        Host.Restart();

        Host.LoadScene(SceneNames.Custom);
        Assert.Equal(3, Host.Get("TextSpeedRow").GetComponent<ReadingChoice>()!.Value);
        Assert.Equal(0, Host.Get("AutoWaitRow").GetComponent<ReadingChoice>()!.Value);
        Assert.Equal((0.6f, 0f), (ReaderSettings.AutoScaleOf(Host.Store), ReaderSettings.LetterSecondsOf(Host.Store)));

        Open(1, 1);
        Assert.True(Page.TextComplete);
    }

    /// <summary>A page, the page its music starts on, and how its settings are opened.</summary>
    public static TheoryData<int, int, int, bool, string[]> MusicPages => new()
    {
        { 1, 19, 20, false, ["StoryMenuButton", "Menu_Settings"] },
        { 1, 49, 55, false, ["StoryMenuButton", "Menu_Settings"] },
        { 2, 20, 25, false, ["StoryMenuButton", "Menu_Settings"] },
        { 2, 32, 35, false, ["StoryMenuButton", "Menu_Settings"] },
        { 2, 44, 45, true, ["StoryMenuButton", "Menu_Settings"] },
        { 3, 5, 5, false, ["StoryMenuButton", "Menu_Settings"] },
    };

    [Theory]
    [MemberData(nameof(MusicPages))]
    public void Back_from_the_settings_the_music_is_exactly_what_played_before(int chapter, int from, int page, bool horror, string[] way)
    {
        InstantText();
        Open(chapter, from, horror);
        CloseTitleCard();
        while (Place(chapter) < page)
        {
            Press("Next");
        }

        var before = MusicPlaying();
        var sources = PlayingSources();
        foreach (var button in way)
        {
            Press(button);
        }

        Assert.Equal(SceneNames.Custom, Host.ActiveSceneName);
        Assert.DoesNotContain("bgm_menu", MusicPlaying());
        Press("BackButton");
        Assert.Equal((SceneOf(chapter), page), (Host.ActiveSceneName, Place(chapter)));
        Assert.Equal(before, MusicPlaying());

        // The very same players, so the music goes on rather than starting over.
        Assert.Equal(sources, PlayingSources());
    }
}
