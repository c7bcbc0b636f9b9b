using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace Vadado.Desktop.Rendering;

/// <summary>A picture file decoded to premultiplied RGBA in native memory. The game's own PNGs
/// are decoded a row at a time; a picture of any other kind goes through StbImageSharp whole,
/// so a new picture of another kind still loads, only at the old cost in memory.</summary>
internal static class PngPicture
{
    /// <summary>Throws when the file cannot be decoded; nothing is kept then.</summary>
    public static NativePixels Decode(Stream file)
    {
        Span<byte> header = stackalloc byte[RgbaPngDecoder.HeaderBytes];
        header = header[..file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false)];
        if (RgbaPngDecoder.IsDamagedHeader(header))
        {
            throw new InvalidDataException("the PNG's header chunk does not match its CRC");
        }

        return RgbaPngDecoder.Handles(header) ? RgbaPngDecoder.Decode(header, file) : DecodeWhole(header, file);
    }

    private static NativePixels DecodeWhole(ReadOnlySpan<byte> header, Stream rest)
    {
        using var whole = new MemoryStream();
        whole.Write(header);
        rest.CopyTo(whole);
        whole.Position = 0;
        var image = ImageResult.FromStream(whole, ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        var pixels = NativePixels.Allocate(image.Width, image.Height);
        try
        {
            for (var y = 0; y < image.Height; y++)
            {
                image.Data.AsSpan(y * pixels.RowBytes, pixels.RowBytes).CopyTo(pixels.Row(y));
            }

            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }
}
