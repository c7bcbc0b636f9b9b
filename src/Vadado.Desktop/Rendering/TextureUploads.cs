using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>Decoded pictures on their way to the device, a slice of rows per frame through one
/// staging buffer, so that no frame copies a whole picture.</summary>
internal sealed class TextureUploads(Func<GraphicsDevice> device, PictureDecoder decoder, TextureBudget memory, SpriteDirectory sprites)
{
    /// <summary>Rows copied to the device in one frame for pictures wanted on screen now: about
    /// a millisecond of the software GL's time, so a full-screen picture takes four frames.</summary>
    public const int UrgentSliceBytes = 1 << 20;

    private readonly List<PictureEntry> uploading = [];

    /// <summary>A frame's slice of rows on its way from native memory to the device; made once.</summary>
    private byte[]? staging;

    /// <summary>Pictures whose texture was completed since start.</summary>
    public long Uploaded { get; private set; }

    /// <summary>True while a picture wanted on screen still has rows to copy.</summary>
    public bool AnyUrgent
    {
        get
        {
            foreach (var entry in uploading)
            {
                if (entry.Urgent)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Add(PictureEntry decoded) => uploading.Add(decoded);

    public void Clear() => uploading.Clear();

    /// <summary>Copies up to <paramref name="budget"/> bytes of rows of the pictures on their way
    /// that are wanted on screen, or of those fetched ahead; a picture still without a texture
    /// waits unless <paramref name="makeTextures"/>. True when anything was done.</summary>
    public bool CopySlices(bool urgent, int budget, bool makeTextures, long frame)
    {
        var copied = false;
        for (var i = 0; i < uploading.Count && budget > 0; i++)
        {
            var entry = uploading[i];
            if (entry.Urgent != urgent || (entry.Texture is null && !makeTextures))
            {
                continue;
            }

            var bytes = Upload(entry, budget, frame);
            budget -= bytes;
            copied |= bytes > 0;
            if (entry.State == PictureState.Resident)
            {
                uploading.RemoveAt(i--);
            }
        }

        return copied;
    }

    /// <summary>Copies up to <paramref name="budget"/> bytes of rows; returns the bytes copied, or
    /// the whole frame's share when it had to make the texture first.</summary>
    private int Upload(PictureEntry entry, int budget, long frame)
    {
        var pixels = entry.Pixels!;
        var rowBytes = 4 * entry.Width;
        var rows = Math.Min(entry.Height - entry.UploadedRows, Math.Max(1, budget / Math.Max(1, rowBytes)));
        if (budget <= 0 || rows <= 0 || entry.Width == 0)
        {
            return 0;
        }

        if (entry.Texture is null)
        {
            var recycled = memory.Recycled(entry, frame);
            entry.Texture = recycled ?? new Texture2D(device(), entry.Width, entry.Height, false, SurfaceFormat.Color);
            entry.State = PictureState.Uploading;
            memory.Hold(entry, sprites.EstimatedBytes(entry.Name));
            if (recycled is null)
            {
                // Making a texture is a frame's upload work by itself; its rows follow.
                return UrgentSliceBytes;
            }
        }

        var bytes = rows * rowBytes;
        if (staging is null || staging.Length < bytes)
        {
            staging = new byte[Math.Max(UrgentSliceBytes, bytes)];
        }

        pixels.CopyRows(entry.UploadedRows, rows, staging);
        var rect = new Rectangle(0, entry.UploadedRows, entry.Width, rows);
        entry.Texture.SetData(0, rect, staging, 0, bytes);
        entry.UploadedRows += rows;
        if (entry.UploadedRows >= entry.Height)
        {
            decoder.Free(pixels);
            entry.Pixels = null;
            entry.State = PictureState.Resident;
            Uploaded++;
        }

        return rows * rowBytes;
    }
}
