using Vadado.Game.Story.Pages;

namespace Vadado.Game.Story.Lint;

/// <summary>The lint's look at where and when a page plays, beside the picture it shows.</summary>
internal static class PlaceCheck
{
    /// <summary>The picture the page shows at the back: its background, or the scenery of an
    /// illustration it shows over it; a cover shows nothing to check.</summary>
    public static void Check(PageScript page, LintWorld world, Action<LintKind, string> find)
    {
        if (page.Place is not { } place || page.Hour is not { } hour)
        {
            find(LintKind.PlaceMismatch, "names no place or no hour, and no page before it does");
            return;
        }

        var picture = page.Background;
        foreach (var member in page.Show.Select(n => world.Cast.GetValueOrDefault(n)).OfType<CastMember>())
        {
            if (member.Covers)
            {
                return;
            }

            picture = member.Scenery ?? picture;
        }

        if (picture is null)
        {
            find(LintKind.PlaceMismatch, "shows no background picture");
        }
        else if (!world.IsPicture(picture))
        {
            // Named already as an unknown picture.
        }
        else if (!PlacePictures.Pictures.TryGetValue(picture, out var shows))
        {
            find(LintKind.PlaceMismatch, $"no place or hour is known for the picture '{picture}'");
        }
        else if (!shows.Places.Contains(place) || !shows.Hours.Contains(hour))
        {
            var hours = shows.Hours.SetEquals(PlacePictures.Hours) ? "at any hour" : "in the " + string.Join('/', shows.Hours);
            find(LintKind.PlaceMismatch, $"plays at {place} in the {hour}, but '{picture}' shows {string.Join('/', shows.Places)} {hours}");
        }
    }
}
