using Microsoft.Xna.Framework;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Colour conversions for SpriteBatch, which blends premultiplied colours.</summary>
public static class Colors
{
    public static Color Premultiplied(Rgba c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    /// <summary>The colour with its alpha multiplied by a factor from 0 to 255.</summary>
    public static Rgba FadeBy(Rgba c, byte alpha) => c with { A = (byte)((c.A * alpha + 127) / 255) };

    /// <summary>Towards white by the share t (0…1).</summary>
    public static Rgba Lighten(Rgba c, float t) =>
        new(Mix(c.R, 255, t), Mix(c.G, 255, t), Mix(c.B, 255, t), c.A);

    /// <summary>Each channel scaled by the factor (0…1).</summary>
    public static Rgba Darken(Rgba c, float factor) =>
        new((byte)(c.R * factor), (byte)(c.G * factor), (byte)(c.B * factor), c.A);

    /// <summary>Mostly grey at half the alpha: how a button that cannot be pressed looks.</summary>
    public static Rgba Disabled(Rgba c)
    {
        var grey = (byte)((c.R * 30 + c.G * 59 + c.B * 11) / 100);
        return new Rgba(Mix(c.R, grey, 0.8f), Mix(c.G, grey, 0.8f), Mix(c.B, grey, 0.8f), (byte)(c.A / 2));
    }

    private static byte Mix(byte from, byte to, float t) => (byte)Math.Clamp(MathF.Round(from + ((to - from) * t)), 0, 255);
}
