using SkiaSharp;

namespace Vadado.ArtGen;

/// <summary>One picture the game loads by name: its size in pixels and how to draw it. A picture
/// with a slice border is stretched as a nine-slice: its corners of that many pixels keep their
/// size and only the edges and the middle stretch.</summary>
public sealed record Picture(string Name, int Width, int Height, Action<SKCanvas> Draw, int SliceBorder = 0);

/// <summary>A family of pictures drawn in one style (UI kit, backgrounds, characters…).
/// Every non-abstract implementation in this assembly is found and drawn by the generator.</summary>
public interface IArtSet
{
    /// <summary>Heading of this set's contact sheet.</summary>
    string Title { get; }

    IEnumerable<Picture> Pictures { get; }
}
