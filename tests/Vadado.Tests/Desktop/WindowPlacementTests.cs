/*
 * Checks how the window's size, place and fullscreen flag are kept between starts: saved to a file
 * in a folder, loaded again, then fitted to the display at hand. Each test case works in a
 * temporary folder of its own, so no case finds another's file. A file that cannot be used gives
 * null.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_comes_back_as_it_was_left(bool fullscreen)
    {
        var left = new WindowPlacement(600, 1000, 40, 30, fullscreen);

        Assert.True(left.Save(folder.Path));

        // Compared by value, so one field lost in the file would fail it.
        Assert.Equal(left, WindowPlacement.Load(folder.Path));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"width\": 50, \"height\": 900}")]
    [InlineData("{\"height\": 900}")]
    public void A_missing_unreadable_or_useless_file_gives_the_defaults(string? text)
    {
        // Null stands for no file at all. The last two cases are sound JSON but have a width of 50
        // or none.
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(folder.Path, WindowPlacement.FileName), text);
        }

        Assert.Null(WindowPlacement.Load(folder.Path));
    }

    [Theory]
    [InlineData(40, 30, true)]
    [InlineData(5000, 30, false)]
    [InlineData(40, -200, false)]
    public void A_saved_size_shrinks_to_the_display_and_a_place_off_it_is_dropped(int x, int y, bool kept)
    {
        var placement = new WindowPlacement(1200, 2400, x, y, Fullscreen: false);

        // The height is cut from 2400 to 1080 while 1200 already fits in 1920. The size is kept
        // even where the position is dropped: x 5000 is past the right edge, y -200 above the top.
        Assert.Equal((1200, 1080), placement.FitTo(1920, 1080));
        Assert.Equal(kept ? (x, y) : null, placement.PositionOn(1920, 1080));
    }

    /// <summary>A window manager frames the window where it was asked for at start and reports
    /// the client area inside the frame; what is saved from that must bring it back to the same
    /// place every start (it used to creep by the frame's border each time).</summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(0, 0)]
    [InlineData(4, 32)]
    public void Three_starts_in_a_frame_keep_the_window_where_it_was(int borderLeft, int borderTop)
    {
        var placement = new WindowPlacement(506, 901, 371, 40, Fullscreen: false);
        for (var start = 0; start < 3; start++)
        {
            Assert.True(placement.Save(folder.Path));
            var (x, y) = WindowPlacement.Load(folder.Path)!.PositionOn(1280, 1024)!.Value;
            var client = (X: x + borderLeft, Y: y + borderTop);

            // With a border of 1 and 20, the saved (371, 40) is reported as (372, 60) and must be
            // turned back into (371, 40). Saving the client corner instead would reach (374, 100)
            // after three starts.
            var (frameX, frameY) = WindowPlacement.FrameCorner(client.X, client.Y, borderLeft, borderTop);
            placement = placement with { X = frameX, Y = frameY };
        }

        Assert.Equal((371, 40), (placement.X, placement.Y));
    }
}
