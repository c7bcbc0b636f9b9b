namespace Vadado.Game.Story.Reader;

/// <summary>The pages read in this visit of a chapter, the oldest dropped once it holds
/// <see cref="Capacity"/>.</summary>
public sealed class StoryHistory
{
    public const int Capacity = 200;

    private readonly HistoryEntry[] entries = new HistoryEntry[Capacity];
    private int first;

    public int Count { get; private set; }

    /// <summary>The entry at a position, 0 the oldest kept.</summary>
    public HistoryEntry this[int index] =>
        (uint)index < (uint)Count ? entries[(first + index) % Capacity] : throw new ArgumentOutOfRangeException(nameof(index));

    public HistoryEntry? Last => Count == 0 ? null : this[Count - 1];

    public void Add(HistoryEntry entry)
    {
        if (Count == Capacity)
        {
            entries[first] = entry;
            first = (first + 1) % Capacity;
            return;
        }

        entries[(first + Count) % Capacity] = entry;
        Count++;
    }

    public void Clear()
    {
        Array.Clear(entries);
        first = 0;
        Count = 0;
    }
}
