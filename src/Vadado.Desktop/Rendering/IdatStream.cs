namespace Vadado.Desktop.Rendering;

/// <summary>The compressed picture of a PNG as one stream: the data of its IDAT chunks in turn,
/// ending at the first chunk of another kind. Starts inside the first IDAT chunk.</summary>
internal sealed class IdatStream(PngChunks chunks) : Stream
{
    private static readonly uint Idat = PngChunks.TypeOf("IDAT"u8);
    private bool ended;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (buffer.IsEmpty)
        {
            return 0;
        }

        while (!ended && chunks.Left == 0)
        {
            chunks.Next();
            ended = chunks.Type != Idat;
        }

        return ended ? 0 : chunks.Read(buffer);
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
