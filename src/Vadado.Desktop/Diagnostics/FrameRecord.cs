namespace Vadado.Desktop.Diagnostics;

/// <summary>What one frame of the window cost: CPU milliseconds of the main thread for Update
/// and Draw, wall milliseconds beside them.</summary>
public struct FrameRecord
{
    public long Frame;
    public double Seconds;
    public string Scene;
    public double UpdateMs;
    public double DrawMs;
    public double PresentMs;
    public double UpdateWallMs;
    public double DrawWallMs;
    public bool Drawn;
    public bool Awake;
    public long Bytes;
    public int Gen0;
    public int Gen1;
    public int Gen2;
    public int PicturesAsked;
    public int PicturesDecoded;
    public int PicturesUploaded;
    public int Glyphs;
    public int SoundsMade;
    public long TextureBytes;
}
