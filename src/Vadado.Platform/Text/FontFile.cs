using Vadado.Platform.Memory;

namespace Vadado.Platform.Text;

/// <summary>A font file held once for every reader of it: the text measurer, the window's ink
/// metrics and its rasteriser all read these bytes in place rather than each keeping a copy (a
/// Japanese font is megabytes). A file embedded in an assembly is read where the assembly is
/// mapped, so only the pages the readers touch become resident; any other is read once onto
/// the pinned heap. The bytes never move and must never be written.</summary>
public sealed unsafe class FontFile
{
    // Holds the bytes when they were read into memory; null when they lie in a mapped assembly,
    // which is never unloaded.
    private readonly byte[]? pinned;

    private FontFile(byte[] bytes)
    {
        pinned = bytes;
        fixed (byte* first = bytes)
        {
            Data = first; // on the pinned heap: the address holds for the array's life
        }

        Length = bytes.Length;
    }

    private FontFile(byte* data, int length)
    {
        Data = data;
        Length = length;
    }

    /// <summary>Where the file's bytes are.</summary>
    public byte* Data { get; }

    public int Length { get; }

    /// <summary>The file's bytes, read in place.</summary>
    public ReadOnlySpan<byte> Span => new(Data, Length);

    /// <summary>Stands for this file where a library takes a font as an array: the font
    /// system's loader is given this array and knows it for this file. It is not the bytes.</summary>
    public byte[] Token { get; } = new byte[1];

    /// <summary>True when the bytes are read where their assembly is mapped.</summary>
    public bool InPlace => pinned is null;

    /// <summary>Reads a font file from a stream that knows its length: in place when the stream
    /// is an assembly's embedded file, which stays mapped after the stream is closed.</summary>
    public static FontFile Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (stream is UnmanagedMemoryStream { CanWrite: false, Position: 0 } embedded)
        {
            var start = ResidentPages.At(embedded);
            if (start is not null)
            {
                return new FontFile(start, checked((int)embedded.Length));
            }
        }

        var bytes = GC.AllocateUninitializedArray<byte>(checked((int)stream.Length), pinned: true);
        stream.ReadExactly(bytes);
        return new FontFile(bytes);
    }

    /// <summary>A copy of the bytes, pinned, for callers that hold the file as an array.</summary>
    public static FontFile Of(byte[] file)
    {
        ArgumentNullException.ThrowIfNull(file);
        var bytes = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
        file.CopyTo(bytes, 0);
        return new FontFile(bytes);
    }

    /// <summary>Metrics read from this file in place; each call gives a reader with caches of
    /// its own, so readers on different threads do not share them.</summary>
    public FontMetrics Metrics() => FontMetrics.Over(this);
}
