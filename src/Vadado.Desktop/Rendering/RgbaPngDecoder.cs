using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// Decodes the kind of PNG the art generator writes (8 bits a channel, RGBA, not interlaced)
/// a row at a time, straight into the picture's native memory with alpha premultiplied: what a
/// picture costs while it decodes is its output, two rows and the inflater. The pixels are
/// those of MonoGame's own loading (StbImageSharp, then its premultiplying colour processor).
/// </summary>
internal static class RgbaPngDecoder
{
    /// <summary>The largest side a GL driver makes a texture of; a header claiming more is damaged.</summary>
    public const int MaxSide = 16384;

    /// <summary>The signature and the IHDR chunk, which a PNG must begin with.</summary>
    public const int HeaderBytes = 8 + 8 + 13 + 4;

    private const int BytesPerPixel = 4;

    private static readonly uint Ihdr = PngChunks.TypeOf("IHDR"u8);
    private static readonly uint Idat = PngChunks.TypeOf("IDAT"u8);
    private static readonly uint Plte = PngChunks.TypeOf("PLTE"u8);
    private static readonly byte[] Premultiplied = PremultipliedTable();

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>True when <paramref name="header"/> (the file's first <see cref="HeaderBytes"/>
    /// bytes, or fewer if it is that short) begins a PNG of the kind decoded here.</summary>
    public static bool Handles(ReadOnlySpan<byte> header) =>
        header.Length >= HeaderBytes && header[..8].SequenceEqual(Signature)
        && BinaryPrimitives.ReadUInt32BigEndian(header[8..]) == 13 && PngChunks.TypeOf(header[12..16]) == Ihdr
        && header[24] == 8 && header[25] == 6 && header[26] == 0 && header[27] == 0 && header[28] == 0;

    /// <summary>True when the header is a PNG's signature and IHDR chunk whose CRC does not match
    /// it: a damaged file, whatever kind it claims to be.</summary>
    public static bool IsDamagedHeader(ReadOnlySpan<byte> header) =>
        header.Length >= HeaderBytes && header[..8].SequenceEqual(Signature)
        && BinaryPrimitives.ReadUInt32BigEndian(header[8..]) == 13 && PngChunks.TypeOf(header[12..16]) == Ihdr
        && Crc32.HashToUInt32(header[12..29]) != BinaryPrimitives.ReadUInt32BigEndian(header[29..]);

    /// <summary>Decodes a PNG this <see cref="Handles"/>, given its header and the stream just
    /// after it. A damaged file throws, and nothing it allocated is kept.</summary>
    public static NativePixels Decode(ReadOnlySpan<byte> header, Stream rest)
    {
        if (!Handles(header))
        {
            throw new ArgumentException("not an 8-bit RGBA PNG without interlacing", nameof(header));
        }

        if (IsDamagedHeader(header))
        {
            throw new InvalidDataException("the PNG's header chunk does not match its CRC");
        }

        var width = BinaryPrimitives.ReadUInt32BigEndian(header[16..]);
        var height = BinaryPrimitives.ReadUInt32BigEndian(header[20..]);
        if (width is 0 or > MaxSide || height is 0 or > MaxSide)
        {
            throw new InvalidDataException($"the PNG claims a size of {width}×{height}");
        }

        var chunks = new PngChunks(rest);
        FindImageData(chunks);
        var pixels = NativePixels.Allocate((int)width, (int)height);
        try
        {
            Inflate(chunks, pixels);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    /// <summary>Passes the chunks before the picture's data: ancillary ones, and a palette, which
    /// an RGBA picture may carry as a hint.</summary>
    private static void FindImageData(PngChunks chunks)
    {
        while (true)
        {
            chunks.Next();
            if (chunks.Type == Idat)
            {
                return;
            }

            if (chunks.IsCritical && chunks.Type != Plte)
            {
                throw new InvalidDataException("the PNG has no picture data before a chunk it must not skip");
            }

            chunks.Skip();
        }
    }

    private static void Inflate(PngChunks chunks, NativePixels pixels)
    {
        var rowBytes = pixels.RowBytes;

        // Each buffer holds the row's filter byte and then the row; the row above starts as zeros.
        var previous = ArrayPool<byte>.Shared.Rent(rowBytes + 1);
        var current = ArrayPool<byte>.Shared.Rent(rowBytes + 1);
        try
        {
            Array.Clear(previous, 0, rowBytes + 1);
            using var zlib = new ZLibStream(new IdatStream(chunks), CompressionMode.Decompress);
            for (var y = 0; y < pixels.Height; y++)
            {
                var line = current.AsSpan(0, rowBytes + 1);
                if (zlib.ReadAtLeast(line, line.Length, throwOnEndOfStream: false) < line.Length)
                {
                    throw new EndOfStreamException($"the PNG's picture data ends at row {y} of {pixels.Height}");
                }

                var row = line[1..];
                var above = previous.AsSpan(1, rowBytes);
                PngRowFilters.Undo(line[0], row, above);
                Premultiply(row, pixels.Row(y));
                (previous, current) = (current, previous);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(previous);
            ArrayPool<byte>.Shared.Return(current);
        }
    }

    private static void Premultiply(ReadOnlySpan<byte> row, Span<byte> output)
    {
        var table = Premultiplied.AsSpan();
        for (var i = 0; i < row.Length; i += BytesPerPixel)
        {
            var alpha = row[i + 3];
            if (alpha == 255)
            {
                // Most of the game's pixels are opaque, and opaque pixels keep their colour.
                row.Slice(i, BytesPerPixel).CopyTo(output.Slice(i, BytesPerPixel));
                continue;
            }

            var scaled = table.Slice(alpha << 8, 256);
            output[i] = scaled[row[i]];
            output[i + 1] = scaled[row[i + 1]];
            output[i + 2] = scaled[row[i + 2]];
            output[i + 3] = alpha;
        }
    }

    /// <summary>Every colour value at every alpha, by alpha then value, as MonoGame's own colour
    /// processor premultiplies it, so the pixels are the ones it gives.</summary>
    private static byte[] PremultipliedTable()
    {
        var table = new byte[256 * 256];
        var pixels = new byte[256 * BytesPerPixel];
        for (var alpha = 0; alpha < 256; alpha++)
        {
            for (var value = 0; value < 256; value++)
            {
                pixels[value * BytesPerPixel] = pixels[(value * BytesPerPixel) + 1] = pixels[(value * BytesPerPixel) + 2] = (byte)value;
                pixels[(value * BytesPerPixel) + 3] = (byte)alpha;
            }

            DefaultColorProcessors.PremultiplyAlpha(pixels);
            for (var value = 0; value < 256; value++)
            {
                table[(alpha << 8) + value] = pixels[value * BytesPerPixel];
            }
        }

        return table;
    }
}
