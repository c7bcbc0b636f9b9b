/*
 * Runs the hearts screen in a headless game against a fake ad service and checks what a rewarded
 * video pays, shows and requests. A test seeds the saved heart count if it needs one, opens the
 * screen, clicks and steps a frame, then plays the ad network's part itself by raising events on
 * Host.Ads.RewardedVideo. Results are read both from the store and from the labels, so a payment
 * that is saved but not displayed, or the reverse, fails. FillOnLoad has to be set before the
 * screen opens, because opening it already requests a video.
 */
using Vadado.Game.Ads;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class RewardedVideoTests : GameTestBase
{
    private const string Wait = "少し待ってから\n押してください";

    private int Hearts => SaveKeys.Heart.Read(Host.Store);

    private void OpenHearts()
    {
        Host.LoadScene(SceneNames.Other);
        Host.Step();
    }

    [Fact]
    public void A_video_watched_to_its_reward_pays_five_hearts_and_loads_the_next()
    {
        SaveKeys.Heart.Write(Host.Store, 3);
        Host.LoadScene(SceneNames.Title);
        OpenHearts();
        Assert.Equal("× 3", Host.TextOf("Heart"));
        Assert.Equal(AdSettings.AndroidAppId, Host.Ads.AppId);
        // Assert.Single also proves that opening the screen made exactly one request.
        var (request, unit) = Assert.Single(Host.Ads.RewardedVideo.Loads);
        Assert.Equal(AdSettings.AndroidRewardUnitId, unit);
        Assert.Equal(["SIMULATOR", "", "", "", "", ""], request.TestDevices);

        Host.Click("WatchButton");
        Host.Step();
        Assert.Equal(1, Host.Ads.RewardedVideo.TimesShown);
        Assert.Null(Sound.Instance);
        // Showing the video pays nothing; the count stays at 3 until Finish reports the reward.
        Assert.Equal(3, Hearts);

        Host.Ads.RewardedVideo.Finish(rewarded: true);

        Assert.Equal(8, Hearts);
        Assert.Equal("× 8", Host.TextOf("Heart"));
        Assert.Equal("成功しました", Host.TextOf("Fail"));
        // One load came from opening the screen and the second from the finished video, so another
        // can be watched without leaving.
        Assert.Equal(2, Host.Ads.RewardedVideo.Loads.Count);
        // The hearts are read again after a restart to show that 3 + 5 = 8 reached the store and
        // not just the running screen.
        Host.Restart();
        Assert.Equal(8, Hearts);
    }

    [Fact]
    public void The_mode_select_leads_to_the_hearts_shop_and_its_back_button_back_there()
    {
        SaveKeys.Heart.Write(Host.Store, 12);
        Host.LoadScene(SceneNames.Select);
        Host.Click("HeartsButton");
        Host.Step();

        Assert.Equal(SceneNames.Other, Host.ActiveSceneName);
        Assert.Equal("× 12", Host.TextOf("Heart"));
        Host.Click("BackButton");
        Host.Step();
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);

        // Esc leads back the same way.
        Host.Click("HeartsButton");
        Host.Step();
        Host.Key(Vadado.Platform.Input.InputState.Cancel);
        Host.Step(2);
        Assert.Equal(SceneNames.Select, Host.ActiveSceneName);
    }

    [Fact]
    public void A_video_closed_before_its_reward_pays_nothing_and_says_so()
    {
        OpenHearts();
        Host.Click("WatchButton");
        Host.Step();

        Host.Ads.RewardedVideo.Finish(rewarded: false);

        Assert.Equal(0, Hearts);
        Assert.Equal(AdTexts.NoHeartGiven, Host.TextOf("Fail"));
        Assert.Equal("× 0", Host.TextOf("Heart"));
    }

    [Fact]
    public void With_no_video_loaded_each_press_asks_to_wait_and_requests_a_video_again()
    {
        Host.Ads.RewardedVideo.FillOnLoad = false;
        Host.LoadScene(SceneNames.Title);
        OpenHearts();

        Host.Click("WatchButton");
        Host.Step();
        Assert.Null(Sound.Instance);
        Assert.Equal(Wait, Host.TextOf("Fail"));
        Host.Click("WatchButton");
        Host.Step();

        // One request on opening plus one for each of the two presses makes three.
        Assert.Equal(3, Host.Ads.RewardedVideo.Loads.Count);
        Assert.Equal(0, Host.Ads.RewardedVideo.TimesShown);
        Assert.Equal(0, Hearts);
    }

    [Fact]
    public void With_no_reward_unit_configured_a_press_counts_as_watched_at_once()
    {
        // With no video ready to show, the five hearts below can come only from the empty unit id.
        Host.Ads.RewardedVideo.FillOnLoad = false;
        OpenHearts();
        // Cleared after the screen has opened, so it is the press that must look at the current
        // id.
        Host.Get("AdMobReward").GetComponent<AdMobReward>()!.m_RewardAdUnitId = "";

        Host.Click("WatchButton");
        Host.Step();

        Assert.Equal(5, Hearts);
        Assert.Equal("× 5", Host.TextOf("Heart"));
        Assert.Equal("成功しました", Host.TextOf("Fail"));
        Assert.Equal(0, Host.Ads.RewardedVideo.TimesShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_the_screen_a_watch_still_pays_once(bool restartBetween)
    {
        OpenHearts();
        Host.Click("BackButton");
        Host.Step();
        Assert.Equal(SceneNames.Title, Host.ActiveSceneName);
        if (restartBetween)
        {
            Host.Restart();
        }

        OpenHearts();
        // The flag is static and is still set on the second visit, with or without a restart
        // between.
        Assert.True(AdMobReward.rewardBasedEventHandlersSet);
        Host.Click("WatchButton");
        Host.Step();
        Host.Ads.RewardedVideo.Finish(rewarded: true);

        // Five and not ten: the handlers of the first visit must not pay alongside those of the
        // second.
        Assert.Equal(5, Hearts);
        Assert.Equal("× 5", Host.TextOf("Heart"));
    }

    [Fact]
    public void Events_after_the_screen_is_gone_are_dropped()
    {
        OpenHearts();
        Host.Click("WatchButton");
        Host.Step();
        Host.LoadScene(SceneNames.Title);
        // The static instance is cleared along with its scene, so the late events below have no
        // screen to act on.
        Assert.Null(AdMobReward.I);

        Host.Ads.RewardedVideo.Finish(rewarded: true);
        Host.Ads.RewardedVideo.FailLoad("no fill");
        Host.Ads.RewardedVideo.LeaveApplication();

        Assert.Equal(0, Hearts);
        // The one load is from opening the screen; neither the late reward nor the failed load
        // requests another.
        Assert.Single(Host.Ads.RewardedVideo.Loads);
    }

    [Fact]
    public void A_second_manager_on_the_same_screen_removes_itself_and_keeps_its_object()
    {
        AddScene("TwoManagers", e =>
        {
            e.CreateObject("First").Add(new AdMobReward());
            e.CreateObject("Second").Add(new AdMobReward());
        });
        Host.LoadScene("TwoManagers");
        Host.Step();

        // The component created first keeps the static instance. The second takes only itself
        // away, since Host.Get still finds its object, and it requests no video of its own.
        Assert.Same(Host.Get("First").GetComponent<AdMobReward>(), AdMobReward.I);
        Assert.Null(Host.Get("Second").GetComponent<AdMobReward>());
        Assert.Single(Host.Ads.RewardedVideo.Loads);
    }
}
