using System.Buffers.Binary;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>The game's pictures plus pictures from files the desktop shows itself (a screenshot
/// on the share panel).</summary>
public sealed class DesktopSprites(ISpriteLibrary game) : ISpriteLibrary
{
    private readonly Dictionary<string, (Sprite Sprite, string Path)> files = new(StringComparer.Ordinal);
    private int next;

    public IEnumerable<string> Names => game.Names.Concat(files.Keys);

    public Sprite? Get(string name) => files.TryGetValue(name, out var file) ? file.Sprite : game.Get(name);

    public Stream OpenPng(string name) => files.TryGetValue(name, out var file) ? File.OpenRead(file.Path) : game.OpenPng(name);

    /// <summary>A sprite for a PNG file, under a fresh name so an older picture of the same file
    /// is never shown from a cache; null when the file is not a readable PNG.</summary>
    public Sprite? FromFile(string path)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using (var stream = File.OpenRead(path))
            {
                stream.ReadExactly(header);
            }

            if (header[12] != 'I' || header[13] != 'H' || header[14] != 'D' || header[15] != 'R')
            {
                return null;
            }

            var name = $"file:{++next}:{Path.GetFileName(path)}";
            var sprite = new Sprite(name, BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
            files[name] = (sprite, path);
            return sprite;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }
}
