using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The story's places: the park, the boy's room, the school, and their horror readings.</summary>
public sealed class StoryBackgroundSet : IArtSet
{
    public string Title => "Backgrounds: story";

    public IEnumerable<Picture> Pictures =>
    [
        new("bg_park_day", Scenery.W, Scenery.H, c => Park.Paint(c, evening: false)),
        new("bg_park_evening", Scenery.W, Scenery.H, c => Park.Paint(c, evening: true)),
    ];
}
