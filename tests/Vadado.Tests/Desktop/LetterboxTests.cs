/*
 * Checks how a 720 by 1280 canvas is fitted into a window and how points are converted between the
 * two. Letterbox.Fit gives the picture's box in window pixels, ToWindow and ToCanvas convert
 * through that box, and IsOnCanvas tells points on the picture from points on the bars.
 */
using Vadado.Desktop.Rendering;

namespace Vadado.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)] // bars left and right
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(720, 2000, 0, 360, 720, 1280)] // bars above and below
    [InlineData(507, 901, 0, 0, 507, 901)] // off by rounding: no bar wider than a pixel
    public void Canvas_is_fitted_and_centred(int windowW, int windowH, int x, int y, int w, int h)
    {
        // The smaller scale wins and the rest is split evenly: 1280 by 1024 gives 1024 / 1280 =
        // 0.8, a width of 576 and a left bar of (1280 - 576) / 2 = 352.
        var box = Letterbox.Fit(windowW, windowH);

        Assert.Equal((x, y, w, h), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(w / 720.0, h / 1280.0, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(800, 2000)]
    public void Window_and_canvas_points_map_both_ways(int windowW, int windowH)
    {
        var box = Letterbox.Fit(windowW, windowH);

        foreach (var (cx, cy) in new[] { (0f, 0f), (360f, 640f), (719f, 1279f), (100f, 1200f) })
        {
            var (wx, wy) = box.ToWindow(cx, cy);
            var (bx, by) = box.ToCanvas(wx, wy);
            Assert.Equal(cx, bx, 2);
            Assert.Equal(cy, by, 2);
        }

        // The corners of the picture land on the canvas corners.
        Assert.Equal((0f, 0f), box.ToCanvas(box.X, box.Y));
        // Exact only if each axis is scaled by the rounded box: at 1920 by 1080 the width is 608,
        // not 607.5.
        Assert.Equal((720f, 1280f), box.ToCanvas(box.X + box.Width, box.Y + box.Height));
    }

    [Fact]
    public void Points_on_the_bars_are_off_the_canvas()
    {
        var box = Letterbox.Fit(1280, 1024);

        var (lx, ly) = box.ToCanvas(100, 500);
        var (rx, ry) = box.ToCanvas(1200, 500);
        // The picture spans x from 352 to 928, so (640 - 352) / 576 * 720 = 360, the middle of the
        // canvas.
        var (mx, my) = box.ToCanvas(640, 512);

        Assert.False(Letterbox.IsOnCanvas(lx, ly));
        Assert.False(Letterbox.IsOnCanvas(rx, ry));
        Assert.True(Letterbox.IsOnCanvas(mx, my));
        Assert.Equal(360f, mx, 1);
        Assert.Equal(640f, my, 1);
    }

    [Fact]
    public void A_minimised_window_maps_nothing_onto_the_canvas()
    {
        // A window of no size must neither throw nor put its one point on the canvas.
        var box = Letterbox.Fit(0, 0);
        var (x, y) = box.ToCanvas(0, 0);

        Assert.False(Letterbox.IsOnCanvas(x, y));
    }
}
