using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Where the features sit on one head. The head turns a little toward the viewer's
/// right, so the far (right) eye is drawn narrower. Scale sizes the lines, mouth and marks.</summary>
public sealed record FaceFrame(
    SKPoint LeftEye,
    SKPoint RightEye,
    float EyeWidth,
    float EyeHeight,
    float FarEye,
    SKPoint Nose,
    SKPoint Mouth,
    float Scale)
{
    /// <summary>How heavy the upper lashes are; a grown-up face gets finer ones.</summary>
    public float LashWeight { get; init; } = 1f;

    /// <summary>Whether the brows get an edge of skin so they read over dark hair.</summary>
    public bool BrowHalo { get; init; }

    /// <summary>The mascot's face goes without a nose.</summary>
    public bool HasNose { get; init; } = true;

    /// <summary>How much lower than usual the brows sit, in eye heights.</summary>
    public float BrowDrop { get; init; }

    /// <summary>Where a mark above the head (anger mark) goes.</summary>
    public SKPoint Crown { get; init; }
}
