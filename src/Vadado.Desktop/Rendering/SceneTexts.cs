using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Tells the glyph warmer the text of a scene's hidden objects (a story page's choices,
/// a menu not yet open), so the frame that shows them does not rasterise their letters.</summary>
public static class SceneTexts
{
    public static void Hidden(GlyphWarmer warmer, IReadOnlyList<GameObject> roots)
    {
        warmer.ForgetHidden();
        for (var i = 0; i < roots.Count; i++)
        {
            Walk(warmer, roots[i], shown: true);
        }
    }

    private static void Walk(GlyphWarmer warmer, GameObject obj, bool shown)
    {
        shown &= obj.ActiveSelf;
        if (!shown && obj.GetComponent<Label>() is { Text.Length: > 0 } label)
        {
            warmer.ExpectHidden(label.Text, label.FontSize, label.Bold);
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Walk(warmer, children[i], shown);
        }
    }
}
