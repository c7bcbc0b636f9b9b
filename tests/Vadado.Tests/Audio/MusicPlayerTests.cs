/*
 * Checks the objects that keep a static Instance across scene loads, mainly the music players, and
 * the rules for who stays when a second one appears. Sound and the quiz players keep the first and
 * drop the newcomer, ScoolSound also depends on the story page, and a second heart box removes
 * both. The tests load scenes repeatedly, then compare object identity, the number of starts and
 * the count of root objects. Fading, saved mixer levels and a button sound are covered too.
 */
using Vadado.Game;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Tests.Support;

namespace Vadado.Tests.Audio;

public sealed class MusicPlayerTests : GameTestBase
{
    /// <summary>
    /// Looks the object up again on each use, so comparing it with an earlier result shows whether
    /// the player was replaced.
    /// </summary>
    private AudioSource MenuMusic => Host.Engine.Find("Sound")!.GetComponent<AudioSource>()!;

    [Fact]
    public void The_menu_music_keeps_playing_across_loads_without_restarting()
    {
        Host.LoadScene(SceneNames.Title);
        var player = Sound.Instance;
        var music = MenuMusic;
        Host.Step(10);

        Host.Click("StartButton");
        Host.Step();
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
        Host.Click("BackButton");
        Host.Step(2);

        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
        Assert.Same(player, Sound.Instance);
        Assert.Same(music, MenuMusic);
        Assert.True(music.IsPlaying);
        // Playing alone would not reveal a restart; the start count does.
        Assert.Equal(1, music.TimesStarted);
        // Title was loaded twice and its extra players must be gone, leaving one root of each
        // name.
        Assert.Single(Host.Engine.Roots, r => r.Name == "Sound");
        Assert.Single(Host.Engine.Roots, r => r.Name == "Sound2");
        Assert.DoesNotContain(Host.Audio.Events, e => e.Kind == "stop");
    }

    [Fact]
    public void After_DeleteInstance_the_next_screen_starts_its_own_music_from_the_beginning()
    {
        Host.LoadScene(SceneNames.Title);
        var first = MenuMusic;

        Sound.DeleteInstance();
        // No step lies between, so the deletion takes effect within the call.
        Assert.False(first.IsAlive);
        Assert.Null(Sound.Instance);
        // A second call finds no player and must pass quietly.
        Sound.DeleteInstance();

        Host.LoadScene(SceneNames.Select);
        Assert.NotNull(Sound.Instance);
        Assert.NotSame(first, MenuMusic);
        Assert.Equal(1, MenuMusic.TimesStarted);
    }

    [Fact]
    public void Fade_runs_the_music_to_silence_and_leaves_the_player()
    {
        Host.LoadScene(SceneNames.Title);
        var music = MenuMusic;
        var start = music.Volume;

        Sound.Fade();
        Host.StepSeconds(1f);
        // After one second only an eighth of the volume is gone, so the fade starts slowly; two
        // seconds later it has reached 0. The comparison allows for rounding to two decimals.
        Assert.Equal(start * (1 - 0.125f), music.Volume, 2);
        Host.StepSeconds(2f);

        Assert.Equal(0f, music.Volume);
        Assert.Same(music, Sound.FadeTarget);
        // Fading only lowers the volume; the player stays until DeleteInstance removes it.
        Assert.NotNull(Sound.Instance);
        Sound.DeleteInstance();
        Assert.Null(Sound.Instance);
    }

    [Theory]
    [InlineData(SceneNames.Quiz, "Music", SceneNames.Score)]
    [InlineData(SceneNames.No1Quiz, "QuizMusic", SceneNames.No1Score)]
    public void The_quiz_music_plays_on_across_questions_and_stops_on_the_result(string question, string player, string result)
    {
        Host.LoadScene(question);
        var music = Host.Get(player).GetComponent<AudioSource>()!;
        // Loading the question again stands for the next question; three loads must still give one
        // player, started once.
        Host.LoadScene(question);
        Host.LoadScene(question);

        Assert.Same(music, Host.Get(player).GetComponent<AudioSource>());
        Assert.Equal(1, music.TimesStarted);
        Assert.Single(Host.Engine.Roots, r => r.Name == player);

        // The result scene ends the music, so the source dies with its player.
        Host.LoadScene(result);
        Assert.False(music.IsAlive);
        Assert.Null(No2Sound.Instance);
    }

    [Fact]
    public void Fade_without_a_player_does_nothing()
    {
        AddScene("Empty", _ => { });
        Host.LoadScene("Empty");
        Sound.Fade();
        No2Sound.Fade();
        Assert.Null(Sound.FadeTarget);
        // With no source to fade, no tween may be left running.
        Assert.Equal(0, Host.Engine.Tweens.Count);
    }

