using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Vadado.Desktop.Hosting;

/// <summary>Writes RGBA pixels as a PNG with the runtime's own zlib: rows unfiltered, fastest
/// compression. A smoke run ends by writing its picture, and this takes a few milliseconds where
/// a general encoder's filter search and compressor took a few hundred the first time.</summary>
internal static class PngFile
{
    public static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(Stream output, byte[] rgba, int width, int height)
    {
        var stride = width * 4;
        if (width <= 0 || height <= 0 || rgba.Length < stride * height)
        {
            throw new ArgumentException($"{rgba.Length} bytes are not a {width}×{height} RGBA picture", nameof(rgba));
        }

        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits a channel
        header[9] = 6; // RGBA
        header[10] = header[11] = header[12] = 0; // deflate, filter chosen per row, not interlaced
        Chunk(output, "IHDR"u8, header);

        // The compressed rows go out as they come, a chunk at a time, not held whole.
        using (var chunks = new IdatChunks(output))
        using (var zlib = new ZLibStream(chunks, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(0); // the row's filter: none
                zlib.Write(rgba, y * stride, stride);
            }
        }

        Chunk(output, "IEND"u8, []);
    }

    /// <summary>One chunk: its length, type, data and CRC.</summary>
    public static void Chunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        output.Write(word);
    }

    /// <summary>Gathers what is written into IDAT chunks of up to 64 KB, each written out when
    /// full and the last when closed; a picture's data may span any number of them.</summary>
    private sealed class IdatChunks(Stream output) : Stream
    {
        private readonly byte[] buffer = new byte[64 * 1024];
        private int used;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] data, int offset, int count) => Write(data.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> data)
        {
            while (!data.IsEmpty)
            {
                var taken = Math.Min(data.Length, buffer.Length - used);
                data[..taken].CopyTo(buffer.AsSpan(used));
                used += taken;
                data = data[taken..];
                if (used == buffer.Length)
                {
                    Flush();
                }
            }
        }

        public override void Flush()
        {
            if (used > 0)
            {
                Chunk(output, "IDAT"u8, buffer.AsSpan(0, used));
                used = 0;
            }
        }

        public override int Read(byte[] data, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                Flush();
            }

            base.Dispose(disposing);
        }
    }
}
