/*
 * Sorts pictures into groups by title and writes one PNG of labelled thumbnails per group into the
 * output directory. WriteAll shares its fonts and paints between sheets, lays each group out on a
 * fixed grid, then encodes the surface under a name made by Slug. The caller's bitmaps are only
 * read, and an empty list leaves just the directory.
 */
using SkiaSharp;

namespace Vadado.ArtGen;

/// <summary>Thumbnails of every picture with its name under it, one sheet per set, so a person
/// can look the whole kit over at once.</summary>
internal static class ContactSheet
{
    private const int Cell = 240;
    private const int Label = 28;
    private const int Columns = 6;

    public static void WriteAll(string dir, string repoRoot, IReadOnlyList<(string Title, string Name, SKBitmap Bitmap)> pictures)
    {
        Directory.CreateDirectory(dir);
        var fontPath = Path.Combine(repoRoot, "src", "Vadado.Game", "assets", "fonts", "Mplus1-Medium.otf");
        using var typeface = File.Exists(fontPath) ? SKTypeface.FromFile(fontPath) : SKTypeface.Default;
        using var font = new SKFont(typeface, 16);
        using var titleFont = new SKFont(typeface, 26);
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        using var checker = new SKPaint { Color = new SKColor(0xE4, 0xE0, 0xE4) };

        foreach (var group in pictures.GroupBy(p => p.Title))
        {
            var items = group.ToList();
            // Rounds up so a part-filled last row still gets space: 13 items give (13 + 5) / 6 = 3
            // rows and a sheet 1440 by 854 pixels.
            var rows = (items.Count + Columns - 1) / Columns;
            var info = new SKImageInfo(Columns * Cell, 50 + rows * (Cell + Label));
            using var surface = SKSurface.Create(info);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.White);
            canvas.DrawText(group.Key, 12, 36, SKTextAlign.Left, titleFont, ink);
            for (var i = 0; i < items.Count; i++)
            {
                var x = i % Columns * Cell;
                var y = 50 + i / Columns * (Cell + Label);
                for (var cy = 0; cy < Cell; cy += 16)
                {
                    // Odd rows start one square along, which makes the chequer. Cell holds exactly
                    // 15 squares of 16, so none spills into the next cell.
                    for (var cx = (cy / 16 % 2) * 16; cx < Cell; cx += 32)
                    {
                        canvas.DrawRect(x + cx, y + cy, 16, 16, checker);
                    }
                }

                var bitmap = items[i].Bitmap;
                // The smaller ratio fits both sides without distortion: 720 by 112 shrinks to 232
                // by about 36, while 80 by 80 grows to 232.
                var scale = Math.Min((Cell - 8f) / bitmap.Width, (Cell - 8f) / bitmap.Height);
                var w = bitmap.Width * scale;
                var h = bitmap.Height * scale;
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(items[i].Name, x + 6, y + Cell + 20, SKTextAlign.Left, font, ink);
            }

            using var snapshot = surface.Snapshot();
            using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
            var file = Path.Combine(dir, "sheet-" + Slug(group.Key) + ".png");
            using var stream = File.Create(file);
            data.SaveTo(stream);
            Console.WriteLine($"contact sheet {file}");
        }
    }

    /// <summary>
    /// Replaces one for one, so "UI kit: buttons" becomes "ui-kit--buttons". Titles must still
    /// differ afterwards, since File.Create replaces a file of the same name.
    /// </summary>
    private static string Slug(string title) =>
        new(title.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-').ToArray());
}