    /// <summary>
    /// With nothing saved, the levels come out as 0; otherwise each takes its own saved value.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(true, -10f, -20f, -5.5f)]
    public void Sound2_applies_the_saved_levels_before_its_first_frame(bool saved, float master, float bgm, float se)
    {
        if (saved)
        {
            SaveKeys.Master.Write(Host.Store, master);
            SaveKeys.BGM.Write(Host.Store, bgm);
            SaveKeys.SE.Write(Host.Store, se);
        }

        SaveKeys.Voice.Write(Host.Store, -30f);
        // The value 7 is a marker: still there after the load and gone after the first step, it
        // shows when the levels are applied.
        Host.Engine.Mixer.SetFloat(AudioMixer.Master, 7f);
        Host.LoadScene(SceneNames.Title);
        Host.Engine.Mixer.GetFloat(AudioMixer.Master, out var before);
        Assert.Equal(7f, before);

        Host.Step();

        Assert.Equal(master, Level(AudioMixer.Master));
        Assert.Equal(bgm, Level(AudioMixer.BGM));
        Assert.Equal(se, Level(AudioMixer.SE));
        // Voice was saved as -30 above but stays at 0, so Sound2 does not apply that key.
        Assert.Equal(0f, Level(AudioMixer.Voice));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void The_school_ambience_plays_up_to_page_7(int page, bool plays)
    {
        AddScene("School", e => SceneKit.Player<ScoolSound>(e, "School", Clips.bgm_menu, MixerGroup.BGM));
        // The page is static and read during the load, so it is set before each one; page 0 makes
        // sure that a first player exists.
        YndereNovelMode2.Index = 0;
        Host.LoadScene("School");
        var first = ScoolSound.Instance;
        Assert.NotNull(first);

        YndereNovelMode2.Index = page;
        Host.LoadScene("School");

        // On page 7 the first player stays and the newcomer goes, leaving one root; on page 8 both
        // go, leaving none.
        Assert.Equal(plays, ScoolSound.Instance is not null);
        Assert.Equal(plays, first!.IsAlive);
        Assert.Equal(plays ? 1 : 0, Host.Engine.Roots.Count(r => r.Name == "School"));
    }

    [Fact]
    public void The_school_ambience_from_page_8_removes_only_itself_when_none_plays()
    {
        AddScene("School", e => SceneKit.Player<ScoolSound>(e, "School", Clips.bgm_menu, MixerGroup.BGM));
        // Here the scene's own player is the only one, and it must remove itself without an
        // earlier one to delete.
        YndereNovelMode2.Index = 8;
        Host.LoadScene("School");
        Assert.Null(ScoolSound.Instance);
        Assert.Null(Host.Find("School"));
    }

    [Fact]
    public void A_second_heart_box_takes_the_first_with_it_and_other_kinds_are_unaffected()
    {
        // HeartBox and HeartBox2 each have their own Instance, so they do not count as rivals.
        AddScene("Hearts", e =>
        {
            e.CreateObject("Box A").Add(new HeartBox());
            e.CreateObject("Other kind").Add(new HeartBox2());
        });
        Host.LoadScene("Hearts");
        var first = HeartBox.Instance;
        Assert.NotNull(first);

        Host.Engine.CreateObject("Box B").Add(new HeartBox());

        // Unlike the music players, the second box does not yield to the first: both objects are
        // gone at once and Instance is empty.
        Assert.False(first!.IsAlive);
        Assert.Null(Host.Engine.Find("Box B"));
        Assert.Null(HeartBox.Instance);
        Assert.NotNull(HeartBox2.Instance);
    }

    [Fact]
    public void A_heart_box_lives_with_its_scene_and_Null_forgets_it_quietly()
    {
        AddScene("Hearts", e => e.CreateObject("Box").Add(new HeartBox3()));
        AddScene("Empty", _ => { });
        Host.LoadScene("Hearts");
        Assert.NotNull(HeartBox3.Instance);
        Host.LoadScene("Empty");
        // The box does not outlive its scene, and unloading clears Instance without a call.
        Assert.Null(HeartBox3.Instance);

        Host.LoadScene("Hearts");
        var box = HeartBox3.Instance!;
        // Null only drops the reference; the object is still there and must then be destroyed
        // without trouble.
        HeartBox3.Null();
        box.Destroy();
        Assert.Null(HeartBox3.Instance);

        // The first call has no box to delete; the second, after the reload, removes the object
        // itself.
        HeartBox3.DeleteInstance2();
        Host.LoadScene("Hearts");
        HeartBox3.DeleteInstance2();
        Assert.Null(Host.Find("Box"));
    }

    [Fact]
    public void SoundPon_plays_its_own_source_from_the_start()
    {
        AddScene("Pon", e =>
        {
            // Source and SoundPon share one object, because SoundPon plays the source beside it.
            var obj = e.CreateObject("PonButton");
            obj.Add(new AudioSource { Clip = e.Clips.Get(Clips.se_pon) });
            obj.Add(new SoundPon());
        });
        Host.LoadScene("Pon");
        var pon = Host.Get("PonButton").GetComponent<SoundPon>()!;
        pon.Pon();
        pon.Pon();
        // No step lies between the calls, so the second starts the sound again while the first has
        // had no time to end.
        Assert.Equal(2, Host.Get("PonButton").GetComponent<AudioSource>()!.TimesStarted);
    }

    /// <summary>
    /// Turns the mixer's out parameter into a value that fits in a comparison.
    /// </summary>
    private float Level(string name)
    {
        Host.Engine.Mixer.GetFloat(name, out var level);
        return level;
    }
}
