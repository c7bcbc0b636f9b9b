using System.Reflection;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Audio;
using Vadado.Platform.Storage;

namespace Vadado.Game.Shell;

/// <summary>
/// The key table of the settings store: every key with its type, the default every read
/// passes, and its range (a loaded value outside it is brought to the nearest end; an
/// addition stops at the end). This is the one place that names them;
/// the rest of the game reads and writes through these. A new key is one more row here; a key
/// the table does not know (one a newer version wrote) is loaded and saved as it is.
/// <list type="table">
/// <item>"Game" (int, 0, 0…3): progression — 0 new, 1 easy mode cleared, 2 story chapter 1 read, 3 story finished.</item>
/// <item>"Tower" (int, 0, 0…101): tower stages cleared.</item>
/// <item>"Heart" (int, 0, 0…<see cref="MaxHearts"/>): hearts; nothing spends them, and gains stop at the maximum.</item>
/// <item>"Master", "BGM", "SE", "Voice" (float, 0.0, −80…0): mixer levels in decibels.</item>
/// <item>"Date" … "Date10" (int, read only after a has-key test, 0…99991231): day of a daily stamp's last visit.</item>
/// <item>"ten" … "ten10" (int, 0, any): value of a daily stamp.</item>
/// <item>"CC" (int, 0, 0…1): set to 1 the first time the chapter-1 result opens.</item>
/// <item>"NextSceneOpen" (int, 1, 1…3): a stored 2 is rewritten as 3 on leaving the ending.</item>
/// <item>The story reader's keys: see <see cref="ReaderKeys"/>.</item>
/// </list>
/// </summary>
public static class SaveKeys
{
    /// <summary>The most hearts a player can hold: far beyond what play earns, and short
    /// enough for the counters to show.</summary>
    public const int MaxHearts = 99_999;

    /// <summary>The latest day a daily stamp can record (9999-12-31).</summary>
    public const int MaxDay = 99_991_231;

    public static readonly IntKey Game = new("Game", 0, 0, 3);
    public static readonly IntKey Tower = new("Tower", 0, 0, 101);
    public static readonly IntKey Heart = new("Heart", 0, 0, MaxHearts);
    public static readonly FloatKey Master = new("Master", 0f, AudioMixer.SilentDb, 0f);
    public static readonly FloatKey BGM = new("BGM", 0f, AudioMixer.SilentDb, 0f);
    public static readonly FloatKey SE = new("SE", 0f, AudioMixer.SilentDb, 0f);
    public static readonly FloatKey Voice = new("Voice", 0f, AudioMixer.SilentDb, 0f);
    public static readonly IntKey CC = new("CC", 0, 0, 1);
    public static readonly IntKey NextSceneOpen = new("NextSceneOpen", 1, 1, 3);

    /// <summary>Day key of daily stamp 1 … 10: "Date", "Date2" … "Date10". It has no default:
    /// it is read only once the store says it exists.</summary>
    public static string Date(int stamp) => "Date" + Suffix(stamp);

    /// <summary>Value key of daily stamp 1 … 10: "ten", "ten2" … "ten10".</summary>
    public static IntKey Ten(int stamp) => new("ten" + Suffix(stamp), 0);

    // Built on first use, so a key field declared anywhere in this class is already set.
    private static readonly Lazy<IReadOnlyList<StoreKeyRule>> table = new(BuildTable);

    /// <summary>The rules the store keeps: every key field of this class, the stamps' keys, then
    /// the story reader's own table.</summary>
    public static IReadOnlyList<StoreKeyRule> Table => table.Value;

    /// <summary>Every key the game can write, for tools and tests.</summary>
    public static IEnumerable<string> AllNames => Table.Select(r => r.Name);

    private static List<StoreKeyRule> BuildTable() =>
        typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => f.GetValue(null) switch
            {
                IntKey i => i.Rule,
                FloatKey f2 => f2.Rule,
                _ => null,
            })
            .OfType<StoreKeyRule>()
            .Concat(Enumerable.Range(1, 10).SelectMany(i => new[] { StoreKeyRule.Int(Date(i), 0, 0, MaxDay), Ten(i).Rule }))
            .Concat(ReaderKeys.Rules)
            .ToList();

    private static string Suffix(int stamp) => stamp switch
    {
        1 => "",
        >= 2 and <= 10 => stamp.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentOutOfRangeException(nameof(stamp), stamp, "stamps are numbered 1 to 10"),
    };
}
