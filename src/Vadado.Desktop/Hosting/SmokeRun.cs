using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Diagnostics;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// A run that plays a set number of frames of fixed length, writes the canvas as a PNG and moves
/// on to the plan's next picture (the next preset's fresh engine), or ends. It also counts what
/// the drawing and the settled frames allocated, which a smoke run's log reports.
/// </summary>
public sealed class SmokeRun
{
    /// <summary>Frames after which the draw loop should allocate nothing more.</summary>
    private const int WarmUpFrames = 10;

    /// <summary>Frames after which a smoke run's screen has settled: its one-off start-up work
    /// (timers of a second or so) is done, and each frame should allocate nothing.</summary>
    private const int StillFromFrame = 90;

    /// <summary>Frames a run may wait, after its own, for the frame that is drawn.</summary>
    private const int MostFramesUndrawn = 600;

    private readonly int frames;
    private readonly float frameSeconds;
    private readonly ShotPlan shots;
    private readonly DesktopServices services;
    private readonly List<Task> picturesBeingWritten = [];

    /// <summary>The canvas as the picture's frame drew it, read before it was let go.</summary>
    private byte[]? pixels;
    private int shotIndex;
    private int framesRun;
    private long drawBytesAfterWarmUp;
    private long stillBytes;
    private long worstFrameBytes;
    private long worstFrame = -1;
    private string worstScene = "";

    public SmokeRun(int frames, float frameSeconds, ShotPlan shots, DesktopServices services)
    {
        this.frames = frames;
        this.frameSeconds = frameSeconds;
        this.shots = shots;
        this.services = services;
    }

    /// <summary>True once every picture of the plan is taken.</summary>
    public bool Done { get; private set; }

    /// <summary>True when this frame's canvas is the picture to write.</summary>
    public bool PictureDue => framesRun >= frames && !Done;

    /// <summary>True once all the pictures are written. The last ones are still being written
    /// while the window closes, so this waits for them, and throws what stopped one.</summary>
    public bool Succeeded
    {
        get
        {
            Task.WaitAll([.. picturesBeingWritten]);
            return Done;
        }
    }

    /// <summary>Steps the engine one frame of the run's length, until the run's frames are played.</summary>
    /// <param name="counted">False for a frame that is not one of the run's own (a pad script
    /// still playing: the run's frames follow its end).</param>
    public void Step(Engine engine, bool counted = true)
    {
        if (framesRun < frames)
        {
            engine.MakeCurrent();
            engine.Step(frameSeconds);
            services.Audio.Update(frameSeconds);
            framesRun += counted ? 1 : 0;
        }
        else if (++framesRun > frames + MostFramesUndrawn)
        {
            throw new InvalidOperationException("no frame was drawn after the smoke frames had run");
        }
    }

    /// <summary>What the renderer allocated drawing this frame.</summary>
    public void CountDrawing(long bytes)
    {
        if (framesRun > WarmUpFrames)
        {
            drawBytesAfterWarmUp += bytes;
        }
    }

    /// <summary>Reads the canvas while it is still the target (binding it again would clear it).</summary>
    public void ReadBoundCanvas(RenderTarget2D canvas)
    {
        if (PictureDue)
        {
            pixels = BoundTargetPixels.Read(canvas.Width, canvas.Height);
        }
    }

    /// <summary>What the frame before this one allocated, unless it was loading pictures, glyphs
    /// or sounds.</summary>
    public void CountFrame(in FrameRecord last)
    {
        if (last.PicturesAsked > 0 || last.PicturesDecoded > 0 || last.PicturesUploaded > 0 || last.Glyphs > 0 || last.SoundsMade > 0 || last.Frame < StillFromFrame)
        {
            return;
        }

        stillBytes += last.Bytes;
        if (last.Bytes > worstFrameBytes)
        {
            worstFrameBytes = last.Bytes;
            worstFrame = last.Frame;
            worstScene = last.Scene;
        }
    }

    /// <summary>Writes the current picture of the plan and has the window play the next
    /// picture's engine; false after the last, when the run is done.</summary>
    public bool WritePicture(RenderTarget2D picture, WindowFrames frames)
    {
        var path = Path.GetFullPath(shots.Pictures[shotIndex]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var (width, height) = (picture.Width, picture.Height);
        var taken = pixels;
        pixels = null;
        if (taken is null)
        {
            taken = new byte[width * height * 4];
            picture.GetData(taken);
        }

        // Encoding takes far longer than drawing, so it goes on beside the next presets' frames,
        // and after the last picture, beside the window's closing.
        picturesBeingWritten.RemoveAll(t => t.IsCompletedSuccessfully);
        if (picturesBeingWritten.Count >= Environment.ProcessorCount)
        {
            Task.WaitAny([.. picturesBeingWritten]);
        }

        picturesBeingWritten.Add(Task.Run(() =>
        {
            using var file = File.Create(path);
            PngFile.Write(file, taken, width, height);
        }));
        Report(path);
        if (++shotIndex == shots.Pictures.Count)
        {
            Done = true;
            return false;
        }

        framesRun = 0;
        drawBytesAfterWarmUp = 0;
        stillBytes = 0;
        worstFrameBytes = 0;
        worstFrame = -1;
        frames.Engine = shots.Start(shotIndex);
        return true;
    }

    private void Report(string path)
    {
        var log = services.Log;
        log.Write($"smoke: {frames} frames run, picture taken for {path}");
        if (frames > WarmUpFrames)
        {
            log.Write($"smoke: drawing allocated {drawBytesAfterWarmUp} bytes after the first {WarmUpFrames} frames");
        }

        if (frames > StillFromFrame)
        {
            log.Write(worstFrame < 0
                ? $"smoke: still frames allocated 0 bytes from frame {StillFromFrame} on"
                : $"smoke: still frames allocated {stillBytes} bytes from frame {StillFromFrame} on; the most, {worstFrameBytes} bytes, in frame {worstFrame} on '{worstScene}'");
        }
    }
}
