using System.Runtime.InteropServices;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// A decoded picture's RGBA rows in native memory rather than on the managed heap: a full-screen
/// picture is a few megabytes that lives only until its rows are on the device, and the C heap
/// gives a block that size back to the system when it is freed, where the collector's large
/// object heap keeps what it has grown to. Freed once, by whoever is done with it first (a
/// dispose from two threads is safe), or by the finalizer if a picture is ever dropped.
/// </summary>
internal sealed unsafe class NativePixels : SafeHandle
{
    private NativePixels(int width, int height)
        : base(0, ownsHandle: true)
    {
        Width = width;
        Height = height;
        try
        {
            SetHandle((nint)NativeMemory.Alloc((nuint)Length));
        }
        catch (OutOfMemoryException)
        {
            // The C heap refusing one picture is that picture's failure, not the runtime's.
            throw new InvalidDataException($"no memory for a picture of {width}×{height}");
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int RowBytes => 4 * Width;

    public long Length => (long)RowBytes * Height;

    public override bool IsInvalid => handle == 0;

    /// <summary>Uninitialised memory for a picture of this size; every row is to be written.</summary>
    public static NativePixels Allocate(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(4L * width * height, (long)int.MaxValue, nameof(width));
        return new NativePixels(width, height);
    }

    /// <summary>One row; only while the pixels are held and not yet disposed.</summary>
    public Span<byte> Row(int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        ObjectDisposedException.ThrowIf(IsClosed, this);
        return new Span<byte>((byte*)handle + ((long)y * RowBytes), RowBytes);
    }

    /// <summary>Copies <paramref name="rows"/> rows from <paramref name="firstRow"/> on to the start of
    /// <paramref name="destination"/>.</summary>
    public void CopyRows(int firstRow, int rows, Span<byte> destination)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(firstRow);
        ArgumentOutOfRangeException.ThrowIfNegative(rows);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(firstRow + rows, Height, nameof(rows));
        ObjectDisposedException.ThrowIf(IsClosed, this);
        new ReadOnlySpan<byte>((byte*)handle + ((long)firstRow * RowBytes), rows * RowBytes).CopyTo(destination);
    }

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        return true;
    }
}
