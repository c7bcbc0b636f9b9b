using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>The game's sprites by name, each looked up in the library once. A name the game has
/// no picture for is logged once, unless it was only asked about quietly (a picture fetched
/// ahead, which may never be drawn).</summary>
internal sealed class SpriteDirectory(ISpriteLibrary library, DiagnosticLog log)
{
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);

    public Sprite? Find(string name, bool quiet)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            sprite = library.Get(name);
            if (sprite is null && !quiet)
            {
                log.Write($"picture '{name}' is not in the game; drawing a plain rectangle");
            }

            if (sprite is not null || !quiet)
            {
                sprites[name] = sprite;
            }
        }

        return sprite;
    }

    /// <summary>The texture bytes the picture will take, from the library's size of it.</summary>
    public long EstimatedBytes(string name) =>
        Find(name, quiet: true) is { } s ? 4L * s.Width * s.Height : 0;
}
