/*
 * Checks, as a table of cases, when the desktop refuses to open its window because nobody could
 * see it. Each row gives a platform, an environment and the video driver in use, and
 * DisplayCheck.Problem answers null to go ahead or a message to stop.
 */
using Vadado.Desktop.Hosting;

namespace Vadado.Tests.Desktop;

public sealed class DisplayCheckTests
{
    /// <summary>Environment as "NAME=value;NAME=value"; a driver of "" means the window is not
    /// made yet.</summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, "", "", false)]
    [InlineData(DesktopPlatform.Linux, "DISPLAY=", "", false)]
    [InlineData(DesktopPlatform.Linux, "DISPLAY=:0", "", true)]
    [InlineData(DesktopPlatform.Linux, "WAYLAND_DISPLAY=wayland-0", "", true)]
    [InlineData(DesktopPlatform.Linux, "SDL_VIDEODRIVER=offscreen", "", true)]
    [InlineData(DesktopPlatform.Linux, "DISPLAY=:0", "x11", true)]
    [InlineData(DesktopPlatform.Linux, "WAYLAND_DISPLAY=wayland-0", "wayland", true)]
    [InlineData(DesktopPlatform.Linux, "DISPLAY=:77", "offscreen", false)]
    [InlineData(DesktopPlatform.Linux, "DISPLAY=:77", "dummy", false)]
    [InlineData(DesktopPlatform.Linux, "SDL_VIDEODRIVER=offscreen", "offscreen", true)]
    [InlineData(DesktopPlatform.Linux, "SDL_VIDEODRIVER=dummy", "dummy", true)]
    [InlineData(DesktopPlatform.Windows, "", "", true)]
    [InlineData(DesktopPlatform.MacOS, "", "cocoa", true)]
    public void The_window_opens_only_where_it_can_be_seen_unless_the_caller_asked_for_an_unseen_one(DesktopPlatform platform, string environment, string driver, bool opens)
    {
        // An empty driver becomes null here. With DISPLAY=:77 and the offscreen driver a display
        // is named but the window is unseen, so it is refused; setting SDL_VIDEODRIVER=offscreen
        // makes that a choice and passes.
        var problem = DisplayCheck.Problem(platform, GameFoldersTests.Env(environment), driver.Length == 0 ? null : driver);

        Assert.Equal(opens, problem is null);
        if (problem is not null)
        {
            // A refusal must also tell the user which setting allows an unseen window.
            Assert.Contains("SDL_VIDEODRIVER=offscreen", problem, StringComparison.Ordinal);
        }
    }
}
