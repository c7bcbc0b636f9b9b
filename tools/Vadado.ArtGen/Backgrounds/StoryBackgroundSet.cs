/*
 * Lists the story backdrops as Picture entries, each pairing a name and the scene size with a
 * function that paints it. Places with two moods share one painter and differ by a flag.
 */
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The story's places: the park, the boy's room, the entrance hall, the school, and their horror readings.</summary>
public sealed class StoryBackgroundSet : IArtSet
{
    public string Title => "Backgrounds: story";

    /// <summary>
    /// The getter builds a new list on each read. The lambdas fix the mood flag so that just the
    /// canvas is left to pass; SchoolYard.Paint is given without a flag, so it goes in directly.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("bg_park_day", Scenery.W, Scenery.H, c => Park.Paint(c, evening: false)),
        new("bg_park_evening", Scenery.W, Scenery.H, c => Park.Paint(c, evening: true)),
        new("bg_home_night", Scenery.W, Scenery.H, c => Bedroom.Paint(c, horror: false)),
        new("bg_home_night_horror", Scenery.W, Scenery.H, c => Bedroom.Paint(c, horror: true)),
        new("bg_home_entrance", Scenery.W, Scenery.H, c => Entrance.Paint(c, dark: false)),
        new("bg_home_entrance_dark", Scenery.W, Scenery.H, c => Entrance.Paint(c, dark: true)),
        new("bg_school_outside", Scenery.W, Scenery.H, SchoolYard.Paint),
        new("bg_school_corridor", Scenery.W, Scenery.H, c => Corridor.Paint(c, horror: false)),
        new("bg_school_corridor_horror", Scenery.W, Scenery.H, c => Corridor.Paint(c, horror: true)),
        new("bg_school_classroom", Scenery.W, Scenery.H, c => Classroom.Paint(c, horror: false)),
        new("bg_school_classroom_horror", Scenery.W, Scenery.H, c => Classroom.Paint(c, horror: true)),
    ];
}
