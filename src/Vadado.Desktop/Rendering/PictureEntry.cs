using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>One picture on its way from PNG to texture, and how recently it was drawn.</summary>
internal sealed class PictureEntry(string name)
{
    public string Name { get; } = name;

    public PictureState State { get; set; } = PictureState.Queued;

    /// <summary>Premultiplied RGBA rows, set by a worker once whole; freed once uploaded.</summary>
    public NativePixels? Pixels { get; set; }

    /// <summary>Frees the rows now, if there are any (a failed or dropped picture, a closing window).</summary>
    public void FreePixels()
    {
        Pixels?.Dispose();
        Pixels = null;
    }

    public int Width { get; set; }

    public int Height { get; set; }

    public string? Failure { get; set; }

    public Texture2D? Texture { get; set; }

    /// <summary>Rows already copied into the texture.</summary>
    public int UploadedRows { get; set; }

    /// <summary>Needed on screen now rather than fetched ahead.</summary>
    public bool Urgent { get; set; }

    public long LastUsedFrame { get; set; }

    /// <summary>Drawn at least once (a picture fetched ahead is not, until its screen comes).</summary>
    public bool Shown { get; set; }

    public long Bytes => 4L * Width * Height;
}
