using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Input;

namespace Vadado.Tests.Story.Reader;

/// <summary>A chapter left part way is gone back into from the title ("つづきから"), and its next
/// entry in the same run offers to go on, as after a restart.</summary>
public sealed class ResumeFromTitleTests : ReaderTestBase
{
    /// <summary>Chapter and the page it is left at.</summary>
    public static TheoryData<int, int> Chapters => new()
    {
        { 1, 30 },
        { 2, 30 },
        { 3, 16 },
    };

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_title_goes_back_into_a_chapter_left_for_it_at_its_place_and_the_menu_music_goes(int chapter, int page)
    {
        SaveKeys.Game.Write(Host.Store, 2);
        Host.LoadScene(Title);
        Assert.False(Host.IsActive(TitleScene.ContinueButton));

        LeaveForTheTitle(chapter, page);
        Assert.True(Host.IsActive(TitleScene.ContinueButton));
        Assert.Equal("つづきから", Host.TextOf(TitleScene.ContinueButton));
        Host.Tap(TitleScene.ContinueButton);
        Host.Step(2);
        Assert.Equal((SceneOf(chapter), page), (Host.ActiveSceneName, Place(chapter)));
        Assert.False(Host.IsActive("ResumeOffer") || Host.IsActive("TitleCard"));
        Assert.DoesNotContain("bgm_menu", MusicPlaying());
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Left_for_the_title_a_chapter_offers_to_go_on_at_its_next_entry_in_the_same_run(int chapter, int page)
    {
        SaveKeys.Game.Write(Host.Store, 2);
        LeaveForTheTitle(chapter, page);
        Assert.Equal(0, Place(chapter));

        // Back in as the game goes in: after the normal mode, from the mode select, through chapter 2's door.
        if (chapter == 2)
        {
            Press("StartButton");
            Press("Herd");
        }
        else
        {
            Host.LoadScene(SceneOf(chapter));
        }

        Assert.True(Host.IsActive("ResumeOffer"));
        Press("Resume_Continue");
        Assert.Equal((SceneOf(chapter), page), (Host.ActiveSceneName, Place(chapter)));
    }

    [Fact]
    public void The_title_offers_the_chapter_left_last_and_nothing_once_it_is_read_to_its_end()
    {
        SaveKeys.Game.Write(Host.Store, 2);
        LeaveForTheTitle(2, 30);
        LeaveForTheTitle(1, 20);
        Assert.Equal(1, ResumePoint.ToContinue(Host.Store));
        Host.Tap(TitleScene.ContinueButton);
        Host.Step(2);
        Assert.Equal((SceneOf(1), 20), (Host.ActiveSceneName, Place(1)));

        // Read to its end, chapter 1 leaves chapter 2's place to go on from.
        InstantText();
        YndereNovelMode.Index = 84;
        Host.LoadScene(SceneOf(1));
        Press("Next");
        Host.StepSeconds(3.5f);
        Assert.Equal(SceneNames.No2Score, Host.ActiveSceneName);
        Host.LoadScene(Title);
        Assert.Equal(2, ResumePoint.ToContinue(Host.Store));

        ReaderKeys.Resume(2).Write(Host.Store, 0);
        Host.LoadScene(Title);
        Assert.False(Host.IsActive(TitleScene.ContinueButton));
    }

    private void LeaveForTheTitle(int chapter, int page)
    {
        Open(chapter, page);
        PressKey(InputState.Cancel);
        Press("Menu_Title");
        Press(ConfirmDialog.YesButton);
        Assert.Equal(Title, Host.ActiveSceneName);
    }
}
