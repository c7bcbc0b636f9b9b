using SkiaSharp;

namespace Vadado.ArtGen;

/// <summary>Every picture of the game, from every art set in this assembly, and how one becomes
/// PNG bytes. The output depends on nothing but the code: the same bytes on every run.</summary>
public static class ArtCatalog
{
    public static IReadOnlyList<IArtSet> Sets() =>
        typeof(IArtSet).Assembly.GetTypes()
            .Where(t => typeof(IArtSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IArtSet)Activator.CreateInstance(t)!)
            .ToList();

    public static SKBitmap Render(Picture picture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The nine-slice table the game reads beside the pictures.</summary>
    public static string SliceTable(IEnumerable<Picture> pictures) =>
        string.Concat(pictures.Where(p => p.SliceBorder > 0)
            .Select(p => $"{p.Name}\t{p.SliceBorder}\n")
            .Order(StringComparer.Ordinal));
}
