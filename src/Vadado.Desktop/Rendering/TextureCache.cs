using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>The game's pictures as textures, uploaded on first use with premultiplied alpha
/// (what SpriteBatch blends with). A picture that cannot be loaded is logged once and drawn as
/// its plain colour from then on.</summary>
public sealed class TextureCache(GraphicsDevice device, ISpriteLibrary library, DiagnosticLog log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);

    /// <summary>The texture of the picture, or null when it has none.</summary>
    public Texture2D? Get(string name)
    {
        if (textures.TryGetValue(name, out var cached))
        {
            return cached;
        }

        Texture2D? texture = null;
        try
        {
            using var png = library.OpenPng(name);
            texture = Texture2D.FromStream(device, png, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log.Write($"picture '{name}' could not be loaded ({e.GetType().Name}: {e.Message}); drawing a plain rectangle");
        }

        textures[name] = texture;
        return texture;
    }

    /// <summary>The sprite the library knows by this name (for button looks, which name their
    /// pictures), or null.</summary>
    public Sprite? Sprite(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            sprite = library.Get(name);
            if (sprite is null)
            {
                log.Write($"picture '{name}' is not in the game; drawing a plain rectangle");
            }

            sprites[name] = sprite;
        }

        return sprite;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            texture?.Dispose();
        }

        textures.Clear();
    }
}
