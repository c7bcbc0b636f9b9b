/*
 * Plays the desktop's simulated ads and purchases as panels over a headless two-scene game whose
 * full-screen button counts the presses that get through. A test loads and shows an ad, moves game
 * time on with StepSeconds, then clicks, presses a key or changes scene, and checks the events
 * raised and whether the panel is gone. The rewarded video's events are logged by name in order,
 * so one string comparison covers both which came and their sequence. xUnit builds the class anew
 * for each case, so no log or loaded ad carries over.
 */
using Vadado.Desktop.Services;
using Vadado.Desktop.Services.Ads;
using Vadado.Platform.Input;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;
using Vadado.Platform.UI;

namespace Vadado.Tests.Desktop;

public sealed class AdPanelTests : IDisposable
{
    private readonly AdTestStage stage = new();
    private readonly SimulatedAdNetwork ads = new(new DiagnosticLog());
    private readonly SimulatedVideoAds videoAds = new(new DiagnosticLog());
    private readonly List<string> heard = [];

    /// <summary>
    /// Subscribes before any test calls Load, since Loaded is raised during that call, without a
    /// frame being stepped.
    /// </summary>
    public AdPanelTests()
    {
        var video = ads.RewardedVideo;
        video.Loaded += (_, _) => heard.Add("Loaded");
        video.Opening += (_, _) => heard.Add("Opening");
        video.Started += (_, _) => heard.Add("Started");
        video.Rewarded += (_, _) => heard.Add("Rewarded");
        video.Closed += (_, _) => heard.Add("Closed");
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A null closeAfter plays the video out and claims the reward; 1 closes it after one second,
    /// which must leave Rewarded out of the sequence.
    /// </summary>
    [Theory]
    [InlineData(null, "Opening Started Rewarded Closed")]
    [InlineData(1f, "Opening Started Closed")]
    public void A_rewarded_video_rewards_only_a_claim_after_the_countdown(float? closeAfter, string events)
    {
        var video = ads.RewardedVideo;
        video.Load(AdRequest.Plain, "unit");
        Assert.True(video.IsLoaded);
        video.Show();
        // Showing uses up the load, so the same video cannot be shown twice.
        Assert.False(video.IsLoaded);

        Finish(closeAfter);

        Assert.Equal("Loaded " + events, string.Join(' ', heard));
        Assert.Null(stage.Host.Engine.Find(VideoAdPanel.PanelName));
    }

    [Theory]
    [InlineData(null, ShowResult.Finished)]
    [InlineData(2f, ShowResult.Skipped)]
    public void A_video_placement_reports_how_it_ended(float? closeAfter, ShowResult expected)
    {
        var results = new List<ShowResult>();
        videoAds.Show(IVideoAdNetwork.DefaultPlacement, results.Add);
        // Before Initialize, Show reports Failed at once, with no panel and no frame needed.
        Assert.Equal([ShowResult.Failed], results);

        videoAds.Initialize("game", testMode: true);
        Assert.True(videoAds.IsReady(IVideoAdNetwork.DefaultPlacement));
        videoAds.Show(IVideoAdNetwork.DefaultPlacement, results.Add);
        Assert.False(videoAds.IsReady(IVideoAdNetwork.DefaultPlacement));

        Finish(closeAfter);

        Assert.Equal([ShowResult.Failed, expected], results);
        // The placement is ready again once the video has ended, without another call, unlike the
        // rewarded video, which is loaded explicitly.
        Assert.True(videoAds.IsReady(IVideoAdNetwork.DefaultPlacement));
    }

    [Fact]
    public void The_claim_waits_for_the_countdown()
    {
        ads.RewardedVideo.Load(AdRequest.Plain, "unit");
        ads.RewardedVideo.Show();
        stage.Host.StepSeconds(4.9f);

        // With 0.1 s or so left the text still says 1, so a part of a second counts as a whole
        // one. The next 0.2 s brings the total to 5.1 s, past the end of the countdown.
        Assert.Equal("のこり 1 びょう", stage.Host.TextOf("Countdown"));
        Assert.False(stage.Host.IsActive("VideoClaim"));
        stage.Host.StepSeconds(0.2f);
        Assert.True(stage.Host.IsActive("VideoClaim"));
        // The close button goes as the claim appears, so a video that has played out can no longer
        // be closed unrewarded by mistake.
        Assert.False(stage.Host.IsActive("VideoClose"));
    }

    [Fact]
    public void An_interstitial_shows_once_per_load_and_holds_the_screen_until_closed()
    {
        var ad = ads.CreateInterstitial("unit");
        // Nothing has been loaded yet, so Show opens no panel.
        ad.Show();
        Assert.Null(stage.Host.Find(SimulatedInterstitial.PanelName));

        ad.Load(AdRequest.Plain);
        Assert.True(ad.IsLoaded);
        ad.Show();
        Assert.False(ad.IsLoaded);
        stage.Host.StepSeconds(1f);
        // One second in, the close button is still hidden; after the second one it can be clicked.
        Assert.False(stage.Host.IsActive("AdClose"));
        stage.Host.StepSeconds(1f);

        stage.Host.Click("AdClose");
        stage.Host.Step();
        Assert.Null(stage.Host.Find(SimulatedInterstitial.PanelName));
        // The only load was spent on the first showing, so this opens nothing.
        ad.Show();
        Assert.Null(stage.Host.Find(SimulatedInterstitial.PanelName));
    }

    [Fact]
    public void The_interstitials_card_button_is_greyed_through_the_wait_and_then_closes_the_ad()
    {
        var ad = ads.CreateInterstitial("unit");
        ad.Load(AdRequest.Plain);
        ad.Show();
        stage.Host.Step();
        // This button is present during the wait but not interactable, whereas AdClose is hidden
        // until the wait is over.
        Assert.False(stage.Host.Get("AdLeave").GetComponent<Button>()!.Interactable);

        stage.Host.StepSeconds(SimulatedInterstitial.CloseDelaySeconds);
        stage.Host.Click("AdLeave");
        stage.Host.Step();
        Assert.Null(stage.Host.Find(SimulatedInterstitial.PanelName));
    }

    [Fact]
    public void A_video_taken_away_by_a_scene_load_still_ends()
    {
        var results = new List<ShowResult>();
        ads.RewardedVideo.Load(AdRequest.Plain, "unit");
        ads.RewardedVideo.Show();
        videoAds.Initialize("game", testMode: true);
        videoAds.Show(IVideoAdNetwork.DefaultPlacement, results.Add);

        // Loading a scene removes both open panels without a click. Each must still report an end,
        // or a caller waiting for the result would wait forever.
        stage.Host.LoadScene("B");

        Assert.Equal("Loaded Opening Started Closed", string.Join(' ', heard));
        // Being taken away counts as Failed, not as Skipped, which is kept for the player closing
        // the video.
        Assert.Equal([ShowResult.Failed], results);
        Assert.True(videoAds.IsReady(IVideoAdNetwork.DefaultPlacement));
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("video")]
    [InlineData("purchase")]
    public void Nothing_beneath_a_modal_panel_can_be_pressed(string panel)
    {
        switch (panel)
        {
            case "interstitial":
                var ad = ads.CreateInterstitial("unit");
                ad.Load(AdRequest.Plain);
                ad.Show();
                break;
            case "video":
                ads.RewardedVideo.Load(AdRequest.Plain, "unit");
                ads.RewardedVideo.Show();
                break;
            default:
                new SimulatedPurchases(new DiagnosticLog()).Buy("hearts");
                break;
        }

        // Both points lie inside the 720 by 1280 button beneath, one near the left edge and one
        // near the bottom right corner, so a panel covering only the middle would let a press be
        // counted.
        stage.PressAt(20, 640);
        stage.PressAt(700, 1270);

        Assert.Equal(0, stage.UnderPresses);
    }

    /// <summary>A pad player has no Esc: the pad's Back closes what Esc closes.</summary>
    [Theory]
    [InlineData(SimulatedInterstitial.PanelName, false)]
    [InlineData(SimulatedInterstitial.PanelName, true)]
    [InlineData(SimulatedPurchases.PanelName, false)]
    [InlineData(SimulatedPurchases.PanelName, true)]
    public void Esc_and_the_pads_Back_close_a_panel(string panel, bool pad)
    {
        var purchases = new SimulatedPurchases(new DiagnosticLog());
        var cancelled = new List<string>();
        purchases.PurchaseFailed += (id, reason) => cancelled.Add($"{id} {reason}");
        if (panel == SimulatedPurchases.PanelName)
        {
            purchases.Buy("hearts");
        }
        else
        {
            var ad = ads.CreateInterstitial("unit");
            ad.Load(AdRequest.Plain);
            ad.Show();
            // The interstitial refuses to close before its delay, so the test waits slightly
            // longer; the purchase panel needs no wait.
            stage.Host.StepSeconds(SimulatedInterstitial.CloseDelaySeconds + 0.1f);
        }

        stage.Host.Step();
        if (pad)
        {
            stage.Host.Pad(PadButton.Back);
        }
        else
        {
            stage.Host.Key(Key.Escape);
        }

        stage.Host.Step();
        Assert.Null(stage.Host.Find(panel));
        // Closing the purchase panel has to tell the buyer it was cancelled; the interstitial case
        // raises no purchase event.
        Assert.Equal(panel == SimulatedPurchases.PanelName ? ["hearts cancelled"] : [], cancelled);
        Assert.Equal(0, stage.UnderPresses);
    }

    /// <summary>Plays the shown video out and claims, or closes it after the given seconds.</summary>
    private void Finish(float? closeAfter)
    {
        // The addition binds tighter than ??, so the extra 0.1 s belongs only to the full play: a
        // closeAfter of 1 steps exactly 1 s.
        stage.Host.StepSeconds(closeAfter ?? VideoAdPanel.Seconds + 0.1f);
        stage.Host.Click(closeAfter is null ? "VideoClaim" : "VideoClose");
        stage.Host.Step();
    }
}
