using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>One eye's own coordinates: u runs from the inner corner (-1) to the outer (+1),
/// v from the top (-1) to the bottom (+1) of the eye, so both eyes share one drawing.</summary>
internal readonly record struct EyeBox(SKPoint Centre, float Width, float Height, int Outer)
{
    public SKPoint P(float u, float v) => new(Centre.X + Outer * u * Width / 2, Centre.Y + v * Height / 2);

    public float X(float u) => Centre.X + Outer * u * Width / 2;

    public float Y(float v) => Centre.Y + v * Height / 2;
}
