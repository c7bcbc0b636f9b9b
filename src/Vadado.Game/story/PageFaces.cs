using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story;

/// <summary>
/// Puts the expressions a page names in its "@face" header on the portraits it shows, in the
/// order it shows them, so a face follows the words while the page tables only say where a
/// portrait stands. A page without the header, or a name with no picture, leaves the scene's own.
/// </summary>
public static class PageFaces
{
    /// <summary>True for a picture of one of the two girls.</summary>
    public static bool IsPortrait(string spriteName) =>
        spriteName.StartsWith("imouto_", StringComparison.Ordinal) || spriteName.StartsWith("senpai_", StringComparison.Ordinal);

    /// <summary>The portraits' names a header lists.</summary>
    public static string[] Names(string? face) =>
        face?.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];

    /// <summary>The image that draws a shown picture's girl: the picture's own, or the figure
    /// standing in an illustration.</summary>
    public static Image? PortraitOf(GameObject picture)
    {
        if (picture.GetComponent<Image>() is { Sprite: { } own } image && IsPortrait(own.Name))
        {
            return image;
        }

        var children = picture.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<Image>() is { Sprite: { } figure } inner && IsPortrait(figure.Name))
            {
                return inner;
            }
        }

        return null;
    }

    /// <param name="keepsOwn">Pictures that take their place in the list but keep their look.</param>
    public static void Apply(ISpriteLibrary sprites, string? face, ReadOnlySpan<GameObject?> shown, Func<GameObject, bool>? keepsOwn = null) =>
        Apply(sprites, Names(face), shown, keepsOwn);

    /// <summary>The same, with the header's names already read (<see cref="Names"/>).</summary>
    public static void Apply(ISpriteLibrary sprites, string[] names, ReadOnlySpan<GameObject?> shown, Func<GameObject, bool>? keepsOwn = null)
    {
        var next = 0;
        foreach (var picture in shown)
        {
            if (picture is null || PortraitOf(picture) is not { } image)
            {
                continue;
            }

            var name = next < names.Length ? names[next] : null;
            next++;
            if (name is not null && keepsOwn?.Invoke(picture) != true && sprites.Get(name) is { } sprite)
            {
                image.Sprite = sprite;
            }
        }
    }
}
