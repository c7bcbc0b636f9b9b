using Vadado.Platform.UI;

namespace Vadado.Game.Story.Pages;

/// <summary>
/// One page as a reading plays it, read from its page file: its words, its speaker and faces,
/// where and when it plays, its picture and music (carried from the page before where it names
/// none), and what it does: the objects it shows and hides, its sounds and fades, how it turns
/// by itself, its choices. <see cref="Line"/> is the line of its "#page" marker.
/// </summary>
public sealed record PageScript(int Part, int Number, int Line, string Text, string? Speaker, string? Face)
{
    public string? Place { get; init; }

    public string? Hour { get; init; }

    public string? Background { get; init; }

    /// <summary>The background picture's tint; white when null.</summary>
    public Rgba? Tint { get; init; }

    /// <summary>The music the page plays under, started when none plays.</summary>
    public string? Music { get; init; }

    public IReadOnlyList<string> Show { get; init; } = [];

    public IReadOnlyList<string> Hide { get; init; } = [];

    public IReadOnlyList<LaterChange> After { get; init; } = [];

    public IReadOnlyList<PageSound> Sounds { get; init; } = [];

    public IReadOnlyList<PageFade> Fades { get; init; } = [];

    /// <summary>The music playing fades out over two seconds.</summary>
    public bool FadesMusic { get; init; }

    /// <summary>The music playing stops.</summary>
    public bool StopsMusic { get; init; }

    public PageTimer? Timer { get; init; }

    /// <summary>Seconds after which auto mode turns the page (at the standard speed).</summary>
    public float? Auto { get; init; }

    public IReadOnlyList<PageChoice> Choices { get; init; } = [];

    /// <summary>The two ways round a choice have joined: the long way is forgotten.</summary>
    public bool WaysJoin { get; init; }

    /// <summary>The chapter's page number the page takes once shown, so the reading goes on from there.</summary>
    public int? Becomes { get; init; }

    /// <summary>A scene the page leaves for as soon as it is shown.</summary>
    public string? Leave { get; init; }

    public bool Vibrates { get; init; }

    /// <summary>From this page on, the chapter reads as its horror reading.</summary>
    public bool UnlocksHorror { get; init; }

    public bool IsChoice => Choices.Count > 0;

    /// <summary>The page turns by itself: on its own timer, or in auto mode on its own delay.</summary>
    public bool TurnsByItself(bool auto) => Timer is not null || (auto && Auto is not null);

    /// <summary>The page as the reader's plate and log see it.</summary>
    public StoryPage AsStoryPage() => new(Text, Speaker, Face);

    /// <summary>The way the named fade runs on this page: "FadeIn", "FadeOut" or null.</summary>
    public string? FadeOf(string target, bool longWay)
    {
        foreach (var fade in Fades)
        {
            if (fade.Target == target && !(fade.ShortWayOnly && longWay))
            {
                return fade.FadesIn ? TimedFade.FadeIn : TimedFade.FadeOutRamp;
            }
        }

        return null;
    }
}
