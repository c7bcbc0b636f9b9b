using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>What a component kind draws with: plain rectangles, the game's pictures (fitted,
/// stretched or nine-sliced) and labels, all into one sprite batch over the bound target.</summary>
public sealed class CanvasPainter : IDisposable
{
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly TextureCache textures;
    private readonly LabelRenderer labels;

    public CanvasPainter(GraphicsDevice device, TextureCache textures, LabelRenderer labels)
    {
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
        this.textures = textures;
        this.labels = labels;
    }

    public void Begin() =>
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);

    public void End() => batch.End();

    /// <summary>The sprite the game has by this name (a look's picture), or null.</summary>
    public Sprite? SpriteNamed(string name) => textures.Sprite(name);

    public void Fill(RectF rect, Rgba color)
    {
        if (color.A > 0)
        {
            Quad(white, white.Bounds, rect, Colors.Premultiplied(color));
        }
    }

    /// <summary>A picture named by a look: its sprite when the game has it, else the colour.</summary>
    public void DrawNamed(string name, RectF rect, Rgba color)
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

    /// <summary>The sprite tinted by the colour, fitted inside the rectangle keeping its
    /// proportions or stretched over it (nine-sliced when it has a slice border).</summary>
    public void DrawSprite(Sprite sprite, RectF rect, Rgba color, bool fit)
    {
        if (color.A == 0)
        {
            return;
        }

        if (!textures.TryGet(sprite.Name, out var texture))
        {
            // Still on its way: nothing rather than a placeholder that would flash.
            return;
        }

        if (texture is null)
        {
            Fill(rect, color);
            return;
        }

        var tint = Colors.Premultiplied(color);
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

    public void DrawLabel(Label label, RectF rect) => labels.Draw(batch, label, rect, white);

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }

    private static RectF Fit(RectF rect, float width, float height)
    {
        if (width <= 0 || height <= 0)
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / width, rect.Height / height);
        return RectF.Centered(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f), width * scale, height * scale);
    }

    /// <summary>Corners drawn as they are, edges stretched one way, the middle both ways. On a
    /// rectangle too small for two borders the borders shrink to fit.</summary>
    private void NineSlice(Texture2D texture, int border, RectF rect, Color tint)
    {
        var sb = Math.Min(border, Math.Min(texture.Width, texture.Height) / 2);
        var bx = MathF.Min(sb, rect.Width / 2f);
        var by = MathF.Min(sb, rect.Height / 2f);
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

    private void Quad(Texture2D texture, Rectangle source, RectF rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || source.Width <= 0 || source.Height <= 0)
        {
            return;
        }

        var scale = new Vector2(rect.Width / source.Width, rect.Height / source.Height);
        batch.Draw(texture, new Vector2(rect.X, rect.Y), source, tint, 0f, Vector2.Zero, scale, SpriteEffects.None, 0f);
    }
}
