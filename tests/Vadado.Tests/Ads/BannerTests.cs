/*
 * Checks how long the banner ads live as scenes come and go. Each test opens scenes on the
 * headless host, then compares the static Instance of the two holders with the banners that the
 * scripted ad network has recorded. A destroyed banner stays in that record, so the counts cover
 * the whole test and not just what is on screen.
 */
using Vadado.Game.Ads;
using Vadado.Game.Shell;
using Vadado.Platform.Services.Ads;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class BannerTests : GameTestBase
{
    /// <summary>
    /// The step runs one frame of the loaded scene before a test looks at it.
    /// </summary>
    private void Open(string scene)
    {
        Host.LoadScene(scene);
        Host.Step();
    }

    private int BannersAt(BannerPosition position) => Host.Ads.Banners.Count(b => b.Position == position);

    [Fact]
    public void Each_banner_is_made_once_and_lives_on_across_the_menu_screens()
    {
        // No screen carries the top banner (it would cover every screen's header for good), so a
        // screen of this test's own holds it.
        AddScene("Top", e =>
        {
            AdPlacements.TopBanner(e);
            AdPlacements.BottomBanner(e);
        });
        Open(SceneNames.Title);
        var bottom = Admob2.Instance;
        Assert.NotNull(bottom);
        Assert.Null(AdMob.Instance);

        Open("Top");
        var top = AdMob.Instance;
        Assert.NotNull(top);
        // Leaving and coming back builds the top holder a second time, and the bottom one with
        // each screen that has it; the newcomers must give way to the first.
        Open(SceneNames.Select);
        Open("Top");

        Assert.Same(bottom, Admob2.Instance);
        Assert.Same(top, AdMob.Instance);
        Assert.Equal((1, 1), (BannersAt(BannerPosition.Bottom), BannersAt(BannerPosition.Top)));
        Assert.All(Host.Ads.Banners, b => Assert.True(b.IsVisible));
        Assert.Equal(AdSettings.BottomBannerUnitId, Host.Ads.Banners.Single(b => b.Position == BannerPosition.Bottom).UnitId);
        Assert.Equal(AdSettings.TopBannerUnitId, Host.Ads.Banners.Single(b => b.Position == BannerPosition.Top).UnitId);

        // Only the holders that came first are left.
        Assert.Equal(1, Host.Engine.Roots.Count(r => r.Name == "Admob2"));
        Assert.Equal(1, Host.Engine.Roots.Count(r => r.Name == "AdMob"));
    }

    [Theory]
    [InlineData("Tower", true)]
    [InlineData("Nomal", true)]
    [InlineData("Herd", true)]
    [InlineData("Easy", false)]
    public void The_modes_that_fill_the_screen_remove_the_bottom_banner_until_a_menu_screen_brings_a_new_one(string mode, bool removes)
    {
        SaveKeys.Game.Write(Host.Store, 2);
        Open(SceneNames.Select);
        var first = Host.Ads.Banners.Single(b => b.Position == BannerPosition.Bottom);

        Host.Click(mode);
        Host.Step(2);

        Assert.Equal(removes, Admob2.Instance is null);
        Assert.Equal(removes, first.IsDestroyed);
        Assert.Equal(!removes, first.IsVisible);

        Open(SceneNames.Title);
        Assert.NotNull(Admob2.Instance);
        // The destroyed banner is still counted, so a removing mode ends with 2, the old and the
        // new one, while Easy keeps its 1.
        Assert.Equal(removes ? 2 : 1, BannersAt(BannerPosition.Bottom));
        Assert.True(Host.Ads.Banners.Last(b => b.Position == BannerPosition.Bottom).IsVisible);
    }

    [Fact]
    public void The_after_ending_title_removes_the_bottom_banner_and_a_delete_with_none_does_nothing()
    {
        Open(SceneNames.Title);
        var banner = Assert.Single(Host.Ads.Banners);

        Open(SceneNames.NewTitle);
        Assert.Null(Admob2.Instance);
        Assert.True(banner.IsDestroyed);

        // Instance is already null here, so this call covers the case with nothing to delete.
        Admob2.DeleteInstance();
        Assert.Null(Admob2.Instance);
    }
}
