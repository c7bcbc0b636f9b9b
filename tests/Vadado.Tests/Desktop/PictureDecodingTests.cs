/*
 * Compares PNG decoding with MonoGame's result and checks what happens to damaged files and to
 * native memory. PngPicture.Decode gives the pixels under test, Loaded gives the reference, and
 * SameAsMonoGame compares them row by row. PngBuilder makes the small test files from seeded
 * noise. The last two tests go through PictureDecoder instead: an entry is queued with its stream,
 * worked on in the background and handed back through Done, with either pixels or a failure.
 */
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Vadado.Desktop.Rendering;
using Vadado.Game.Assets;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>The pictures decoded a row at a time into native memory are, pixel for pixel, what
/// MonoGame's own loading gives (StbImageSharp, then its premultiplying colour processor).</summary>
public sealed class PictureDecodingTests
{
    /// <summary>
    /// The longest wait for background work, so a stuck decoder fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void Every_picture_of_the_game_decodes_row_by_row_to_the_pixels_MonoGame_loads()
    {
        var art = new ArtLibrary();
        var names = art.Names.Order(StringComparer.Ordinal).ToArray();
        var otherKind = new List<string>();
        // The parallel loop adds from several threads at once, which a plain list does not allow.
        // The bag keeps no order, so the names are sorted for the message.
        var different = new System.Collections.Concurrent.ConcurrentBag<string>();
        foreach (var name in names)
        {
            using var png = art.OpenPng(name);
            var header = new byte[RgbaPngDecoder.HeaderBytes];
            png.ReadExactly(header);
            // Only the header is read here. A picture of another kind would still decode
            // correctly, so the pixel comparison alone would not reveal it.
            if (!RgbaPngDecoder.Handles(header))
            {
                otherKind.Add(name);
            }
        }

        Parallel.ForEach(names, name =>
        {
            using var png = art.OpenPng(name);
            using var pixels = PngPicture.Decode(png);
            // The reference gets a stream of its own, because decoding has already read the first
            // one.
            if (!SameAsMonoGame(pixels, Loaded(art.OpenPng(name))))
            {
                different.Add(name);
            }
        });

        // An art library that found nothing would pass the other two checks.
        Assert.True(names.Length > 100, $"only {names.Length} pictures found");
        Assert.True(otherKind.Count == 0, "pictures that are not 8-bit RGBA without interlacing, which would load whole: " + string.Join(", ", otherKind));
        Assert.True(different.IsEmpty, "decoded differently: " + string.Join(", ", different.Order(StringComparer.Ordinal)));
    }

