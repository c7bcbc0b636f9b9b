using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>One material in cel style: the flat colour, its shadow, its highlight and the
/// outline drawn around it.</summary>
public sealed record Tone(SKColor Base, SKColor Shade, SKColor Light, SKColor Line)
{
    public static Tone Of(uint baseRgb, uint shadeRgb, uint lightRgb, uint lineRgb) =>
        new(Rgb(baseRgb), Rgb(shadeRgb), Rgb(lightRgb), Rgb(lineRgb));

    public static SKColor Rgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
