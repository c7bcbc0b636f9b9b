using Vadado.Game.Ads;
using Vadado.Game.Shell;
using Vadado.Platform.Services.Ads;
using Vadado.Tests.Support;

namespace Vadado.Tests.Ads;

public sealed class BannerTests : GameTestBase
{
    private void Open(string scene)
    {
        Host.LoadScene(scene);
        Host.Step();
    }

    private int BannersAt(BannerPosition position) => Host.Ads.Banners.Count(b => b.Position == position);

    [Fact]
    public void Each_banner_is_made_once_and_lives_on_across_the_menu_screens()
    {
        Open(SceneNames.Title);
        var bottom = Admob2.Instance;
        Assert.NotNull(bottom);
        Assert.Null(AdMob.Instance);

        Open(SceneNames.Select);
        var top = AdMob.Instance;
        Open(SceneNames.Title);
        Open(SceneNames.Select);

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
        Assert.NotNull(AdMob.Instance);

        Open(SceneNames.Title);
        Assert.NotNull(Admob2.Instance);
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

        Admob2.DeleteInstance();
        Assert.Null(Admob2.Instance);
    }
}
