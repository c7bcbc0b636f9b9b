using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Memory;
using Vadado.Platform.Services;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>
/// The game's pictures as textures with premultiplied alpha (what SpriteBatch blends with).
/// PNGs are decoded on worker threads: pictures on screen first, then pictures fetched ahead,
/// all uploaded a slice of rows per frame so no frame stalls (<see cref="TextureUploads"/>).
/// Resident textures stay within a memory budget; the least recently drawn go first
/// (<see cref="TextureBudget"/>). A picture that cannot be loaded is logged once and drawn as its
/// plain colour from then on. Main thread only, but for the decoding.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>About eight full-screen pictures: a screen and the next ones ahead.</summary>
    public const long DefaultBudgetBytes = 32L << 20;

    /// <summary>Rows of a picture fetched ahead copied to the device in one frame, by bytes.</summary>
    private const int SliceBytes = 512 << 10;

    /// <summary>The same in a frame that is drawn as well: ahead work never makes a drawn frame long.</summary>
    private const int SliceBytesWhileDrawing = 128 << 10;

    private readonly ISpriteLibrary library;
    private readonly DiagnosticLog log;
    private readonly Dictionary<string, PictureEntry> entries = new(StringComparer.Ordinal);
    private readonly SpriteDirectory sprites;
    private readonly TextureBudget memory;
    private readonly TextureUploads uploads;
    private readonly PictureDecoder decoder;
    private long frame;

    /// <summary>The device is asked for only when a picture is uploaded, so decoding can begin
    /// while the window is still opening.</summary>
    public TextureCache(Func<GraphicsDevice> device, ISpriteLibrary library, DiagnosticLog log, long budgetBytes = DefaultBudgetBytes)
    {
        this.library = library;
        this.log = log;
        sprites = new SpriteDirectory(library, log);
        memory = new TextureBudget(entries, budgetBytes);

        // Pictures are the game's large native blocks (decoded rows, the driver's copies of
        // textures); each is given back to the system when it goes.
        NativeHeap.KeepLargeBlocksApart();

        // Two decode the first screen's pictures as fast as four did (a picture is a few
        // milliseconds now), with half as many outputs in decoding at once.
        decoder = new PictureDecoder(Math.Clamp(Environment.ProcessorCount - 1, 1, 2));
        uploads = new TextureUploads(device, decoder, memory, sprites);
    }

    /// <summary>Bytes of texture memory held now.</summary>
    public long ResidentBytes => memory.ResidentBytes;

    /// <summary>Pictures asked for since start (each a load on its way).</summary>
    public long Requested { get; private set; }

    /// <summary>Pictures decoded since start.</summary>
    public long Decoded { get; private set; }

    /// <summary>Pictures whose texture was completed since start.</summary>
    public long Uploaded => uploads.Uploaded;

    /// <summary>Pictures dropped for room since start.</summary>
    public long Evicted => memory.Evicted;

    /// <summary>True when this frame's <see cref="Pump"/> worked on a picture wanted on screen.</summary>
    public bool CopiedForScreen { get; private set; }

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
        if (entries.ContainsKey(name) || sprites.Find(name, quiet: true) is not { } sprite)
        {
            return;
        }

        if (memory.FitsAhead(4L * sprite.Width * sprite.Height))
        {
            Request(name, needed: false);
        }
    }

    /// <summary>The sprite the library knows by this name (for button looks, which name their
    /// pictures), or null.</summary>
    public Sprite? Sprite(string name) => sprites.Find(name, quiet: false);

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
                memory.Drop(sprites.EstimatedBytes(entry.Name));
                entry.State = PictureState.Failed;
                log.Write($"picture '{entry.Name}' could not be loaded ({entry.Failure}); drawing a plain rectangle");
                continue;
            }

            Decoded++;
            entry.State = PictureState.Decoded;
            uploads.Add(entry);
        }

        // Pictures wanted on screen take a larger share; the screen holds its last picture
        // until they are whole, so none has to go up in one long frame.
        CopiedForScreen = uploads.CopySlices(urgent: true, TextureUploads.UrgentSliceBytes, makeTextures: true, frame);
        memory.KeepWithin(frame);
    }

    /// <summary>Once a frame, once it is known whether the frame is drawn: copies a slice of rows
    /// of the pictures fetched ahead, when the pictures on screen left the frame free; a thin
    /// slice when the frame also draws, and a texture is made only in a frame that does not.</summary>
    public void PumpAhead(bool frameDraws)
    {
        if (!CopiedForScreen && uploads.CopySlices(urgent: false, frameDraws ? SliceBytesWhileDrawing : SliceBytes, makeTextures: !frameDraws, frame))
        {
            memory.KeepWithin(frame);
        }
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
            if (!uploads.AnyUrgent)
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

    public void Dispose()
    {
        decoder.Dispose();
        foreach (var entry in entries.Values)
        {
            entry.FreePixels();
            entry.Texture?.Dispose();
        }

        entries.Clear();
        uploads.Clear();
    }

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

        memory.Expect(sprites.EstimatedBytes(name));
        decoder.Enqueue(entry, png, needed);
        return entry;
    }
}
