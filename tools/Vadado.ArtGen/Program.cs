/*
 * Reads the options, then renders and saves; bad arguments return 2 before anything is written, a
 * full run returns 0. Each picture is saved as soon as it is rendered, and its bitmap stays in
 * drawn because the slice table and the optional contact sheets need the complete list. The icon
 * files come separately from IconFiles, after the pictures.
 */
using SkiaSharp;
using Vadado.ArtGen;
using Vadado.ArtGen.AppIcon;

// Draws every picture of the game as a PNG (default: the game's art folder), the game's icon in
// the sizes the installed game carries (default: build/icons), and with --gallery DIR also
// contact sheets of all of them, one sheet per set.
var root = FindRepoRoot();
var outDir = Path.Combine(root, "src", "Vadado.Game", "assets", "art");
var iconDir = Path.Combine(root, "build", "icons");
string? galleryDir = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The ++i consumes the value. An option with nothing after it fails its guard and falls
        // through to the usage text, as --icons does in "--out a --icons".
        case "--out" when i + 1 < args.Length: outDir = args[++i]; break;
        case "--icons" when i + 1 < args.Length: iconDir = args[++i]; break;
        case "--gallery" when i + 1 < args.Length: galleryDir = args[++i]; break;
        default:
            Console.Error.WriteLine("usage: Vadado.ArtGen [--out DIR] [--icons DIR] [--gallery DIR]");
            return 2;
    }
}

Directory.CreateDirectory(outDir);
var seen = new HashSet<string>(StringComparer.Ordinal);
var drawn = new List<(IArtSet Set, Picture Picture, SKBitmap Bitmap)>();
foreach (var set in ArtCatalog.Sets())
{
    foreach (var picture in set.Pictures)
    {
        // Names must be unique across all sets, because each becomes a file name in the same
        // folder.
        if (!seen.Add(picture.Name))
        {
            throw new InvalidOperationException($"two pictures are named '{picture.Name}'");
        }

        var bitmap = ArtCatalog.Render(picture);
        File.WriteAllBytes(Path.Combine(outDir, picture.Name + ".png"), ArtCatalog.EncodePng(bitmap));
        drawn.Add((set, picture, bitmap));
    }
}

File.WriteAllText(Path.Combine(outDir, "slices.tsv"), ArtCatalog.SliceTable(drawn.Select(d => d.Picture)));
Console.WriteLine($"{drawn.Count} pictures written to {outDir}");
var icons = IconFiles.All();
foreach (var (path, bytes) in icons)
{
    var file = Path.Combine(iconDir, path);
    // An icon's path may include subfolders, so the parent is created for each file.
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, bytes);
}

Console.WriteLine($"{icons.Count} icon files written to {iconDir}");
if (galleryDir is not null)
{
    ContactSheet.WriteAll(galleryDir, root, drawn.Select(d => (d.Set.Title, d.Picture.Name, d.Bitmap)).ToList());
}

return 0;

static string FindRepoRoot()
{
    // Starting at the program's own folder keeps the default paths independent of where it is run
    // from. If no parent holds vadado.slnx, dir ends as null and the working directory is used.
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "vadado.slnx")))
    {
        dir = dir.Parent;
    }

    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
