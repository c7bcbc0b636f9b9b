/*
 * Passes reads and seeks straight to the mapped stream, refuses writes, and on closing hands the
 * whole mapped range to ResidentPages.Release before disposing the inner stream.
 * ResidentPages.ReleasedOnClose makes it only for streams that can give their PositionPointer,
 * which Dispose relies on.
 */
namespace Vadado.Platform.Memory;

/// <summary>A stream over mapped memory that lets the memory's pages go when it is closed.</summary>
internal sealed class ReleasingStream(UnmanagedMemoryStream inner) : Stream
{
    /// <summary>
    /// Keeps a second Dispose from touching the inner stream, whose position can no longer be read
    /// once it is closed.
    /// </summary>
    private bool released;

    public override bool CanRead => inner.CanRead;

    public override bool CanSeek => inner.CanSeek;

    public override bool CanWrite => false;

    public override long Length => inner.Length;

    public override long Position
    {
        get => inner.Position;
        set => inner.Position = value;
    }

    public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);

    public override int Read(Span<byte> buffer) => inner.Read(buffer);

    public override int ReadByte() => inner.ReadByte();

    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override unsafe void Dispose(bool disposing)
    {
        if (disposing && !released)
        {
            released = true;
            var position = inner.Position;
            // PositionPointer follows the position, so rewinding to 0 yields the start of the
            // memory, and Length then covers all of it.
            inner.Position = 0;
            ResidentPages.Release(inner.PositionPointer, inner.Length);
            inner.Position = position;
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
