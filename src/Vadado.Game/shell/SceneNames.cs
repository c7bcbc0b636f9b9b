/*
 * Scene names gathered as constants, so that scene loads, the preset table and the tower share one
 * spelling. The tower's scenes have no constants of their own: Floor builds their names from the
 * floor number, and All joins both kinds into one list.
 */
namespace Vadado.Game.Shell;

/// <summary>Every scene the game loads, by its exact name.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string NewTitle = "NewTitle";
    public const string Select = "Select";
    public const string Custom = "Custom";
    public const string Other = "Other";
    public const string Credit = "Credit";
    /// <summary>
    /// The value starts with a small c, unlike the constant's name, so nameof would give a
    /// different string.
    /// </summary>
    public const string CreditIrasto = "creditIrasto";
    public const string CreditIrasto2 = "creditIrasto2";
    public const string No1Quiz = "No1Quiz";
    public const string No1Score = "No1Score";
    public const string No2Quiz = "No2Quiz";
    public const string No2Score = "No2Score";
    public const string No3Score = "No3Score";
    public const string Yandere1 = "Yandere1";
    public const string Yandere2 = "Yandere2";
    public const string Yandere3 = "Yandere3";
    public const string Quiz = "Quiz";
    public const string Score = "Score";

    /// <summary>The floor scene of tower floor 1 … 10: "TS1" … "TS10".</summary>
    public static string Floor(int floor) => floor is >= 1 and <= 10
        ? "TS" + floor.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : throw new ArgumentOutOfRangeException(nameof(floor), floor, "the tower has floors 1 to 10");

    /// <summary>
    /// Built once, from the 18 constants and then "TS1" to "TS10", 28 names in all. The constants
    /// are listed by hand, so a new one is missing here until it is added.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Title, NewTitle, Select, Custom, Other, Credit, CreditIrasto, CreditIrasto2,
        No1Quiz, No1Score, No2Quiz, No2Score, No3Score, Yandere1, Yandere2, Yandere3, Quiz, Score,
        .. Enumerable.Range(1, 10).Select(Floor),
    ];
}
