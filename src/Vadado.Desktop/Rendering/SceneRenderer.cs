using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Rendering.Kinds;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Draws the scene tree onto the canvas, each component as its kind in
/// <see cref="ComponentKinds"/> says. It only reads the tree; nothing here changes the game.
/// After warm-up a frame allocates nothing.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>The keyboard focus ring: the house accent, a deeper rose than the kit's pinks.</summary>
    public static readonly Rgba FocusRing = new(0xD8, 0x3A, 0x78);

    /// <summary>
    /// Measured in the same units as WorldRect, and added wholly outside the button's rectangle.
    /// </summary>
    public const float FocusRingWidth = 4f;

    private readonly CanvasPainter painter;

    public SceneRenderer(GraphicsDevice device, TextureCache textures, LabelRenderer labels) =>
        painter = new CanvasPainter(device, textures, labels);

    /// <summary>Draws the objects, already in draw order, into the bound render target, and a
    /// ring around the button the keys have focused.</summary>
    public void Draw(IReadOnlyList<GameObject> objects, Button? focused = null)
    {
        painter.Begin();
        for (var i = 0; i < objects.Count; i++)
        {
            DrawObject(objects[i]);
        }

        if (focused is { CanBePressed: true })
        {
            DrawRing(focused.GameObject.WorldRect);
        }

        painter.End();
    }

    public void Dispose() => painter.Dispose();

    private void DrawObject(GameObject obj)
    {
        var rect = obj.WorldRect;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            ComponentKinds.Of(component)?.Draw(component, rect, painter);
        }
    }

    /// <summary>The four sides of a ring just outside the rectangle.</summary>
    private void DrawRing(RectF rect)
    {
        const float w = FocusRingWidth;
        var outer = new RectF(rect.X - w, rect.Y - w, rect.Width + (2 * w), rect.Height + (2 * w));
        painter.Fill(outer with { Height = w }, FocusRing);
        painter.Fill(outer with { Y = outer.Bottom - w, Height = w }, FocusRing);
        painter.Fill(new RectF(outer.X, rect.Y, w, rect.Height), FocusRing);
        painter.Fill(new RectF(outer.Right - w, rect.Y, w, rect.Height), FocusRing);
    }
}
