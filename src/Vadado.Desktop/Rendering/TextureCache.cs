using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Memory;
using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// The game's pictures as textures with premultiplied alpha (what SpriteBatch blends with).
/// PNGs are decoded on worker threads: pictures on screen first, then pictures fetched ahead,
/// all uploaded a slice of rows per frame so no frame stalls. Resident textures stay within a
/// memory budget; the least recently drawn go first. A picture that cannot be loaded is logged
/// once and drawn as its plain colour from then on. Main thread only, but for the decoding.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>About eight full-screen pictures: a screen and the next ones ahead.</summary>
    public const long DefaultBudgetBytes = 32L << 20;

    /// <summary>Rows of a picture fetched ahead copied to the device in one frame, by bytes.</summary>
    private const int SliceBytes = 512 << 10;

    /// <summary>The same in a frame that is drawn as well: ahead work never makes a drawn frame long.</summary>
    private const int SliceBytesWhileDrawing = 128 << 10;

    /// <summary>Rows copied to the device in one frame for pictures wanted on screen now: about
    /// a millisecond of the software GL's time, so a full-screen picture takes four frames.</summary>
    private const int UrgentSliceBytes = 1 << 20;

    /// <summary>Frames after which a picture no longer shown gives its texture to a new picture
    /// of its size even within the budget: five seconds of a moving screen.</summary>
    private const int StaleFrames = 300;

    /// <summary>Pictures fetched ahead and not yet on the device, by bytes: two full screens.</summary>
    private const long AheadInFlightBytes = 8L << 20;


    private readonly Func<GraphicsDevice> device;
    private readonly ISpriteLibrary library;
    private readonly DiagnosticLog log;
    private readonly long budgetBytes;
    private readonly Dictionary<string, PictureEntry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly List<PictureEntry> uploading = [];
    private readonly List<PictureEntry> evictable = [];
    private readonly PictureDecoder decoder;

    /// <summary>A frame's slice of rows on its way from native memory to the device; made once.</summary>
    private byte[]? staging;
    private long frame;
    private long pendingBytes;

    /// <summary>The device is asked for only when a picture is uploaded, so decoding can begin
    /// while the window is still opening.</summary>
    public TextureCache(Func<GraphicsDevice> device, ISpriteLibrary library, DiagnosticLog log, long budgetBytes = DefaultBudgetBytes)
    {
        this.device = device;
        this.library = library;
        this.log = log;
        this.budgetBytes = budgetBytes;

        // Pictures are the game's large native blocks (decoded rows, the driver's copies of
        // textures); each is given back to the system when it goes.
        NativeHeap.KeepLargeBlocksApart();

        // Two decode the first screen's pictures as fast as four did (a picture is a few
        // milliseconds now), with half as many outputs in decoding at once.
        decoder = new PictureDecoder(Math.Clamp(Environment.ProcessorCount - 1, 1, 2));
    }

    /// <summary>Bytes of texture memory held now.</summary>
    public long ResidentBytes { get; private set; }

    /// <summary>Pictures asked for since start (each a load on its way).</summary>
    public long Requested { get; private set; }

    /// <summary>Pictures decoded since start.</summary>
    public long Decoded { get; private set; }

    /// <summary>Pictures whose texture was completed since start.</summary>
    public long Uploaded { get; private set; }

    /// <summary>Pictures dropped for room since start.</summary>
    public long Evicted { get; private set; }

    /// <summary>The texture when it is on the device; false while it is still on its way, true
    /// with null when the picture cannot be had. Asking counts as drawing it.</summary>
    public bool TryGet(string name, out Texture2D? texture)
    {
        var entry = Request(name, needed: true);
        entry.LastUsedFrame = frame;
        entry.Shown = true;
        texture = entry.Texture;
        return entry.State is PictureState.Resident or PictureState.Failed;
    }

    /// <summary>Asks for a picture that is on screen now; true when it can be drawn already.</summary>
    public bool Need(string name)
    {
        var entry = Request(name, needed: true);
        entry.LastUsedFrame = frame;
        entry.Shown = true;
        return entry.State is PictureState.Resident or PictureState.Failed;
    }

    /// <summary>Fetches a picture that may show soon, when it fits beside what is held.</summary>
    public void Ahead(string name)
    {
        if (entries.ContainsKey(name) || Sprite(name, quiet: true) is not { } sprite)
        {
            return;
        }

        var bytes = 4L * sprite.Width * sprite.Height;
        if (ResidentBytes + pendingBytes + bytes <= budgetBytes && pendingBytes + bytes <= AheadInFlightBytes)
        {
            Request(name, needed: false);
        }
    }

    /// <summary>Once a frame on the main thread, before the frame is drawn: takes decoded pictures
    /// in and copies rows of the pictures wanted on screen to the device.</summary>
    public void Pump(long frameNumber)
    {
        frame = frameNumber;
        CopiedForScreen = false;
        while (decoder.Done.TryDequeue(out var entry))
        {
            if (entry.Failure is not null || entry.Pixels is null)
            {
                entry.FreePixels();
                pendingBytes -= EstimatedBytes(entry);
                entry.State = PictureState.Failed;
                log.Write($"picture '{entry.Name}' could not be loaded ({entry.Failure}); drawing a plain rectangle");
                continue;
            }

            Decoded++;
            entry.State = PictureState.Decoded;
            uploading.Add(entry);
        }

        // Pictures wanted on screen take a larger share; the screen holds its last picture
        // until they are whole, so none has to go up in one long frame.
        CopiedForScreen = CopySlices(urgent: true, UrgentSliceBytes, makeTextures: true);
        KeepToBudget();
    }

    /// <summary>True when this frame's <see cref="Pump"/> worked on a picture wanted on screen.</summary>
    public bool CopiedForScreen { get; private set; }

    /// <summary>Once a frame, once it is known whether the frame is drawn: copies a slice of rows
    /// of the pictures fetched ahead, when the pictures on screen left the frame free; a thin
    /// slice when the frame also draws, and a texture is made only in a frame that does not.</summary>
    public void PumpAhead(bool frameDraws)
    {
        if (!CopiedForScreen && CopySlices(urgent: false, frameDraws ? SliceBytesWhileDrawing : SliceBytes, makeTextures: !frameDraws))
        {
            KeepToBudget();
        }
    }

    /// <summary>Copies up to <paramref name="budget"/> bytes of rows of the pictures on their way
    /// that are wanted on screen, or of those fetched ahead; a picture still without a texture
    /// waits unless <paramref name="makeTextures"/>. True when anything was done.</summary>
    private bool CopySlices(bool urgent, int budget, bool makeTextures)
    {
        var copied = false;
        for (var i = 0; i < uploading.Count && budget > 0; i++)
        {
            var entry = uploading[i];
            if (entry.Urgent != urgent || (entry.Texture is null && !makeTextures))
            {
                continue;
            }

            var bytes = Upload(entry, budget);
            budget -= bytes;
            copied |= bytes > 0;
            if (entry.State == PictureState.Resident)
            {
                uploading.RemoveAt(i--);
            }
        }

        return copied;
    }

    /// <summary>Blocks until every picture asked for with <see cref="Need"/> this frame is drawable,
    /// or the time is up; for the first screen, which should never show half drawn.</summary>
    public bool WaitForNeeded(TimeSpan patience)
    {
        var until = DateTime.UtcNow + patience;
        while (true)
        {
            Pump(frame);
            if (!AnyNeededPending())
            {
                return true;
            }

            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero)
            {
                return false;
            }

            // Rows still to copy go on at once; only a decode still running is waited for.
            if (!AnyNeededUploading())
            {
                decoder.Finished.WaitOne(left);
            }
        }
    }

    /// <summary>True while a picture asked for this frame is still on its way.</summary>
    public bool AnyNeededPending()
    {
        foreach (var entry in entries.Values)
        {
            // A picture fetched ahead in this frame is not waited for: it goes up a slice a frame.
            if (entry.Urgent && entry.LastUsedFrame == frame && entry.State is not (PictureState.Resident or PictureState.Failed))
            {
                return true;
            }
        }

        return false;
    }

    private bool AnyNeededUploading()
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

    /// <summary>The sprite the library knows by this name (for button looks, which name their
    /// pictures), or null.</summary>
    public Sprite? Sprite(string name) => Sprite(name, quiet: false);

    public void Dispose()
    {
        decoder.Dispose();
        foreach (var entry in entries.Values)
        {
            entry.FreePixels();
            entry.Texture?.Dispose();
        }

        entries.Clear();
        uploading.Clear();
    }

    private Sprite? Sprite(string name, bool quiet)
    {
        if (!sprites.TryGetValue(name, out var sprite))
        {
            sprite = library.Get(name);
            if (sprite is null && !quiet)
            {
                log.Write($"picture '{name}' is not in the game; drawing a plain rectangle");
            }

            if (sprite is not null || !quiet)
            {
                sprites[name] = sprite;
            }
        }

        return sprite;
    }

    private long EstimatedBytes(PictureEntry entry) =>
        Sprite(entry.Name, quiet: true) is { } s ? 4L * s.Width * s.Height : 0;

    private PictureEntry Request(string name, bool needed)
    {
        if (entries.TryGetValue(name, out var entry))
        {
            if (needed && !entry.Urgent && entry.State is PictureState.Queued or PictureState.Decoded or PictureState.Uploading)
            {
                // Fetched ahead but wanted now: it goes before the pictures ahead.
                entry.Urgent = true;
            }

            return entry;
        }

        entry = new PictureEntry(name) { Urgent = needed, LastUsedFrame = frame };
        Requested++;
        entries[name] = entry;
        Stream png;
        try
        {
            // Opened here, decoded there: the library is not shared across threads.
            png = library.OpenPng(name);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            entry.State = PictureState.Failed;
            log.Write($"picture '{name}' could not be loaded ({e.GetType().Name}: {e.Message}); drawing a plain rectangle");
            return entry;
        }

        pendingBytes += EstimatedBytes(entry);
        decoder.Enqueue(entry, png, needed);
        return entry;
    }

    /// <summary>Copies up to <paramref name="budget"/> bytes of rows; returns the bytes copied, or
    /// the whole frame's share when it had to make the texture first.</summary>
    private int Upload(PictureEntry entry, int budget)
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
            var recycled = Recycled(entry);
            entry.Texture = recycled ?? new Texture2D(device(), entry.Width, entry.Height, false, SurfaceFormat.Color);
            entry.State = PictureState.Uploading;
            pendingBytes -= EstimatedBytes(entry);
            ResidentBytes += entry.Bytes;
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

    /// <summary>When the new picture would take the budget over, the texture of the least
    /// recently drawn picture of its size is let go to it rather than destroyed: making a
    /// texture and first writing to its memory is the dearest part of an upload under a
    /// software GL (about 3 ms for a full-screen picture). Within the budget, so is the texture of
    /// a picture of its size that was shown but not for <see cref="StaleFrames"/> frames: it
    /// would only be drawn again after being fetched again, which costs the workers and a few
    /// slices of rows, not a frame. Every row is written again before the texture is drawn.</summary>
    private Texture2D? Recycled(PictureEntry incoming)
    {
        var overBudget = ResidentBytes + incoming.Bytes > budgetBytes;
        PictureEntry? oldest = null;
        foreach (var entry in entries.Values)
        {
            if (entry.State == PictureState.Resident && entry.LastUsedFrame < frame - 1 && entry.Width == incoming.Width
                && entry.Height == incoming.Height && (overBudget || (entry.Shown && entry.LastUsedFrame < frame - StaleFrames))
                && (oldest is null || entry.LastUsedFrame < oldest.LastUsedFrame))
            {
                oldest = entry;
            }
        }

        if (oldest is null)
        {
            return null;
        }

        var texture = oldest.Texture;
        oldest.Texture = null;
        Evict(oldest);
        return texture;
    }

    private void Evict(PictureEntry entry)
    {
        entry.FreePixels();
        entry.State = PictureState.Evicted;
        entries.Remove(entry.Name);
        ResidentBytes -= entry.Bytes;
        Evicted++;
    }

    private void KeepToBudget()
    {
        if (ResidentBytes <= budgetBytes)
        {
            return;
        }

        evictable.Clear();
        foreach (var entry in entries.Values)
        {
            // What was drawn this frame or the last stays, whatever the budget says.
            if (entry.State == PictureState.Resident && entry.LastUsedFrame < frame - 1)
            {
                evictable.Add(entry);
            }
        }

        evictable.Sort(static (a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
        foreach (var entry in evictable)
        {
            if (ResidentBytes <= budgetBytes)
            {
                break;
            }

            entry.Texture?.Dispose();
            entry.Texture = null;
            Evict(entry);
        }

        evictable.Clear();
    }
}
