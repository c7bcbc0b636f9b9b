using System.Buffers.Binary;
using System.IO.Compression;
using Vadado.Desktop.Hosting;

namespace Vadado.Tests.Support;

/// <summary>Small PNGs made by hand for decoder tests: any colour type and depth, a chosen filter
/// for each row, Adam7 interlacing, and chunks put in or spoilt at will.</summary>
public static class PngBuilder
{
    /// <summary>(x0, y0, dx, dy) of the seven Adam7 passes.</summary>
    private static readonly (int X, int Y, int Dx, int Dy)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    public static byte[] Header(int width, int height, byte bitDepth = 8, byte colourType = 6, byte interlace = 0)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = bitDepth;
        header[9] = colourType;
        header[12] = interlace;
        return header;
    }

    /// <summary>The filtered scanlines of a picture whose rows are <paramref name="rowBytes"/>
    /// long, each row filtered with <paramref name="filterOf"/>(row), for <paramref name="pixelBytes"/>
    /// bytes a pixel.</summary>
    public static byte[] Scanlines(ReadOnlySpan<byte> pixels, int rowBytes, int pixelBytes, Func<int, byte> filterOf)
    {
        var rows = pixels.Length / rowBytes;
        var output = new byte[rows * (rowBytes + 1)];
        var above = new byte[rowBytes];
        for (var y = 0; y < rows; y++)
        {
            var row = pixels.Slice(y * rowBytes, rowBytes);
            var filter = filterOf(y);
            var line = output.AsSpan(y * (rowBytes + 1), rowBytes + 1);
            line[0] = filter;
            for (var i = 0; i < rowBytes; i++)
            {
                int left = i >= pixelBytes ? row[i - pixelBytes] : 0, up = above[i], upLeft = i >= pixelBytes ? above[i - pixelBytes] : 0;
                line[i + 1] = (byte)(row[i] - filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    _ => Paeth(left, up, upLeft),
                });
            }

            row.CopyTo(above);
        }

        return output;
    }

    /// <summary>An RGBA picture of 8 bits a channel, rows filtered by turns with every filter.</summary>
    public static byte[] Rgba(int width, int height, byte[] rgba, Func<int, byte>? filterOf = null) =>
        File(Header(width, height), Scanlines(rgba, 4 * width, 4, filterOf ?? (y => (byte)(y % 5))));

    /// <summary>The same pixels Adam7-interlaced, each pass's rows unfiltered.</summary>
    public static byte[] InterlacedRgba(int width, int height, byte[] rgba)
    {
        var data = new MemoryStream();
        foreach (var (x0, y0, dx, dy) in Passes)
        {
            var passWidth = (width - x0 + dx - 1) / dx;
            for (var y = y0; y < height && passWidth > 0; y += dy)
            {
                data.WriteByte(0);
                for (var x = x0; x < width; x += dx)
                {
                    data.Write(rgba, 4 * ((y * width) + x), 4);
                }
            }
        }

        return File(Header(width, height, interlace: 1), data.ToArray());
    }

    /// <summary>A whole file: signature, IHDR, the scanlines compressed into IDAT chunks of at most
    /// <paramref name="idatBytes"/> each, IEND.</summary>
    public static byte[] File(byte[] header, byte[] scanlines, int idatBytes = 1000)
    {
        var chunks = new List<(string, byte[])> { ("IHDR", header), ("sBIT", [8, 8, 8, 8]) };
        var packed = Compress(scanlines);
        for (var at = 0; at < packed.Length; at += idatBytes)
        {
            chunks.Add(("IDAT", packed[at..Math.Min(packed.Length, at + idatBytes)]));
        }

        chunks.Add(("IEND", []));
        return Join(chunks);
    }

    public static byte[] Compress(byte[] data)
    {
        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            zlib.Write(data);
        }

        return packed.ToArray();
    }

    /// <summary>The signature and these chunks, each with its right CRC.</summary>
    public static byte[] Join(IEnumerable<(string Type, byte[] Data)> chunks)
    {
        var file = new MemoryStream();
        file.Write(PngFile.Signature);
        foreach (var (type, data) in chunks)
        {
            PngFile.Chunk(file, System.Text.Encoding.ASCII.GetBytes(type), data);
        }

        return file.ToArray();
    }

    private static int Paeth(int a, int b, int c)
    {
        int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - (2 * c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
