namespace Vadado.Desktop.Hosting;

/// <summary>Where the app keeps its settings and log for the current user.</summary>
public static class DataFolder
{
    public const string AppFolderName = "vadado";

    /// <summary>The folder for this machine: the override when given, otherwise the platform's
    /// per-user data place; null when no absolute place can be found (no usable home).</summary>
    public static string? Resolve(string? overrideDir) =>
        Resolve(overrideDir, CurrentPlatform(), Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>Always an absolute folder or null: a relative one would move the player's
    /// progress with the folder the game happens to be started from.</summary>
    public static string? Resolve(string? overrideDir, DesktopPlatform platform, Func<string, string?> environment, string? home)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        return platform switch
        {
            DesktopPlatform.Windows => Under(environment("LOCALAPPDATA")) ?? Under(home, "AppData", "Local"),
            DesktopPlatform.MacOS => Under(home, "Library", "Application Support"),

            // The XDG rules ignore relative values; with no home, the state folder may still be set.
            _ => Under(environment("XDG_DATA_HOME")) ?? Under(home, ".local", "share") ?? Under(environment("XDG_STATE_HOME")),
        };
    }

    public const string NoFolderMessage = "no folder for the game's data was found (no home folder is set); start the game with --data-dir FOLDER";

    /// <summary>Makes the folder if it is not there yet; null when it is there, otherwise what
    /// stands in the way, as a message for the player.</summary>
    public static string? Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"the data folder {folder} cannot be made ({e.Message}); start the game with --data-dir FOLDER";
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

    /// <summary>The game's folder under <paramref name="root"/> and <paramref name="parts"/>, or null
    /// when the root is unset or relative (the desktop's base-directory rules ignore relative
    /// values).</summary>
    internal static string? Under(string? root, params string[] parts) =>
        !string.IsNullOrEmpty(root) && Path.IsPathRooted(root) ? Path.Combine([root, .. parts, AppFolderName]) : null;
}
