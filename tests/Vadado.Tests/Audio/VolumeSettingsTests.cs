/*
 * Follows the four volume settings between the sliders, the live mixer levels and the saved
 * values, by driving the game through a headless host. A slider changes the mixer straight away,
 * but the store is written only on leaving by the back button or on closing the app. Host.Restart
 * plays the part of closing and reopening, so values read after it are those that survived. Steps
 * after a click, scene load or slider change give the game frames in which to react.
 */
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.Audio;

public sealed class VolumeSettingsTests : GameTestBase
{
    private static readonly string[] Sliders = ["VolumeALL", "VolumeBGM", "VolumeSE", "VolumeVoice"];

    [Fact]
    public void On_a_first_run_every_slider_and_level_opens_at_0_dB()
    {
        Host.LoadScene(SceneNames.Title);
        Host.Click("SettingsButton");
        // The click has to be handled and the settings scene opened before the sliders can be
        // found.
        Host.Step(2);

        Assert.Equal(SceneNames.Custom, Host.ActiveSceneName);
        Assert.All(Sliders, s => Assert.Equal(0f, SliderOf(s).Value));
        Assert.All(AudioMixer.ExposedParameters, p => Assert.Equal(0f, Level(p)));
    }

    [Fact]
    public void A_slider_moves_its_level_at_once_and_leaving_saves_it()
    {
        Host.LoadScene(SceneNames.Custom);
        Host.Step();
        Host.SetSlider("VolumeBGM", -20f);
        Host.Step();

        Assert.Equal(-20f, Level(AudioMixer.BGM));
        // The level has already moved, so a missing key here proves that moving a slider does not
        // write to the store.
        Assert.False(Host.Store.HasKey(SaveKeys.BGM.Name));

        Host.Click("BackButton");
        Host.Step();
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
        Host.Restart();
        Assert.Equal(-20f, SaveKeys.BGM.Read(Host.Store));
    }

    [Fact]
    public void Closing_the_app_on_the_settings_screen_saves_the_sliders_but_changing_screens_does_not()
    {
        Host.LoadScene(SceneNames.Custom);
        Host.Step();
        Host.SetSlider("VolumeSE", -35f);
        Host.Step();
        // Loading the title scene directly skips the back button, and with it the save.
        Host.LoadScene(SceneNames.Title);
        Assert.False(Host.Store.HasKey(SaveKeys.SE.Name));

        Host.LoadScene(SceneNames.Custom);
        Host.Step();
        Host.SetSlider("VolumeSE", -40f);
        Host.SetSlider("VolumeALL", -3f);
        Host.Step();
        Host.Restart();

        // Both moved sliders are saved together, and the untouched BGM slider still reads 0.
        Assert.Equal((-40f, -3f, 0f), (SaveKeys.SE.Read(Host.Store), SaveKeys.Master.Read(Host.Store), SaveKeys.BGM.Read(Host.Store)));
    }

    [Fact]
    public void The_voice_level_comes_back_only_when_the_settings_open()
    {
        SaveKeys.Voice.Write(Host.Store, -30f);
        SaveKeys.SE.Write(Host.Store, -6f);
        // The values are written straight to the store, so the restart is what makes the game read
        // them at start-up.
        Host.Restart();

        Host.LoadScene(SceneNames.Title);
        Host.Step();
        // At the title SE already has its saved -6 dB, while Voice is still at 0 although -30 is
        // stored. Opening the settings is what applies it.
        Assert.Equal((-6f, 0f), (Level(AudioMixer.SE), Level(AudioMixer.Voice)));

        Host.Click("SettingsButton");
        Host.Step(2);
        Assert.Equal(-30f, Level(AudioMixer.Voice));
        Assert.Equal(-30f, SliderOf("VolumeVoice").Value);
    }

    /// <summary>
    /// The range is -80 to 0 dB: 12 comes back as 0, -120 as -80, and -33.5 lies inside and is
    /// kept. Slider and mixer must agree on the clamped value.
    /// </summary>
    [Theory]
    [InlineData(12f, 0f)]
    [InlineData(-120f, -80f)]
    [InlineData(-33.5f, -33.5f)]
    public void A_stored_level_outside_the_range_reopens_clamped(float stored, float shown)
    {
        SaveKeys.Master.Write(Host.Store, stored);
        Host.LoadScene(SceneNames.Custom);
        Host.Step();

        Assert.Equal(shown, SliderOf("VolumeALL").Value);
        Assert.Equal(shown, Level(AudioMixer.Master));
    }

    private Slider SliderOf(string name) => Host.Get(name).GetComponent<Slider>()!;

    /// <summary>
    /// Reads the running mixer rather than the store or the slider, so tests can tell the three
    /// apart.
    /// </summary>
    private float Level(string name)
    {
        Host.Engine.Mixer.GetFloat(name, out var level);
        return level;
    }
}
