namespace Vadado.Game.Shell;

/// <summary>
/// Every key of the settings store, with its type and the default every read passes. This is
/// the one place that names them; the rest of the game reads and writes through these.
/// <list type="table">
/// <item>"Game" (int, 0): progression — 0 new, 1 easy mode cleared, 2 story chapter 1 read, 3 story finished.</item>
/// <item>"Tower" (int, 0): tower stages cleared, 0 to 101.</item>
/// <item>"Heart" (int, 0): hearts; nothing spends them.</item>
/// <item>"Master", "BGM", "SE", "Voice" (float, 0.0): mixer levels in decibels.</item>
/// <item>"Date" … "Date10" (int, read only after a has-key test): day of a daily stamp's last visit.</item>
/// <item>"ten" … "ten10" (int, 0): value of a daily stamp.</item>
/// <item>"CC" (int, 0): set to 1 the first time the chapter-1 result opens.</item>
/// <item>"NextSceneOpen" (int, 1): a stored 2 is rewritten as 3 on leaving the ending.</item>
/// </list>
/// </summary>
public static class SaveKeys
{
    public static readonly IntKey Game = new("Game", 0);
    public static readonly IntKey Tower = new("Tower", 0);
    public static readonly IntKey Heart = new("Heart", 0);
    public static readonly FloatKey Master = new("Master", 0f);
    public static readonly FloatKey BGM = new("BGM", 0f);
    public static readonly FloatKey SE = new("SE", 0f);
    public static readonly FloatKey Voice = new("Voice", 0f);
    public static readonly IntKey CC = new("CC", 0);
    public static readonly IntKey NextSceneOpen = new("NextSceneOpen", 1);

    /// <summary>Day key of daily stamp 1 … 10: "Date", "Date2" … "Date10". It has no default:
    /// it is read only once the store says it exists.</summary>
    public static string Date(int stamp) => "Date" + Suffix(stamp);

    /// <summary>Value key of daily stamp 1 … 10: "ten", "ten2" … "ten10".</summary>
    public static IntKey Ten(int stamp) => new("ten" + Suffix(stamp), 0);

    /// <summary>Every key the game can write, for tools and tests.</summary>
    public static IEnumerable<string> AllNames =>
        new[] { Game.Name, Tower.Name, Heart.Name, Master.Name, BGM.Name, SE.Name, Voice.Name, CC.Name, NextSceneOpen.Name }
            .Concat(Enumerable.Range(1, 10).SelectMany(i => new[] { Date(i), Ten(i).Name }));

    private static string Suffix(int stamp) => stamp switch
    {
        1 => "",
        >= 2 and <= 10 => stamp.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => throw new ArgumentOutOfRangeException(nameof(stamp), stamp, "stamps are numbered 1 to 10"),
    };
}
