using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Reader;

/// <summary>The shade a hidden box leaves at the foot of the screen: where a portrait on show
/// stops above the screen's lower edge (the box used to cover that edge), a band of rising dark
/// lets it sink into the floor of the picture. With no such portrait it stays away.</summary>
internal sealed class PortraitFoot(GameObject foot, Image[] band, Image floor)
{
    /// <summary>How far above a portrait's lower edge the shade begins.</summary>
    public const float Rise = 280f;

    /// <summary>The colour of the shade at its darkest, the text box's own.</summary>
    public static readonly Rgba Shade = new(0x1A, 0x14, 0x22, 0xF8);

    /// <summary>Puts the shade under the lowest portrait edge on show, if any.</summary>
    public void Place(Engine engine)
    {
        var lowest = LowestPortraitEdge(engine);
        foot.SetActive(lowest is not null);
        if (lowest is not { } bottom)
        {
            return;
        }

        // Whole pixels, so that the strips neither overlap nor leave a seam between them.
        var edge = MathF.Round(bottom);
        var step = MathF.Round(Rise / band.Length);
        var top = edge - (step * band.Length);
        for (var i = 0; i < band.Length; i++)
        {
            // Eased in and out, so the shade starts soft and is dark by the edge.
            var t = (i + 0.5f) / band.Length;
            band[i].GameObject.Rect = new RectF(0, top + (i * step), SceneKit.FullScreen.Width, step);
            band[i].Color = Shade.WithAlpha(Shade.A / 255f * t * t * (3f - (2f * t)));
        }

        floor.GameObject.Rect = new RectF(0, edge, SceneKit.FullScreen.Width, SceneKit.FullScreen.Height - edge);
    }

    private static float? LowestPortraitEdge(Engine engine)
    {
        float? lowest = null;
        var roots = engine.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].SurvivesLoads && roots[i].ActiveInHierarchy)
            {
                Lowest(roots[i], ref lowest);
            }
        }

        return lowest;
    }

    private static void Lowest(GameObject obj, ref float? lowest)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        if (obj.GetComponent<Image>() is { Sprite: { } sprite } image && image.Color.A > 0 && PageFaces.IsPortrait(sprite.Name))
        {
            var rect = obj.WorldRect;
            var bottom = rect.Y + rect.Height;
            if (bottom > 0 && bottom < SceneKit.FullScreen.Height - 1f && (lowest is null || bottom > lowest))
            {
                lowest = bottom;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Lowest(children[i], ref lowest);
        }
    }
}
