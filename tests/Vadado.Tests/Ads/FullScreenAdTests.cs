/*
 * Checks when the full-screen ads appear: the interstitial of the easy result, the one that waits
 * for a switch, and the opening video. The first two run on the fixture's host. The video depends
 * on a random roll, so its test builds a separate engine with a fixed random source and reads the
 * outcome from the scripted video network.
 */
using Vadado.Game.Ads;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;
using Vadado.Platform.Services.Fakes;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class FullScreenAdTests : GameTestBase
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_easy_result_shows_its_interstitial_at_most_once(bool fills, int shown)
    {
        // The network's answer is chosen before the load, because the scene asks for its ad by
        // itself.
        Host.Ads.FillAds = fills;
        Host.LoadScene(SceneNames.No1Score);
        // Thirty frames leave room for a second show, which a count of exactly 1 then rules out.
        Host.Step(30);

        var interstitial = Assert.Single(Host.Ads.Interstitials);
        Assert.Equal(AdSettings.InterstitialUnitId, interstitial.UnitId);
        Assert.Equal(shown, interstitial.TimesShown);

        Host.LoadScene(SceneNames.Select);
        Assert.True(interstitial.IsDestroyed);
    }

    [Fact]
    public void The_chance_interstitial_waits_for_its_switch()
    {
        AddScene("Chance", e => e.CreateObject("RandomInter").Add(new RandomInter()));
        Host.LoadScene("Chance");
        Host.Step(10);
        var interstitial = Assert.Single(Host.Ads.Interstitials);
        Assert.Equal(0, interstitial.TimesShown);

        // The switch is static and turns on only after ten idle frames, so the component must
        // still be watching it then.
        Score.RanInter = 1;
        Host.Step(10);

        Assert.Equal(1, interstitial.TimesShown);
    }

    /// <summary>
    /// Roll 1 skips the video on the Score scene alone; "Elsewhere" holds the same placement and
    /// shows it for 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Score, 0, true)]
    [InlineData(SceneNames.Score, 1, false)]
    [InlineData(SceneNames.Score, 2, true)]
    [InlineData("Elsewhere", 0, true)]
    [InlineData("Elsewhere", 1, true)]
    [InlineData("Elsewhere", 2, true)]
    public void The_opening_video_is_skipped_only_on_the_tower_result_for_roll_one(string scene, int roll, bool attempted)
    {
        AddScene("Elsewhere", AdPlacements.OpeningVideo);
        var videos = new ScriptedVideoAds();
        // The placement must be ready, or an empty Shown list would not tell a skip from a missing
        // video.
        videos.ReadyPlacements.Add(IVideoAdNetwork.DefaultPlacement);
        var engine = EngineRolling(roll, videos);
        try
        {
            engine.SwitchScene(scene);
            engine.Step(1 / 60f);

            Assert.Equal(attempted ? [IVideoAdNetwork.DefaultPlacement] : [], videos.Shown);
        }
        finally
        {
            // The engine is separate from the fixture's host, so it is shut down here even when
            // the check fails.
            engine.Shutdown();
        }
    }

    /// <summary>An engine on the real scenes whose every roll comes out as given.</summary>
    private Engine EngineRolling(int roll, ScriptedVideoAds videos)
    {
        // Folder, clock and game content come from the fixture; the outputs and ad networks are
        // new fakes, so only the given videos object records what this engine shows.
        var log = new DiagnosticLog();
        var services = new EngineServices
        {
            DataFolder = DataFolder,
            Store = new SaveStore(DataFolder, log),
            Log = log,
            Random = new FixedRoll(roll),
            Clock = Host.Clock,
            Text = Game.TextMeasurer,
            Sprites = Game.Sprites,
            Clips = Game.Clips,
            Audio = new RecordingAudioOutput(),
            Ads = new ScriptedAdNetwork(),
            VideoAds = videos,
            Purchases = new ScriptedPurchases(),
            ShareSheet = new RecordingShareSheet(),
            ScreenCapture = new ScriptedScreenCapture(DataFolder),
            Vibrator = new RecordingVibrator(),
            Browser = new RecordingBrowser(),
            Notices = new RecordingNotices(),
        };
        return new Engine(services, Game.Scenes, strictScenes: true);
    }

    private sealed class FixedRoll(int roll) : IRandomSource
    {
        /// <summary>
        /// Clamping keeps the roll legal for narrower ranges: roll 2 gives 2 for Range(0, 3) but 1
        /// for Range(0, 2). An empty range makes Math.Clamp throw.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => Math.Clamp(roll, minInclusive, maxExclusive - 1);

        public Guid NewGuid() => Guid.NewGuid();
    }
}
