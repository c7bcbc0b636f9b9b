/*
 * Holds a colour as four bytes, compared by value. Hex unpacks channels from text, while WithAlpha
 * and Alpha convert the alpha byte to and from a 0 to 1 share.
 */
namespace Vadado.Platform.UI;

/// <summary>A colour with straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static Rgba White { get; } = new(255, 255, 255);

    public static Rgba Black { get; } = new(0, 0, 0);

    public static Rgba Transparent { get; } = new(0, 0, 0, 0);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.AsSpan().TrimStart('#');
        var value = Convert.ToUInt32(s.ToString(), 16);
        // The digit count decides where red sits: "#FF8000" parses to 0xFF8000, so shifts of 16, 8
        // and 0 give 255, 128 and 0.
        return s.Length switch
        {
            6 => new Rgba((byte)(value >> 16), (byte)(value >> 8), (byte)value),
            8 => new Rgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value),
            _ => throw new FormatException($"'{hex}' is not #RRGGBB or #RRGGBBAA"),
        };
    }

    /// <summary>The same colour with alpha from 0 to 1.</summary>
    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255) };

    public float Alpha => A / 255f;
}
