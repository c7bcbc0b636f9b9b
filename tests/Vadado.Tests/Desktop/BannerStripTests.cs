/*
 * Checks the simulated banner strip: where it sits, how long it lives and which presses it stops.
 * A banner is created by the network and shown by Load, after which it outlives scene loads until
 * it is hidden or destroyed. Hiding can be undone by another Load, but destroying is final. The
 * tests look for the strip by name in the stage's host and use the stage's press counter to see
 * what reaches the scene.
 */
using Vadado.Desktop.Services.Ads;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Ads;

namespace Vadado.Tests.Desktop;

public sealed class BannerStripTests : IDisposable
{
    private readonly AdTestStage stage = new();
    private readonly SimulatedAdNetwork ads = new(new DiagnosticLog());

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(BannerPosition.Top, 0f)]
    [InlineData(BannerPosition.Bottom, 1168f)]
    public void A_loaded_banner_stays_through_scene_loads_until_destroyed(BannerPosition position, float top)
    {
        var banner = ads.CreateBanner("unit", position);
        banner.Load(AdRequest.Plain);
        stage.Host.LoadScene("B");
        stage.Host.Step();

        var strip = stage.Host.Get(SimulatedBanner.StripName);
        Assert.Equal(top, strip.WorldRect.Y);
        Assert.True(banner.IsVisible && banner.IsLoaded);

        banner.Destroy();
        // A load after Destroy must neither bring the strip back nor mark the banner as loaded.
        banner.Load(AdRequest.Plain);
        Assert.Null(stage.Host.Find(SimulatedBanner.StripName));
        Assert.False(banner.IsVisible || banner.IsLoaded);
        Assert.True(banner.IsDestroyed);
    }

    [Fact]
    public void A_hidden_banner_comes_back_with_a_load()
    {
        var banner = ads.CreateBanner("unit", BannerPosition.Bottom);
        banner.Load(AdRequest.Plain);
        banner.Load(AdRequest.Plain);
        banner.Hide();
        Assert.Null(stage.Host.Find(SimulatedBanner.StripName));
        Assert.False(banner.IsVisible);

        banner.Load(AdRequest.Plain);
        // Three loads in all, two of them in a row, must leave one strip and not a stack of them.
        Assert.Single(stage.Host.Engine.Roots, r => r.Name == SimulatedBanner.StripName);
    }

    [Fact]
    public void A_press_on_the_bottom_banner_never_reaches_the_screen_beneath()
    {
        ads.CreateBanner("unit", BannerPosition.Bottom).Load(AdRequest.Plain);

        // The first press at 1230 falls inside the strip, which starts at 1168. The second at 1100
        // is above it and must reach the button, which shows that the strip blocks no more than
        // its own area.
        stage.PressAt(360, 1230);
        Assert.Equal(0, stage.UnderPresses);
        stage.PressAt(360, 1100);
        Assert.Equal(1, stage.UnderPresses);
    }
}