    /// <summary>Rows filtered by turns with each of the five filters; the widest picture puts every
    /// colour value at every alpha in its red channel, the narrow ones have no pixel to the left.</summary>
    [Theory]
    [InlineData(256, 256)]
    [InlineData(1, 11)]
    [InlineData(3, 1)]
    public void Every_filter_and_every_alpha_decodes_as_MonoGame_loads_it(int width, int height)
    {
        var rgba = Noise(width, height, seed: width + height);
        if (width == 256)
        {
            // Red takes the column and alpha the row, so the 65,536 pixels hold each pair of the
            // two once and put premultiplying to a full test. Green and blue stay noise.
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    rgba[(4 * ((y * width) + x)) + 0] = (byte)x;
                    rgba[(4 * ((y * width) + x)) + 3] = (byte)y;
                }
            }
        }

        var file = PngBuilder.Rgba(width, height, rgba);
        // The wrapper also gives at most 7 bytes a read, so chunk fields and rows arrive in
        // pieces.
        using var pixels = PngPicture.Decode(new NonSeekable(new MemoryStream(file)));

        Assert.True(SameAsMonoGame(pixels, Loaded(new MemoryStream(file))));
    }

    public static TheoryData<string> OtherKinds => ["8-bit RGB", "16-bit RGBA", "grey with alpha", "interlaced RGBA"];

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void A_picture_of_another_kind_still_loads_as_MonoGame_loads_it(string kind)
    {
        var (width, height) = (13, 9);
        var rgba = Noise(width, height, seed: 5);
        // Each arm gives Scanlines the bytes in a row, the bytes in a pixel and the filter for
        // each row. With 13 pixels a row is 39 bytes for RGB, 104 for 16-bit RGBA and 26 for grey
        // with alpha.
        var file = kind switch
        {
            "8-bit RGB" => PngBuilder.File(PngBuilder.Header(width, height, colourType: 2), PngBuilder.Scanlines(Keep(rgba, 4, 3), 3 * width, 3, y => (byte)(y % 5))),
            "16-bit RGBA" => PngBuilder.File(PngBuilder.Header(width, height, bitDepth: 16), PngBuilder.Scanlines(Keep(rgba, 1, 2), 8 * width, 8, y => (byte)(y % 5))),
            "grey with alpha" => PngBuilder.File(PngBuilder.Header(width, height, colourType: 4), PngBuilder.Scanlines(Keep(rgba, 4, 2), 2 * width, 2, _ => 4)),
            _ => PngBuilder.InterlacedRgba(width, height, rgba),
        };

        using var pixels = PngPicture.Decode(new MemoryStream(file));

        // Compared on its own so that a wrong size shows its numbers, where the pixel check gives
        // only false.
        Assert.Equal((width, height), (pixels.Width, pixels.Height));
        Assert.True(SameAsMonoGame(pixels, Loaded(new MemoryStream(file))));
    }

    /// <summary>What is wrong with the file, and the failure it ends in: a file that is not a PNG
    /// of the game's kind at all goes to StbImageSharp, which refuses it.</summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "cut inside the signature", "InvalidOperationException" },
        { "cut inside the header", "InvalidOperationException" },
        { "cut inside the picture data", "EndOfStreamException" },
        { "header CRC wrong", "InvalidDataException" },
        { "picture data CRC wrong", "InvalidDataException: a PNG chunk's CRC" },
        { "too little picture data", "EndOfStreamException" },
        { "absurd size", "InvalidDataException" },
        { "no width", "InvalidDataException" },
        { "not zlib data", "InvalidDataException" },
        { "unknown row filter", "InvalidDataException" },
        { "no picture data", "InvalidDataException" },
        { "a chunk longer than any", "InvalidDataException" },
        { "a chunk longer than the file", "EndOfStreamException" },
        { "an unknown chunk that may not be skipped", "InvalidDataException" },
    };

    /// <summary>
    /// The failure is matched as a prefix: most rows fix only the exception type, while the CRC row
    /// also fixes the start of the message, to tell it from other InvalidDataExceptions.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_picture_ends_as_its_failure_and_keeps_nothing(string damage, string failure)
    {
        var (width, height) = (16, 16);
        var rgba = Noise(width, height, seed: 3);
        var good = PngBuilder.Rgba(width, height, rgba);
        var header = PngBuilder.Header(width, height);
        // Kept apart from the finished file so that rows can be cut or changed before they are
        // compressed; otherwise the compressed stream itself would be broken.
        var scanlines = PngBuilder.Scanlines(rgba, 4 * width, 4, y => (byte)(y % 5));
        var packed = PngBuilder.Compress(scanlines);
        // The offsets follow the PNG layout: 8 bytes of signature, then for each chunk 4 of
        // length, 4 of type, the data and 4 of CRC. The header's 13 data bytes thus end at 29,
        // where its CRC starts, and the next chunk's length is at 33. The end chunk takes 12
        // bytes, so 20 before it lies in the picture data. 0xFFFFFFF0 is above the length PNG
        // allows, while 1,000,000 is allowed but runs past the end. The capital A of "ABCD" marks
        // a chunk that a reader must not skip.
        var file = damage switch
        {
            "cut inside the signature" => good[..5],
            "cut inside the header" => good[..20],
            "cut inside the picture data" => good[..(good.Length / 2)],
            "header CRC wrong" => Flip(good, 8 + 8 + 13),
            "picture data CRC wrong" => Flip(good, good.Length - 12 - 20),
            "too little picture data" => PngBuilder.File(header, scanlines[..(scanlines.Length / 2)]),
            "absurd size" => PngBuilder.File(PngBuilder.Header(100_000, 100_000), scanlines),
            "no width" => PngBuilder.File(PngBuilder.Header(0, height), scanlines),
            "not zlib data" => PngBuilder.Join([("IHDR", header), ("IDAT", Noise(64, 1, seed: 9)), ("IEND", [])]),
            "unknown row filter" => PngBuilder.File(header, WithFilter(scanlines, 4 * width, row: 7, filter: 5)),
            "no picture data" => PngBuilder.Join([("IHDR", header), ("IEND", [])]),
            "a chunk longer than any" => WithLength(PngBuilder.Join([("IHDR", header), ("tEXt", [1, 2, 3]), ("IDAT", packed), ("IEND", [])]), 33, 0xFFFF_FFF0),
            "a chunk longer than the file" => WithLength(PngBuilder.Join([("IHDR", header), ("tEXt", [1, 2, 3]), ("IDAT", packed), ("IEND", [])]), 33, 1_000_000),
            _ => PngBuilder.Join([("IHDR", header), ("ABCD", [1]), ("IDAT", packed), ("IEND", [])]),
        };

        using var decoder = new PictureDecoder(1);
        var entry = new PictureEntry(damage);
        decoder.Enqueue(entry, new MemoryStream(file), needed: true);
        // A failed picture comes back through Done like a good one, so whoever waits for it is not
        // left waiting.
        Assert.Same(entry, NextDone(decoder));

        Assert.StartsWith(failure, entry.Failure);
        Assert.Null(entry.Pixels);
    }

    [Fact]
    public void Pictures_a_closed_decoder_still_holds_or_was_given_to_free_are_freed()
    {
        var decoder = new PictureDecoder(2);
        var entries = Enumerable.Range(0, 3).Select(i => new PictureEntry($"p{i}")).ToArray();
        foreach (var entry in entries)
        {
            decoder.Enqueue(entry, new MemoryStream(PngBuilder.Rgba(8, 8, Noise(8, 8, seed: 1))), needed: false);
        }

        var deadline = DateTime.UtcNow + Patience;
        // Nothing is taken from Done, so the three finished pictures still belong to the decoder
        // when it is closed.
        while (decoder.Done.Count < entries.Length && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(1);
        }

        // Remembered before the close, because Dispose clears Pixels on the entries and the
        // handles could not be checked afterwards. An entry that missed the deadline gives null
        // here and fails the check below.
        var held = entries.Select(e => e.Pixels).ToArray();
        var uploaded = NativePixels.Allocate(4, 4);
        // Handed over just before the close, so Dispose must not return with this one still open.
        decoder.Free(uploaded);
        decoder.Dispose();

        Assert.All(held, p => Assert.True(p is { IsClosed: true }));
        Assert.True(uploaded.IsClosed);
        Assert.All(entries, e => Assert.Null(e.Pixels));
    }

    private static PictureEntry NextDone(PictureDecoder decoder)
    {
        var deadline = DateTime.UtcNow + Patience;
        PictureEntry? done;
        // The queue is tried before the clock, so a picture that finishes at the last moment is
        // still returned. The wait is short, so a missed signal costs 50 milliseconds at most
        // before the queue is looked at again.
        while (!decoder.Done.TryDequeue(out done) && DateTime.UtcNow < deadline)
        {
            decoder.Finished.WaitOne(TimeSpan.FromMilliseconds(50));
        }

        return done ?? throw new TimeoutException("the decoder finished nothing");
    }

    /// <summary>
    /// Takes over the stream and closes it. Four channels are asked for whatever the file holds,
    /// and the colours are then multiplied by alpha in place.
    /// </summary>
    private static ImageResult Loaded(Stream png)
    {
        using (png)
        {
            var image = ImageResult.FromStream(png, ColorComponents.RedGreenBlueAlpha);
            DefaultColorProcessors.PremultiplyAlpha(image.Data);
            return image;
        }
    }

    private static bool SameAsMonoGame(NativePixels pixels, ImageResult expected)
    {
        // Must come first, since the row slices below rely on both pictures having the same size.
        if ((pixels.Width, pixels.Height) != (expected.Width, expected.Height))
        {
            return false;
        }

        for (var y = 0; y < pixels.Height; y++)
        {
            // RowBytes also steps through the reference, whose rows are packed, so this holds only
            // while native rows have no padding.
            if (!pixels.Row(y).SequenceEqual(expected.Data.AsSpan(y * pixels.RowBytes, pixels.RowBytes)))
            {
                return false;
            }
        }

        return true;
    }

    private static byte[] Noise(int width, int height, int seed)
    {
        var bytes = new byte[4 * width * height];
        // The seed makes the bytes the same on each run, so a failure can be repeated.
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The first <paramref name="keep"/> bytes of every <paramref name="of"/>.</summary>
    private static byte[] Keep(byte[] bytes, int of, int keep)
    {
        // Here keep is not used. The low byte is the complement of the high one, so 0x12 becomes
        // 0x12, 0xED, and a decoder that took the wrong half would be noticed.
        if (of == 1)
        {
            // 16 bits a channel: every byte twice over, the high byte first.
            return bytes.SelectMany(b => new[] { b, (byte)~b }).ToArray();
        }

        // With of 4 and keep 3, the bytes 10, 20, 30, 40 become 10, 20, 30, which drops the alpha.
        return bytes.Chunk(of).SelectMany(pixel => pixel[..keep]).ToArray();
    }

    private static byte[] Flip(byte[] file, int at)
    {
        var copy = (byte[])file.Clone();
        // XOR with a value other than zero changes the byte whatever it was.
        copy[at] ^= 0x5A;
        return copy;
    }

    private static byte[] WithFilter(byte[] scanlines, int rowBytes, int row, byte filter)
    {
        var copy = (byte[])scanlines.Clone();
        // Each row is one filter byte followed by its pixels: with 64 bytes a row, row 7 starts at
        // 7 * 65 = 455. PNG defines filters 0 to 4.
        copy[row * (rowBytes + 1)] = filter;
        return copy;
    }

    /// <summary>The chunk at <paramref name="at"/> claims <paramref name="length"/> bytes.</summary>
    private static byte[] WithLength(byte[] file, int at, uint length)
    {
        var copy = (byte[])file.Clone();
        // PNG lengths are big-endian, and a chunk's CRC covers its type and data but not its
        // length.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(at), length);
        return copy;
    }

    /// <summary>A stream that cannot seek, so chunks are passed over by reading.</summary>
    private sealed class NonSeekable(Stream inner) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// Short reads are legal for a stream, so a reader that expects a full buffer from one call
        /// fails here.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, Math.Min(count, 7));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
