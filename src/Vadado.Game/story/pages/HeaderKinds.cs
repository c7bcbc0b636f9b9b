namespace Vadado.Game.Story.Pages;

/// <summary>The header names a page may use: those given once a page, and those that may stand
/// on several lines and add up.</summary>
internal static class HeaderKinds
{
    public static readonly IReadOnlySet<string> Single = new HashSet<string>(StringComparer.Ordinal)
    {
        "speaker", "face", "place", "hour", "background", "music", "stop", "timer", "auto",
        "ways", "becomes", "leave", "vibrate", "unlock",
    };

    public static readonly IReadOnlySet<string> Lists = new HashSet<string>(StringComparer.Ordinal)
    {
        "show", "hide", "after", "sound", "fade", "choice",
    };

    /// <summary>A line of the horror reading's own text.</summary>
    public const string Text = "text";

    /// <summary>Headers that take no arguments.</summary>
    public static readonly IReadOnlySet<string> Bare = new HashSet<string>(StringComparer.Ordinal) { "vibrate" };

    public const string None = "none";
}
