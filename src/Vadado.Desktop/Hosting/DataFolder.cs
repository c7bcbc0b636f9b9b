namespace Vadado.Desktop.Hosting;

/// <summary>Where the app keeps its settings and log for the current user.</summary>
public static class DataFolder
{
    public const string AppFolderName = "vadado";

    /// <summary>The folder for this machine: the override when given, otherwise the platform's
    /// per-user data place.</summary>
    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, CurrentPlatform(), Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Resolve(string? overrideDir, DesktopPlatform platform, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        switch (platform)
        {
            case DesktopPlatform.Windows:
                var local = environment("LOCALAPPDATA");
                return Path.Combine(string.IsNullOrEmpty(local) ? Path.Combine(home, "AppData", "Local") : local, AppFolderName);
            case DesktopPlatform.MacOS:
                return Path.Combine(home, "Library", "Application Support", AppFolderName);
            default:
                // The XDG rules ignore a relative XDG_DATA_HOME.
                var xdg = environment("XDG_DATA_HOME");
                return Path.Combine(!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share"), AppFolderName);
        }
    }

    /// <summary>A new, empty folder under the system's temporary folder, for a run that must
    /// not touch the player's save.</summary>
    public static string FreshTemporary()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"{AppFolderName}-preset-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static DesktopPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? DesktopPlatform.Windows
        : OperatingSystem.IsMacOS() ? DesktopPlatform.MacOS
        : DesktopPlatform.Linux;
}
