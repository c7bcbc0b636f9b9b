namespace Vadado.Game.Story.Lint;

/// <summary>
/// Which place and which hours each background picture shows, so the lint can tell a page whose
/// words are somewhere else, or at another time, than its picture. The daylight pictures fit the
/// whole day; the horror readings of the corridor and the classroom are drained of their light and
/// show no hour; the black screen shows nothing, so it fits any page.
/// </summary>
public static class PlacePictures
{
    public static readonly IReadOnlySet<string> Places = Set("park", "way-home", "room", "entrance", "school", "corridor", "classroom");

    public static readonly IReadOnlySet<string> Hours = Set("morning", "day", "afternoon", "evening", "night");

    private static readonly IReadOnlySet<string> Daylight = Set("morning", "day", "afternoon");

    public static readonly IReadOnlyDictionary<string, (IReadOnlySet<string> Places, IReadOnlySet<string> Hours)> Pictures =
        new Dictionary<string, (IReadOnlySet<string>, IReadOnlySet<string>)>(StringComparer.Ordinal)
        {
            ["bg_park_day"] = (Set("park"), Daylight),

            // The way home leads past the park.
            ["bg_park_evening"] = (Set("park", "way-home"), Set("evening")),
            ["bg_home_night"] = (Set("room"), Set("night")),
            ["bg_home_night_horror"] = (Set("room"), Set("night")),
            ["bg_home_entrance"] = (Set("entrance"), Set("night")),
            ["bg_home_entrance_dark"] = (Set("entrance"), Set("night")),
            ["bg_school_outside"] = (Set("school"), Daylight),
            ["bg_school_corridor"] = (Set("corridor"), Daylight),
            ["bg_school_corridor_horror"] = (Set("corridor"), Hours),
            ["bg_school_classroom"] = (Set("classroom"), Daylight),
            ["bg_school_classroom_horror"] = (Set("classroom"), Hours),
            ["bg_black"] = (Places, Hours),
        };

    private static HashSet<string> Set(params string[] names) => new(names, StringComparer.Ordinal);
}
