using System.Buffers.Binary;
using Vadado.Platform.UI;

namespace Vadado.Game.Assets;

/// <summary>The game's pictures: the PNGs drawn by the art generator and bundled under
/// assets/art, with their nine-slice borders from slices.tsv.</summary>
public sealed class ArtLibrary : ISpriteLibrary
{
    private const string Folder = "assets/art/";
    private readonly HashSet<string> names = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> slices;
    private readonly Lock gate = new();

    public ArtLibrary()
    {
        slices = ReadSlices();
        foreach (var path in GameAssets.Under(Folder))
        {
            if (path.EndsWith(".png", StringComparison.Ordinal))
            {
                names.Add(path[Folder.Length..^4]);
            }
        }
    }

    public IEnumerable<string> Names => names;

    /// <summary>The picture's sprite; its size is read from its header on first ask, so only the
    /// pictures a screen shows are touched.</summary>
    public Sprite? Get(string name)
    {
        if (!names.Contains(name))
        {
            return null;
        }

        lock (gate)
        {
            if (!sprites.TryGetValue(name, out var sprite))
            {
                var path = Folder + name + ".png";
                using var stream = GameAssets.Open(path);
                var (width, height) = PngSize(stream, path);
                sprite = new Sprite(name, width, height, slices.GetValueOrDefault(name));
                sprites[name] = sprite;
            }

            return sprite;
        }
    }

    public Stream OpenPng(string name) => GameAssets.Open(Folder + name + ".png");

    /// <summary>Width and height from the PNG header, without decoding the picture.</summary>
    private static (int Width, int Height) PngSize(Stream png, string path)
    {
        Span<byte> header = stackalloc byte[24];
        png.ReadExactly(header);
        if (header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R')
        {
            throw new InvalidDataException($"{path} is not a PNG");
        }

        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    private static Dictionary<string, int> ReadSlices()
    {
        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        if (!GameAssets.Exists(Folder + "slices.tsv"))
        {
            return result;
        }

        foreach (var line in GameAssets.ReadText(Folder + "slices.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var cells = line.Split('\t');
            result[cells[0]] = int.Parse(cells[1], System.Globalization.CultureInfo.InvariantCulture);
        }

        return result;
    }
}
