/*
 * Plays the credit rolls and the menu credits on a headless host, frame by frame. A test loads a
 * screen, starts an action on it, steps frames of a chosen length and then reads the active scene,
 * the save store or what the host recorded for browser, vibrator and notices. Clicks take effect
 * only during a step, so a step stands between a click and its check.
 */
using Vadado.Game.Ads;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.Extras;

public sealed class CreditTests : GameTestBase
{
    private Credit Credit => Host.Get("Credit").GetComponent<Credit>()!;

    [Fact]
    public void Told_to_move_on_the_roll_loads_the_second_screen_on_the_third_one_second_frame()
    {
        Host.LoadScene(SceneNames.CreditIrasto);
        Credit.Next();
        Assert.True(Host.IsActive("Btn_next"));

        // Two frames of 1 s leave the roll on screen; the third brings the total to 3 s and loads.
        Host.Step(2, 1f);
        Assert.Equal(SceneNames.CreditIrasto, Host.ActiveSceneName);
        Host.Step(1, 1f);
        Assert.Equal(SceneNames.CreditIrasto2, Host.ActiveSceneName);
    }

    [Fact]
    public void One_long_frame_is_clamped_and_loads_at_once()
    {
        Host.LoadScene(SceneNames.CreditIrasto);
        Credit.Next();
        // A single 5 s frame passes the whole wait, so the load must not depend on several frames
        // having run.
        Host.Step(1, 5f);
        Assert.Equal(SceneNames.CreditIrasto2, Host.ActiveSceneName);
    }

    [Fact]
    public void The_second_roll_fades_the_music_and_opens_the_after_ending_title()
    {
        Host.LoadScene(SceneNames.CreditIrasto2);
        var music = Sound.Instance!.GameObject.GetComponent<Vadado.Platform.Audio.AudioSource>()!;
        Credit.Next2();
        Assert.Same(music, Sound.FadeTarget);

        // The load has to fall between 2.9 s and 3.1 s after the call.
        Host.StepSeconds(2.9f);
        Assert.Equal(SceneNames.CreditIrasto2, Host.ActiveSceneName);
        Host.StepSeconds(0.2f);
        Assert.Equal(SceneNames.NewTitle, Host.ActiveSceneName);
        Assert.Equal(3, SaveKeys.Game.Read(Host.Store));
    }

    [Fact]
    public void The_end_credits_roll_to_the_after_ending_title_by_themselves()
    {
        Host.LoadScene(SceneNames.CreditIrasto);
        // That makes 600 frames of 0.1 s with no call to Next or Next2, enough for both rolls in a
        // row.
        Host.StepSeconds(60f, 0.1f);
        Assert.Equal(SceneNames.NewTitle, Host.ActiveSceneName);
    }

    [Fact]
    public void Without_an_action_the_menu_credits_stay()
    {
        Host.LoadScene(SceneNames.Credit);
        Host.StepSeconds(30f, 0.1f);
        Assert.Equal(SceneNames.Credit, Host.ActiveSceneName);
        Host.Click("BackButton");
        Host.Step();
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
    }

    [Fact]
    public void Links_open_their_pages_and_the_story_vibrates_for_a_second()
    {
        Host.LoadScene(SceneNames.Credit);
        Host.Click("PrivacyButton");
        Host.Step();
        new OpenLink().TwMirelo();
        CallVibrate.Callvibrate();

        Assert.Equal([new Uri(LinkSettings.PrivacyPolicy), new Uri(LinkSettings.MireloProfile)], Host.Browser.Opened);
        Assert.Equal([1000], Host.Vibrator.Durations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_no_browser_takes_says_so(bool hasBrowser)
    {
        Host.Browser.HasBrowser = hasBrowser;
        Host.LoadScene(SceneNames.Credit);
        foreach (var link in new[] { "MakerButton", "AppsButton", "PrivacyButton" })
        {
            Host.Click(link);
            Host.Step();
        }

        // The count is 3 with or without a browser, because a refused link is still recorded as
        // asked for; only the notices differ.
        Assert.Equal(3, Host.Browser.Opened.Count);
        Assert.Equal(hasBrowser ? [] : Enumerable.Repeat(OpenLink.NoBrowser, 3), Host.Notices.Shown);
    }
}
