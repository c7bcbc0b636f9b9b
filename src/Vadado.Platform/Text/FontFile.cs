namespace Vadado.Platform.Text;

/// <summary>A font file held once, on the pinned heap, for every reader of it: the text
/// measurer, the window's ink metrics and its rasteriser all read these bytes in place rather
/// than each keeping a copy (a Japanese font is megabytes).</summary>
public sealed class FontFile
{
    private FontFile(byte[] bytes) => Bytes = bytes;

    /// <summary>The file's bytes; the font readers keep raw pointers into them, so they never
    /// move and must never be written.</summary>
    public byte[] Bytes { get; }

    /// <summary>Reads a whole font file from a stream that knows its length.</summary>
    public static FontFile Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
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
