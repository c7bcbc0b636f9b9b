namespace Vadado.Desktop.Hosting;

/// <summary>Whether the window can be shown. With no display to reach, the window library falls
/// back by itself to a driver that draws nowhere, and the game would run unseen until killed;
/// that driver is used only when the caller asks for it by name (SDL_VIDEODRIVER).</summary>
public static class DisplayCheck
{
    public const string DriverVariable = "SDL_VIDEODRIVER";

    private static readonly string[] UnseenDrivers = ["offscreen", "dummy"];

    /// <summary>Why the window cannot be shown, as a message for the player, or null when it can.</summary>
    /// <param name="driver">The driver the window library went with once the window was made, or
    /// null before that, when only the environment can tell.</param>
    public static string? Problem(DesktopPlatform platform, Func<string, string?> environment, string? driver)
    {
        if (platform != DesktopPlatform.Linux || !string.IsNullOrEmpty(environment(DriverVariable)))
        {
            return null;
        }

        var display = environment("DISPLAY");
        var wayland = environment("WAYLAND_DISPLAY");
        if (driver is null)
        {
            return string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland)
                ? $"no display to show the window on (neither DISPLAY nor WAYLAND_DISPLAY is set); start the game from a desktop session, or set {DriverVariable}=offscreen to run it unseen"
                : null;
        }

        return UnseenDrivers.Contains(driver, StringComparer.OrdinalIgnoreCase)
            ? $"the display could not be opened (DISPLAY={display}, WAYLAND_DISPLAY={wayland}); start the game from a desktop session, or set {DriverVariable}=offscreen to run it unseen"
            : null;
    }

    /// <summary>The check for this process, before the window (driver null) or after it.</summary>
    public static string? Problem(string? driver) =>
        Problem(DataFolder.CurrentPlatform(), Environment.GetEnvironmentVariable, driver);
}
