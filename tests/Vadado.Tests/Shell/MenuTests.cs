/*
 * Checks the actions of `GameStart`, the component on the `Menu` object, and the presses on the
 * title and select screens that change scene or saved values. The tests write saved values, load a
 * scene, call an action or click, and step a frame so that the scene change takes effect. Where it
 * matters that a value was really stored, `Host.Restart` comes before it is read back. Flags and
 * page numbers in static fields outlive a scene, and several tests rely on that.
 */
using Vadado.Game.Audio;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Shell;

public sealed class MenuTests : GameTestBase
{
    /// <summary>
    /// Looked up on each use because the tests move between scenes; the current scene must have a
    /// `Menu` object.
    /// </summary>
    private GameStart Menu => Host.Get("Menu").GetComponent<GameStart>()!;

    /// <summary>
    /// The floor is that of the next stage, not the last one cleared: at height 9 stage 10 is next,
    /// on floor 1, and at 10 it is stage 11, on floor 2. Heights below 0 and from 100 up stay on
    /// the first and last floor.
    /// </summary>
    [Theory]
    [InlineData(-3, "TS1")]
    [InlineData(0, "TS1")]
    [InlineData(9, "TS1")]
    [InlineData(10, "TS2")]
    [InlineData(55, "TS6")]
    [InlineData(90, "TS10")]
    [InlineData(100, "TS10")]
    [InlineData(101, "TS10")]
    public void The_tower_opens_on_the_floor_of_the_next_stage(int tower, string scene)
    {
        SaveKeys.Tower.Write(Host.Store, tower);
        Host.LoadScene(SceneNames.Select);
        Host.Click("Tower");
        Host.Step();
        Assert.Equal(scene, Host.ActiveSceneName);
        Assert.NotNull(Sound.Instance);
    }

    [Fact]
    public void After_a_full_reset_the_tower_starts_on_the_first_floor_and_nothing_is_left_on_disk()
    {
        SaveKeys.Tower.Write(Host.Store, 55);
        SaveKeys.Heart.Write(Host.Store, 5);
        Host.LoadScene(SceneNames.Select);

        Menu.AllReset();
        // The restart comes before the check, so the empty key list is that of a newly opened
        // store.
        Host.Restart();
        Assert.Empty(Host.Store.Keys);

        Host.LoadScene(SceneNames.Select);
        Menu.TowerMode();
        Host.Step();
        Assert.Equal("TS1", Host.ActiveSceneName);
    }

    [Fact]
    public void The_settings_return_to_the_chapter_that_opened_them()
    {
        Host.LoadScene(SceneNames.Select);
        // Marks chapter 2 as the place to return to. The way through the title and back into the
        // settings must not lose the mark.
        Menu.Novel2Setting();
        Host.Step();
        Menu.Title();
        Host.Step();
        Menu.SettingScene();
        Host.Step();
        Assert.Equal(SceneNames.Custom, Host.ActiveSceneName);
        // Moves the question counters, so the check below shows that `EndScene` also sets them
        // back.
        Quiz.NextQuestion();

        Menu.EndScene();
        Host.Step();

        Assert.Equal(SceneNames.Yandere2, Host.ActiveSceneName);
        Assert.False(GameStart.Yandere2);
        Assert.Equal((0, 1), (Quiz.questionIndex, Quiz.numberQuestions));
        // The first call lowered the chapter flag, so the same action now leads to the title.
        Menu.EndScene();
        Host.Step();
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
    }

    [Fact]
    public void A_story_reset_keeps_everything_but_the_story()
    {
        SaveKeys.Game.Write(Host.Store, 3);
        SaveKeys.Heart.Write(Host.Store, 105);
        SaveKeys.Tower.Write(Host.Store, 12);
        SaveKeys.BGM.Write(Host.Store, -12f);
        Host.Store.SetInt(SaveKeys.Date(4), 20261222);
        // The pages live in static fields and not in the store, so the reset has to set them back
        // separately. They start away from 0 to make that visible.
        YndereNovelMode.Index = 30;
        YndereNovelMode3.Index4 = 7;
        Host.LoadScene(SceneNames.Title);

        Host.Click("Reset");
        Host.Step();
        // The first click only opens the question; the reset follows the confirmation.
        Host.Click(ConfirmDialog.YesButton);
        Host.Step();

        // Only the story progress, `Game`, falls to 0. The other three keep the values written
        // above, as does the date entry checked next.
        Assert.Equal((0, 105, 12, -12f), (SaveKeys.Game.Read(Host.Store), SaveKeys.Heart.Read(Host.Store), SaveKeys.Tower.Read(Host.Store), SaveKeys.BGM.Read(Host.Store)));
        Assert.True(Host.Store.HasKey(SaveKeys.Date(4)));
        Assert.Equal((0, 0), (YndereNovelMode.Index, YndereNovelMode3.Index4));
        Assert.False(Host.IsActive("Reset"));
        Assert.True(Host.IsActive("haru"));
    }

    [Fact]
    public void Chapter_2_is_entered_without_the_menu_music()
    {
        // Story progress 2 is what makes the `Herd` button open chapter 2.
        SaveKeys.Game.Write(Host.Store, 2);
        Host.LoadScene(SceneNames.Select);
        Host.Click("Herd");
        Host.Step();

        Assert.Equal(SceneNames.Yandere2, Host.ActiveSceneName);
        Assert.Null(Sound.Instance);
    }

    /// <summary>
    /// With nothing stored, leaving must not create the key, and reading it gives the default 1. A
    /// stored 2 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Leaving_the_ending_rewrites_a_stored_2_as_3(bool stored, bool present)
    {
        if (stored)
        {
            SaveKeys.NextSceneOpen.Write(Host.Store, 2);
        }

        Host.LoadScene(SceneNames.Select);
        Menu.RealEndScene();
        Host.Step();

        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
        Assert.Equal(present, Host.Store.HasKey(SaveKeys.NextSceneOpen.Name));
        Assert.Equal(stored ? 3 : 1, SaveKeys.NextSceneOpen.Read(Host.Store));
    }

    [Fact]
    public void The_volume_actions_save_the_slider_value()
    {
        Host.LoadScene(SceneNames.Select);
        // The actions take the slider as an argument, so a loose one with a value that is neither
        // end of its range will do.
        var slider = new Slider { Min = -80, Max = 0, Value = -24.5f };
        Menu.SaveVolume(slider);
        Menu.VoiceSaveVolume(slider);

        // `SaveVolume` writes the `Master` key and `VoiceSaveVolume` the `Voice` key; reading them
        // after a restart shows that both were saved.
        Host.Restart();
        Assert.Equal(-24.5f, SaveKeys.Master.Read(Host.Store));
        Assert.Equal(-24.5f, SaveKeys.Voice.Read(Host.Store));
    }

    [Fact]
    public void The_other_app_link_opens_in_the_browser()
    {
        Host.LoadScene(SceneNames.Select);
        Menu.SkarvelURL();
        // `Assert.Single` also makes sure that the action opens the link once.
        Assert.Equal(GameSettings.OtherAppLink, Assert.Single(Host.Browser.Opened).ToString());
    }
}
