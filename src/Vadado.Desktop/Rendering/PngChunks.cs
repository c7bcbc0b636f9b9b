using System.Buffers.Binary;
using System.IO.Hashing;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// Walks a PNG's chunks after its signature. The chunks that make the picture (the critical
/// ones) have their CRC checked, so a damaged file fails instead of drawing wrong pixels;
/// ancillary chunks are skipped unread, as a damaged one changes nothing the game draws.
/// </summary>
internal sealed class PngChunks(Stream png)
{
    private readonly Crc32 crc = new();
    private readonly byte[] word = new byte[8];
    private bool crcToRead;

    /// <summary>The current chunk's type, as its four ASCII letters in one big-endian number.</summary>
    public uint Type { get; private set; }

    /// <summary>Bytes of the current chunk's data not yet read.</summary>
    public int Left { get; private set; }

    /// <summary>An upper-case first letter: a chunk a decoder must understand.</summary>
    public bool IsCritical => (Type & 0x2000_0000) == 0;

    public static uint TypeOf(ReadOnlySpan<byte> letters) => BinaryPrimitives.ReadUInt32BigEndian(letters);

    /// <summary>Reads the next chunk's length and type; its data follows.</summary>
    public void Next()
    {
        ReadExactly(word);
        var length = BinaryPrimitives.ReadUInt32BigEndian(word);
        if (length > int.MaxValue)
        {
            throw new InvalidDataException($"a PNG chunk claims {length} bytes");
        }

        Type = BinaryPrimitives.ReadUInt32BigEndian(word.AsSpan(4));
        Left = (int)length;
        crc.Reset();
        crc.Append(word.AsSpan(4, 4));
        crcToRead = true;
        if (Left == 0)
        {
            End(check: IsCritical);
        }
    }

    /// <summary>Reads up to <paramref name="buffer"/>'s length of the current chunk's data; once the
    /// last byte is read the CRC is checked at once.</summary>
    public int Read(Span<byte> buffer)
    {
        if (Left == 0)
        {
            return 0;
        }

        var count = png.Read(buffer[..Math.Min(buffer.Length, Left)]);
        if (count == 0 && Left > 0)
        {
            throw new EndOfStreamException("the PNG ends inside a chunk");
        }

        crc.Append(buffer[..count]);
        Left -= count;
        if (Left == 0)
        {
            End(check: true);
        }

        return count;
    }

    /// <summary>Passes over the rest of the current chunk's data and its CRC without checking it.</summary>
    public void Skip()
    {
        if (!crcToRead)
        {
            return;
        }

        var left = (long)Left + 4;
        if (png.CanSeek)
        {
            if (png.Length - png.Position < left)
            {
                throw new EndOfStreamException("the PNG ends inside a chunk");
            }

            png.Seek(left, SeekOrigin.Current);
            left = 0;
        }

        Span<byte> scratch = stackalloc byte[512];
        while (left > 0)
        {
            var count = png.Read(scratch[..(int)Math.Min(scratch.Length, left)]);
            if (count == 0)
            {
                throw new EndOfStreamException("the PNG ends inside a chunk");
            }

            left -= count;
        }

        Left = 0;
        crcToRead = false;
    }

    private void End(bool check)
    {
        ReadExactly(word.AsSpan(0, 4));
        crcToRead = false;
        if (check && BinaryPrimitives.ReadUInt32BigEndian(word) != crc.GetCurrentHashAsUInt32())
        {
            throw new InvalidDataException("a PNG chunk's CRC does not match its data");
        }
    }

    private void ReadExactly(Span<byte> buffer)
    {
        if (png.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) < buffer.Length)
        {
            throw new EndOfStreamException("the PNG ends inside a chunk");
        }
    }
}
