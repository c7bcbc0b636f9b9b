/*
 * Turns a list of scene objects into quads in one SpriteBatch pass. Draw opens the batch, sends
 * the objects through DrawObject in list order and closes it; DrawObject picks a method by
 * component type, and pictures and plain fills alike end in Quad, while labels go to LabelRenderer
 * with the same batch. Textures come from TextureCache, where asking for one also marks it as used
 * in this frame. The drawing helpers work only between Begin and End.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Draws the scene tree onto the canvas. It only reads the tree; nothing here changes
/// the game. After warm-up a frame allocates nothing. Whatever it reads, <see cref="SceneSignature"/>
/// hashes too (the window draws only when that hash changes), and <see cref="ScenePictures"/>
/// asks for every picture it draws.</summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Rgba TrackGrey = new(0xD8, 0xD0, 0xD6);
    private static readonly Rgba FillPink = new(0xF0, 0x8C, 0xB0);

    /// <summary>The keyboard focus ring: the house accent, a deeper rose than the kit's pinks.</summary>
    public static readonly Rgba FocusRing = new(0xD8, 0x3A, 0x78);

    /// <summary>
    /// Measured in the same units as WorldRect, and added wholly outside the button's rectangle.
    /// </summary>
    public const float FocusRingWidth = 4f;

    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly TextureCache textures;
    private readonly LabelRenderer labels;

    public SceneRenderer(GraphicsDevice device, TextureCache textures, LabelRenderer labels)
    {
        batch = new SpriteBatch(device);
        // One white pixel, stretched and tinted, serves for the plain rectangles and is lent to
        // the label renderer too.
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        this.textures = textures;
        this.labels = labels;
    }

    /// <summary>Draws the objects, already in draw order, into the bound render target, and a
    /// ring around the button the keys have focused.</summary>
    public void Draw(IReadOnlyList<GameObject> objects, Button? focused = null)
    {
        // Deferred sorting keeps the order of the calls, so later objects cover earlier ones.
        // AlphaBlend expects premultiplied colour, which is why tints pass through
        // Colors.Premultiplied.
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        for (var i = 0; i < objects.Count; i++)
        {
            DrawObject(objects[i]);
        }

        // Drawn after the objects so that none of them covers it; a button that cannot be pressed
        // gets no ring.
        if (focused is { CanBePressed: true })
        {
            DrawRing(focused.GameObject.WorldRect);
        }

        batch.End();
    }

    /// <summary>The four sides of a ring just outside the rectangle.</summary>
    private void DrawRing(RectF rect)
    {
        const float w = FocusRingWidth;
        var outer = new RectF(rect.X - w, rect.Y - w, rect.Width + (2 * w), rect.Height + (2 * w));
        // Top and bottom span the full outer width and own the corners; the sides are only as tall
        // as the inner rectangle, so the four strips do not overlap.
        Fill(outer with { Height = w }, FocusRing);
        Fill(outer with { Y = outer.Bottom - w, Height = w }, FocusRing);
        Fill(new RectF(outer.X, rect.Y, w, rect.Height), FocusRing);
        Fill(new RectF(outer.Right - w, rect.Y, w, rect.Height), FocusRing);
    }

    /// <summary>
    /// Releases only what the constructor made; the texture cache and label renderer were passed in
    /// and stay usable.
    /// </summary>
    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }

    /// <summary>
    /// Largest centred rectangle of the picture's proportions inside the given one. A 50×50 picture
    /// in 200×100 has scales 4 and 2, takes the smaller and becomes 100×100. A size without area
    /// returns the rectangle unchanged, which avoids dividing by zero.
    /// </summary>
    private static RectF Fit(RectF rect, float width, float height)
    {
        if (width <= 0 || height <= 0)
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / width, rect.Height / height);
        return RectF.Centered(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f), width * scale, height * scale);
    }

    private void DrawObject(GameObject obj)
    {
        var rect = obj.WorldRect;
        var components = obj.Components;
        Button? button = null;
        Image? image = null;
        // A first pass, because an Image may come before the Button that decides its look, and a
        // Button must know whether an Image will draw that look for it.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Button b:
                    button = b;
                    break;
                case Image img:
                    image ??= img;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image img:
                    DrawImage(img, rect, button);
                    break;
                case SpriteDisplay display:
                    if (display.Sprite is { } shown)
                    {
                        DrawSprite(shown, rect, display.Color, fit: true);
                    }

                    break;
                case Overlay overlay:
                    Fill(rect, overlay.MaterialColor);
                    break;
                // With an Image present, DrawImage draws the look, so drawing it here as well
                // would paint it twice.
                case Button b when image is null && b.CurrentLookSprite is { } lookName:
                    DrawNamed(lookName, rect, Rgba.White);
                    break;
                case Slider slider:
                    DrawSlider(slider, rect);
                    break;
                case Label label:
                    labels.Draw(batch, label, rect, white);
                    break;
            }
        }
    }

    /// <summary>
    /// A button's current look replaces the image's own sprite but keeps its colour as tint.
    /// Without a look the button's state alters the colour instead: disabled wins over pressed, and
    /// pressed over hovered.
    /// </summary>
    private void DrawImage(Image image, RectF rect, Button? button)
    {
        var color = image.Color;
        if (button is not null)
        {
            if (button.CurrentLookSprite is { } lookName)
            {
                DrawNamed(lookName, rect, color);
                return;
            }

            color = !button.Interactable ? Colors.Disabled(color)
                : button.IsPressed ? Colors.Darken(color, 0.8f)
                : button.IsHovered ? Colors.Lighten(color, 0.15f)
                : color;
        }

        if (image.Sprite is { } sprite)
        {
            DrawSprite(sprite, rect, color, image.PreserveAspect);
        }
        else
        {
            Fill(rect, color);
        }
    }

    private void DrawSlider(Slider slider, RectF rect)
    {
        // Clamping keeps the fill inside the track and the knob's centre on it. For a track at X
        // 100, 200 wide, a value of 0.25 gives a fill 50 wide and a knob centred at 150.
        var t = Math.Clamp(slider.Normalized, 0f, 1f);
        var fade = slider.Interactable ? Rgba.White : new Rgba(255, 255, 255, 128);
        var fill = rect with { Width = rect.Width * t };
        var knobX = rect.X + (rect.Width * t);
        var centreY = rect.Y + (rect.Height / 2f);
        if (slider.Look is { } look)
        {
            DrawNamed(look.Track, rect, fade);
            if (fill.Width > 0)
            {
                DrawNamed(look.Fill, fill, fade);
            }

            var knob = textures.Sprite(look.Knob);
            // The knob keeps its sprite's own size, whatever the track's height; without a sprite
            // it is a square as high as the track.
            var knobW = knob?.Width ?? rect.Height;
            var knobH = knob?.Height ?? rect.Height;
            DrawNamed(look.Knob, RectF.Centered(knobX, centreY, knobW, knobH), fade);
            return;
        }

        Fill(rect, TrackGrey);
        Fill(fill, FillPink);
        var side = rect.Height * 1.5f;
        Fill(RectF.Centered(knobX, centreY, side, side), Rgba.White);
    }

    /// <summary>A picture named by a look: its sprite when the game has it, else the colour.</summary>
    private void DrawNamed(string name, RectF rect, Rgba color)
    {
        if (textures.Sprite(name) is { } sprite)
        {
            DrawSprite(sprite, rect, color, fit: false);
        }
        else
        {
            Fill(rect, color);
        }
    }

    private void DrawSprite(Sprite sprite, RectF rect, Rgba color, bool fit)
    {
        // Leaving before TryGet means an invisible sprite neither starts a load nor counts as
        // used, which matches ScenePictures.Need skipping it.
        if (color.A == 0)
        {
            return;
        }

        if (!textures.TryGet(sprite.Name, out var texture))
        {
            // Still on its way: nothing rather than a placeholder that would flash.
            return;
        }

        // TryGet returning true with no texture means the load failed for good, so the plain
        // colour stands in.
        if (texture is null)
        {
            Fill(rect, color);
            return;
        }

        var tint = Colors.Premultiplied(color);
        // Fitting comes before slicing: a sprite drawn with its proportions kept is scaled whole,
        // even if it has a slice border.
        if (fit)
        {
            Quad(texture, texture.Bounds, Fit(rect, texture.Width, texture.Height), tint);
        }
        else if (sprite.SliceBorder > 0)
        {
            NineSlice(texture, sprite.SliceBorder, rect, tint);
        }
        else
        {
            Quad(texture, texture.Bounds, rect, tint);
        }
    }

    /// <summary>Corners drawn as they are, edges stretched one way, the middle both ways. On a
    /// rectangle too small for two borders the borders shrink to fit.</summary>
    private void NineSlice(Texture2D texture, int border, RectF rect, Color tint)
    {
        // Capped at half the texture's shorter side so that opposite source borders cannot
        // overlap.
        var sb = Math.Min(border, Math.Min(texture.Width, texture.Height) / 2);
        // A border of 20 on a rectangle 30 wide becomes 15 on each side, leaving a middle column
        // of no width, which Quad skips.
        var bx = MathF.Min(sb, rect.Width / 2f);
        var by = MathF.Min(sb, rect.Height / 2f);
        // Four cut lines bound three strips: a texture 64 wide with a border of 20 is cut at 0,
        // 20, 44 and 64. The spans keep these arrays off the heap.
        Span<int> srcX = [0, sb, texture.Width - sb, texture.Width];
        Span<int> srcY = [0, sb, texture.Height - sb, texture.Height];
        Span<float> dstX = [rect.X, rect.X + bx, rect.Right - bx, rect.Right];
        Span<float> dstY = [rect.Y, rect.Y + by, rect.Bottom - by, rect.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var source = new Rectangle(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
                Quad(texture, source, new RectF(dstX[col], dstY[row], dstX[col + 1] - dstX[col], dstY[row + 1] - dstY[row]), tint);
            }
        }
    }

    private void Fill(RectF rect, Rgba color)
    {
        if (color.A > 0)
        {
            Quad(white, white.Bounds, rect, Colors.Premultiplied(color));
        }
    }

    private void Quad(Texture2D texture, Rectangle source, RectF rect, Color tint)
    {
        // Empty rectangles are normal here, such as a slider's fill at zero or a collapsed slice.
        // The source check also guards the divisions below.
        if (rect.Width <= 0 || rect.Height <= 0 || source.Width <= 0 || source.Height <= 0)
        {
            return;
        }

        // Scaling from the source size keeps fractional positions and sizes, which an integer
        // destination rectangle would round: 64 pixels over a width of 100 scale by 1.5625.
        var scale = new Vector2(rect.Width / source.Width, rect.Height / source.Height);
        batch.Draw(texture, new Vector2(rect.X, rect.Y), source, tint, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }
}
