using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Colour arithmetic on the house palette: shading is always a mix, never a new hue,
/// so everything stays in the family.</summary>
internal static class Tone
{
    /// <summary>The shadow colour: a plum ink rather than black keeps shading soft.</summary>
    public static readonly SKColor Shade = new(0x5A, 0x3A, 0x55);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));
    }

    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(0xFF, 0xFF, 0xFF, c.Alpha), t);

    public static SKColor Dark(SKColor c, float t) => Mix(c, Shade.WithAlpha(c.Alpha), t);

    public static SKColor Black(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>Takes away t of the colour's saturation, keeping its brightness.</summary>
    public static SKColor Grey(SKColor c, float t)
    {
        var l = (byte)Math.Round((0.299 * c.Red) + (0.587 * c.Green) + (0.114 * c.Blue));
        return Mix(c, new SKColor(l, l, l, c.Alpha), t);
    }

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Round(Math.Clamp(a, 0f, 1f) * 255));

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + ((b - a) * t));
}
