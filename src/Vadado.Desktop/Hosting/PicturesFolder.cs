namespace Vadado.Desktop.Hosting;

/// <summary>Where the screenshot key writes: the player's pictures folder, in a folder of the
/// game's own. On Linux that is the one the desktop's user-dirs.dirs names, else
/// $XDG_PICTURES_DIR, else ~/Pictures; elsewhere the last two.</summary>
public static class PicturesFolder
{
    private const string Variable = "XDG_PICTURES_DIR";

    /// <summary>The file is small; anything much larger is not one the desktop wrote.</summary>
    private const long MaxUserDirsBytes = 64 * 1024;

    public static string Resolve(Func<string, string?> environment, string home) =>
        Resolve(DataFolder.CurrentPlatform(), environment, home, ReadSmallText);

    /// <param name="readFile">The text of a file, or null when there is none to read.</param>
    public static string Resolve(DesktopPlatform platform, Func<string, string?> environment, string home, Func<string, string?> readFile)
    {
        var pictures = (platform == DesktopPlatform.Linux ? FromUserDirs(environment, home, readFile) : null)
            ?? (environment(Variable) is { Length: > 0 } variable && Path.IsPathRooted(variable) ? variable : null)
            ?? Path.Combine(home, "Pictures");
        return Path.Combine(pictures, "vadado");
    }

    private static string? FromUserDirs(Func<string, string?> environment, string home, Func<string, string?> readFile)
    {
        var config = environment("XDG_CONFIG_HOME") is { Length: > 0 } dir && Path.IsPathRooted(dir) ? dir : Path.Combine(home, ".config");
        var folder = readFile(Path.Combine(config, UserDirsFile.FileName)) is { } text ? UserDirsFile.Value(text, Variable, home) : null;

        // The home itself is what the desktop writes for a folder the player turned off.
        return !string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder) && Path.TrimEndingDirectorySeparator(folder) != Path.TrimEndingDirectorySeparator(home)
            ? folder
            : null;
    }

    private static string? ReadSmallText(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length <= MaxUserDirsBytes ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A new file name for a picture taken now; a second one in the same second gets a number.</summary>
    public static string NewFile(string folder, DateTime now)
    {
        var stem = "vadado-" + now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (var i = 2; File.Exists(path); i++)
        {
            path = Path.Combine(folder, $"{stem}-{i}.png");
        }

        return path;
    }
}
