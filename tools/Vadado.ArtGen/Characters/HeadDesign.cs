using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The front of one girl's head as path data: the skin of the face, the fringe and the
/// locks that fall beside the face (each with its strand lines and the side its shadow falls on).</summary>
internal sealed record HeadDesign(
    string Skull,
    string Fringe,
    string FringeStrands,
    IReadOnlyList<(string Shape, string Strands, float ShadeDx)> Locks,
    SKPoint Shine,
    float ShineHalf)
{
    /// <summary>Size of the head against a portrait's: scales the shading offsets and lines.</summary>
    public float Scale { get; init; } = 1f;
}
