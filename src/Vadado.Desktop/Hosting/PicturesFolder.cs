namespace Vadado.Desktop.Hosting;

/// <summary>Where the screenshot key writes: the player's pictures folder ($XDG_PICTURES_DIR, else
/// ~/Pictures), in a folder of the game's own.</summary>
public static class PicturesFolder
{
    public static string Resolve(Func<string, string?> environment, string home)
    {
        var pictures = environment("XDG_PICTURES_DIR") is { Length: > 0 } dir && Path.IsPathRooted(dir)
            ? dir
            : Path.Combine(home, "Pictures");
        return Path.Combine(pictures, "vadado");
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
