using Microsoft.Xna.Framework.Graphics;

namespace Vadado.Desktop.Rendering;

/// <summary>The texture memory the pictures hold and the memory on its way, kept within a budget:
/// the least recently drawn pictures go first, and a texture let go is handed on to a new
/// picture of its size where it can be.</summary>
internal sealed class TextureBudget(Dictionary<string, PictureEntry> entries, long budgetBytes)
{
    /// <summary>Frames after which a picture no longer shown gives its texture to a new picture
    /// of its size even within the budget: five seconds of a moving screen.</summary>
    private const int StaleFrames = 300;

    /// <summary>Pictures fetched ahead and not yet on the device, by bytes: two full screens.</summary>
    private const long AheadInFlightBytes = 8L << 20;

    private readonly List<PictureEntry> evictable = [];

    /// <summary>Bytes of texture memory held now.</summary>
    public long ResidentBytes { get; private set; }

    /// <summary>Pictures dropped for room since start.</summary>
    public long Evicted { get; private set; }

    /// <summary>Bytes of the pictures asked for that have no texture yet.</summary>
    private long pendingBytes;

    /// <summary>Whether a picture fetched ahead fits beside what is held and on its way.</summary>
    public bool FitsAhead(long bytes) =>
        ResidentBytes + pendingBytes + bytes <= budgetBytes && pendingBytes + bytes <= AheadInFlightBytes;

    /// <summary>A picture was asked for: its bytes are on their way.</summary>
    public void Expect(long bytes) => pendingBytes += bytes;

    /// <summary>A picture asked for will never come (it could not be decoded).</summary>
    public void Drop(long bytes) => pendingBytes -= bytes;

    /// <summary>A picture was given its texture: what was on its way is held now.</summary>
    public void Hold(PictureEntry entry, long expected)
    {
        pendingBytes -= expected;
        ResidentBytes += entry.Bytes;
    }

    /// <summary>When the new picture would take the budget over, the texture of the least
    /// recently drawn picture of its size is let go to it rather than destroyed: making a
    /// texture and first writing to its memory is the dearest part of an upload under a
    /// software GL (about 3 ms for a full-screen picture). Within the budget, so is the texture of
    /// a picture of its size that was shown but not for <see cref="StaleFrames"/> frames: it
    /// would only be drawn again after being fetched again, which costs the workers and a few
    /// slices of rows, not a frame. Every row is written again before the texture is drawn.</summary>
    public Texture2D? Recycled(PictureEntry incoming, long frame)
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

    public void KeepWithin(long frame)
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

    private void Evict(PictureEntry entry)
    {
        entry.FreePixels();
        entry.State = PictureState.Evicted;
        entries.Remove(entry.Name);
        ResidentBytes -= entry.Bytes;
        Evicted++;
    }
}
