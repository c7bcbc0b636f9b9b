/*
 * Checks the video ads that VideoAdsScript shows, both through the button on the hearts screen and
 * by calling its actions directly. The scripted network shows a placement only if it is listed as
 * ready and reports the result set beforehand. Only the button's path pays hearts; the plain and
 * the chance actions merely show. The chance actions return nothing, so their rolls are read back
 * from the log.
 */
using Vadado.Game.Ads;
using Vadado.Game.Shell;
using Vadado.Platform.Services.Ads;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class VideoAdsTests : GameTestBase
{
    private int Hearts => SaveKeys.Heart.Read(Host.Store);

    /// <summary>
    /// Hands back the live component, because some actions under test are called without a button.
    /// </summary>
    private VideoAdsScript OpenHearts()
    {
        Host.LoadScene(SceneNames.Other);
        Host.Step();
        return Host.Get("VideoAds").GetComponent<VideoAdsScript>()!;
    }

    /// <summary>
    /// Skipped and Failed both pay nothing but differ in their message: the first says that no
    /// heart was given, the second asks to wait.
    /// </summary>
    [Theory]
    [InlineData(ShowResult.Finished, 5, "\n成功しました")]
    [InlineData(ShowResult.Skipped, 0, AdTexts.NoHeartGiven)]
    [InlineData(ShowResult.Failed, 0, "少し待ってから\n押してください")]
    public void The_rewarded_placement_pays_only_when_finished(ShowResult result, int hearts, string message)
    {
        Host.VideoAds.ReadyPlacements.Add("rewardedVideo");
        // The result is reported when the video is shown, so it has to be set before the click.
        Host.VideoAds.NextResult = result;
        OpenHearts();
        Assert.Equal((AdSettings.VideoAdsGameId, false), (Host.VideoAds.GameId, Host.VideoAds.TestMode));

        Host.Click("VideoAdsButton");
        Host.Step();

        Assert.Equal(["rewardedVideo"], Host.VideoAds.Shown);
        Assert.Equal(hearts, Hearts);
        Assert.Equal("× " + hearts, Host.TextOf("Heart"));
        Assert.Equal(message, Host.TextOf("Fail"));
    }

    [Fact]
    public void The_rewarded_placement_not_ready_asks_to_wait_and_shows_nothing()
    {
        OpenHearts();
        Host.Click("VideoAdsButton");
        Host.Step();

        Assert.Empty(Host.VideoAds.Shown);
        Assert.Equal("少し待ってから\n押してください", Host.TextOf("Fail"));
    }

    [Fact]
    public void The_plain_actions_show_without_paying()
    {
        // Both placements are ready, so the missing hearts cannot be put down to a video that was
        // not shown.
        Host.VideoAds.ReadyPlacements.UnionWith(["rewardedVideo", IVideoAdNetwork.DefaultPlacement]);
        var videos = OpenHearts();

        videos.RewordCM();
        videos.NomalCM();

        Assert.Equal(["rewardedVideo", IVideoAdNetwork.DefaultPlacement], Host.VideoAds.Shown);
        Assert.Equal(0, Hearts);
        Assert.Equal("", Host.TextOf("Fail"));
    }

    /// <summary>
    /// The third case has no ready placement, so there even a roll of 0 must show nothing.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void The_chance_actions_log_every_roll_and_show_only_on_zero(int outOf, bool ready)
    {
        if (ready)
        {
            Host.VideoAds.ReadyPlacements.Add(IVideoAdNetwork.DefaultPlacement);
        }

        var videos = OpenHearts();
        var rolls = new List<int>();
        // Thirty calls give each value its chance to turn up, as the last check wants all of them.
        for (var i = 0; i < 30; i++)
        {
            var shownBefore = Host.VideoAds.Shown.Count;
            if (outOf == 3)
            {
                videos.RandomNomalCM();
            }
            else
            {
                videos.Random5NomalCM();
            }

            // The action must log the bare roll as its last line; any other text there would make
            // the parse throw.
            var roll = int.Parse(Host.Log.Last(), System.Globalization.CultureInfo.InvariantCulture);
            rolls.Add(roll);
            // The condition covers ready and roll together: with 4 videos shown so far, a ready
            // roll of 0 expects 5 and a roll of 2 expects 4.
            Assert.Equal(ready && roll == 0 ? shownBefore + 1 : shownBefore, Host.VideoAds.Shown.Count);
        }

        // For 5 the distinct sorted rolls must be exactly 0, 1, 2, 3, 4, which also rules out a
        // roll of 5.
        Assert.Equal(Enumerable.Range(0, outOf), rolls.Distinct().Order());
    }
}
