using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vadado.Desktop.Diagnostics;

/// <summary>
/// Measures every frame of the window: main-thread CPU time of Update and Draw (and their wall
/// time, which also holds waits on the GPU driver), the present's wall time, bytes allocated
/// on the main thread, collections, pictures and glyphs made. The numbers of the last finished
/// frame feed the on-screen overlay; with a file, every frame is kept and written there as CSV
/// when the window closes, with the peak memory of the run. Recording allocates only when its
/// table grows.
/// </summary>
public sealed class FrameProbe
{
    public const string Header = "frame,seconds,scene,update_ms,draw_ms,present_ms,update_wall_ms,draw_wall_ms,drawn,awake,bytes,gc0,gc1,gc2,pictures_asked,pictures_decoded,pictures_uploaded,glyphs,sounds_made,texture_mb";

    private readonly string? path;

    // Read on a worker: only the file needs it, and the first present should not wait for it.
    private readonly Task<DateTime>? processStart;
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private FrameRecord[] records;
    private int count;
    private FrameRecord current;
    private long bytesAtStart;
    private long phaseStart;
    private double phaseCpuStart;
    private int gen0;
    private int gen1;
    private int gen2;
    private long asked;
    private long decoded;
    private long uploaded;
    private long glyphs;
    private long sounds;
    private bool open;

    public FrameProbe(string? path)
    {
        this.path = path;
        processStart = path is null ? null : Task.Run(() => Process.GetCurrentProcess().StartTime);
        records = path is null ? [] : new FrameRecord[1 << 14];
    }

    /// <summary>Seconds from process start to the end of the first present, once known, when
    /// recording.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>The last frame that finished.</summary>
    public FrameRecord Last { get; private set; }

    public bool Recording => path is not null;

    /// <summary>Closes the frame before, if any, and opens the next.</summary>
    public void BeginFrame(long frame, string scene, long picturesAsked, long picturesDecoded, long picturesUploaded, long glyphsRasterised, long soundsMade, long textureBytes)
    {
        var now = Stopwatch.GetTimestamp();
        if (open)
        {
            current.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
            current.Gen0 = GC.CollectionCount(0) - gen0;
            current.Gen1 = GC.CollectionCount(1) - gen1;
            current.Gen2 = GC.CollectionCount(2) - gen2;
            current.PicturesAsked = (int)(picturesAsked - asked);
            current.PicturesDecoded = (int)(picturesDecoded - decoded);
            current.PicturesUploaded = (int)(picturesUploaded - uploaded);
            current.Glyphs = (int)(glyphsRasterised - glyphs);
            current.SoundsMade = (int)(soundsMade - sounds);
            current.TextureBytes = textureBytes;
            Keep(current);
        }

        asked = picturesAsked;
        decoded = picturesDecoded;
        uploaded = picturesUploaded;
        glyphs = glyphsRasterised;
        sounds = soundsMade;
        gen0 = GC.CollectionCount(0);
        gen1 = GC.CollectionCount(1);
        gen2 = GC.CollectionCount(2);
        current = new FrameRecord { Frame = frame, Scene = scene, Seconds = Stopwatch.GetElapsedTime(startedAt, now).TotalSeconds };
        open = true;
        phaseStart = now;
        phaseCpuStart = ThreadClock.NowMs();
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndUpdate(bool awake)
    {
        (current.UpdateMs, current.UpdateWallMs) = Lap();
        current.Awake = awake;
    }

    public void BeginPhase()
    {
        phaseStart = Stopwatch.GetTimestamp();
        phaseCpuStart = ThreadClock.NowMs();
    }

    public void EndDraw()
    {
        (current.DrawMs, current.DrawWallMs) = Lap();
        current.Drawn = true;
    }

    public void EndPresent()
    {
        current.PresentMs = Lap().Wall;
        if (processStart is not null)
        {
            FirstFrameSeconds ??= (DateTime.Now - processStart.Result).TotalSeconds;
        }
    }

    /// <summary>Writes the table, when there is a file, with the run's peak memory at its end.</summary>
    public void Save()
    {
        if (path is null)
        {
            return;
        }

        var text = new StringBuilder(Header).Append('\n');
        var c = CultureInfo.InvariantCulture;
        for (var i = 0; i < count; i++)
        {
            var r = records[i];
            text.Append(c, $"{r.Frame},{r.Seconds:0.0000},{r.Scene},{r.UpdateMs:0.000},{r.DrawMs:0.000},{r.PresentMs:0.000},{r.UpdateWallMs:0.000},{r.DrawWallMs:0.000},{(r.Drawn ? 1 : 0)},{(r.Awake ? 1 : 0)},{r.Bytes},{r.Gen0},{r.Gen1},{r.Gen2},{r.PicturesAsked},{r.PicturesDecoded},{r.PicturesUploaded},{r.Glyphs},{r.SoundsMade},{r.TextureBytes / 1048576.0:0.0}\n");
        }

        text.Append(c, $"# first_frame_s={FirstFrameSeconds ?? -1:0.000}\n");
        text.Append(c, $"# peak_rss_mb={PeakResidentMegabytes():0.0}\n");
        var heap = GC.GetGCMemoryInfo();
        text.Append(c, $"# managed_heap_mb={heap.HeapSizeBytes / 1048576.0:0.0}\n");
        text.Append(c, $"# managed_committed_mb={heap.TotalCommittedBytes / 1048576.0:0.0}\n");
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text.ToString());
    }

    /// <summary>The process's peak resident memory as the kernel counts it, or -1 where unknown.</summary>
    public static double PeakResidentMegabytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    var kb = long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                    return kb / 1024.0;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }

        return -1;
    }

    /// <summary>Main-thread CPU and wall milliseconds since the phase began; starts the next.</summary>
    private (double Cpu, double Wall) Lap()
    {
        var now = Stopwatch.GetTimestamp();
        var cpu = ThreadClock.NowMs();
        var lap = (cpu - phaseCpuStart, Stopwatch.GetElapsedTime(phaseStart, now).TotalMilliseconds);
        phaseStart = now;
        phaseCpuStart = cpu;
        return lap;
    }

    private void Keep(FrameRecord record)
    {
        Last = record;
        if (path is null)
        {
            return;
        }

        if (count == records.Length)
        {
            Array.Resize(ref records, records.Length * 2);
        }

        records[count++] = record;
    }
}
