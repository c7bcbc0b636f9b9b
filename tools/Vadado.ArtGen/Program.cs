using System.Reflection;
using SkiaSharp;
using Vadado.ArtGen;

// Draws every picture of the game as a PNG (default: the game's art folder), and with
// --gallery DIR also contact sheets of all of them, one sheet per set.
var root = FindRepoRoot();
var outDir = Path.Combine(root, "src", "Vadado.Game", "assets", "art");
string? galleryDir = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--out" when i + 1 < args.Length: outDir = args[++i]; break;
        case "--gallery" when i + 1 < args.Length: galleryDir = args[++i]; break;
        default:
            Console.Error.WriteLine("usage: Vadado.ArtGen [--out DIR] [--gallery DIR]");
            return 2;
    }
}

var sets = typeof(IArtSet).Assembly.GetTypes()
    .Where(t => typeof(IArtSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .OrderBy(t => t.FullName, StringComparer.Ordinal)
    .Select(t => (IArtSet)Activator.CreateInstance(t)!)
    .ToList();

Directory.CreateDirectory(outDir);
var seen = new HashSet<string>(StringComparer.Ordinal);
var drawn = new List<(IArtSet Set, Picture Picture, SKBitmap Bitmap)>();
foreach (var set in sets)
{
    foreach (var picture in set.Pictures)
    {
        if (!seen.Add(picture.Name))
        {
            throw new InvalidOperationException($"two pictures are named '{picture.Name}'");
        }

        var bitmap = Render(picture);
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(Path.Combine(outDir, picture.Name + ".png")))
        {
            data.SaveTo(file);
        }

        drawn.Add((set, picture, bitmap));
    }
}

// The game reads the nine-slice borders from this table beside the pictures.
var slices = drawn.Where(d => d.Picture.SliceBorder > 0)
    .Select(d => $"{d.Picture.Name}\t{d.Picture.SliceBorder}\n")
    .OrderBy(line => line, StringComparer.Ordinal);
File.WriteAllText(Path.Combine(outDir, "slices.tsv"), string.Concat(slices));
Console.WriteLine($"{drawn.Count} pictures written to {outDir}");
if (galleryDir is not null)
{
    ContactSheet.WriteAll(galleryDir, root, drawn.Select(d => (d.Set.Title, d.Picture.Name, d.Bitmap)).ToList());
}

return 0;

static SKBitmap Render(Picture picture)
{
    var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear(SKColors.Transparent);
    picture.Draw(canvas);
    canvas.Flush();
    return bitmap;
}

static string FindRepoRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "vadado.slnx")))
    {
        dir = dir.Parent;
    }

    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
