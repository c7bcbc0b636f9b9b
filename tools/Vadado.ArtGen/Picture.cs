using SkiaSharp;

namespace Vadado.ArtGen;

/// <summary>One picture the game loads by name: its size in pixels and how to draw it.</summary>
public sealed record Picture(string Name, int Width, int Height, Action<SKCanvas> Draw);

/// <summary>A family of pictures drawn in one style (UI kit, backgrounds, characters…).
/// Every non-abstract implementation in this assembly is found and drawn by the generator.</summary>
public interface IArtSet
{
    /// <summary>Heading of this set's contact sheet.</summary>
    string Title { get; }

    IEnumerable<Picture> Pictures { get; }
}
