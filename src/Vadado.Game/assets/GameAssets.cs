using System.Reflection;
using Vadado.Platform.Memory;
using Vadado.Platform.Text;

namespace Vadado.Game.Assets;

/// <summary>The content bundled in this assembly: fonts, pictures, tables and scores, by their
/// path in the project ("assets/fonts/Mplus1-Medium.otf", "quiz/banks/tower.tsv").</summary>
public static class GameAssets
{
    private static readonly Assembly Assembly = typeof(GameAssets).Assembly;
    private static readonly Lazy<FontFile> Regular = new(() => ReadFont("assets/fonts/Mplus1-Medium.otf"));
    private static readonly Lazy<FontFile> BoldFont = new(() => ReadFont("assets/fonts/Mplus1-Bold.otf"));
    private static readonly Lazy<FontFile> Symbols = new(() => ReadFont("assets/fonts/NotoSansCJKjp-Symbols.otf"));
    private static readonly Lazy<ITextMeasurer> Metrics = new(() => new FallbackMetrics([Regular.Value.Metrics(), Symbols.Value.Metrics()]));

    /// <summary>The text font (M+ 1 Medium, SIL Open Font License; licence beside it).</summary>
    public static FontFile FontRegular => Regular.Value;

    public static FontFile FontBold => BoldFont.Value;

    /// <summary>Symbols the text font lacks (＃, ★, →, ①…), drawn from a small cut of Noto Sans
    /// CJK JP (SIL Open Font License; licence beside it).</summary>
    public static FontFile FontSymbols => Symbols.Value;

    /// <summary>The game's icon as a PNG, for the window to show.</summary>
    public static byte[] AppIcon => ReadBytes("assets/art/app_icon.png");

    /// <summary>Metrics of the text font with its symbol fallback, shared by every run: they
    /// never change.</summary>
    public static ITextMeasurer TextMetrics => Metrics.Value;

    public static bool Exists(string path) => Assembly.GetManifestResourceInfo(path) is not null;

    public static IEnumerable<string> Under(string folder) =>
        Assembly.GetManifestResourceNames().Where(n => n.StartsWith(folder, StringComparison.Ordinal));

    /// <summary>The bundled file; its memory is let go when the stream is closed, so a picture
    /// or font read once does not stay resident.</summary>
    public static Stream Open(string path) =>
        ResidentPages.ReleasedOnClose(Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"the game has no bundled file '{path}'", path));

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        if (stream.CanSeek)
        {
            // Read straight into an array of the right size: fonts are megabytes.
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>A bundled font, read in place where the assembly is mapped: its pages are
    /// kept, since the font's readers go on reading them.</summary>
    private static FontFile ReadFont(string path)
    {
        using var stream = Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"the game has no bundled file '{path}'", path);
        return FontFile.Read(stream);
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path), System.Text.Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
