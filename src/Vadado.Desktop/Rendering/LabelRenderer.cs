using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vadado.Platform.Scenes;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>Draws labels with the game's fonts: the lines the label laid out, aligned inside its
/// rectangle, with the letter-count and letter-alpha effects of its object.</summary>
public sealed class LabelRenderer : IDisposable
{
    private static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1), new(0, -1), new(1, -1),
        new(-1, 0), new(1, 0),
        new(-1, 1), new(0, 1), new(1, 1),
    ];

    /// <summary>Side of one glyph atlas page; a full page is followed by another.</summary>
    public const int AtlasSide = 512;

    private readonly FontSystem regular;
    private readonly FontSystem bold;
    private readonly ITextMeasurer measurer;
    private readonly LineSetter setter;
    private readonly FadedLetterColors letterColors = new();
    private readonly FadedLetterColors outlineColors = new();

    public LabelRenderer(FontFile regularFont, FontFile boldFont, FontFile symbolFont, ITextMeasurer measurer, IFontLoader? loader = null)
    {
        this.measurer = measurer;
        setter = new LineSetter(measurer, new TypesetMetrics(regularFont.Metrics(), boldFont.Metrics()));
        counting = loader as CountingFontLoader;
        var first = counting?.Count ?? 0;
        regular = CreateFontSystem(regularFont, symbolFont, loader);
        var between = counting?.Count ?? 0;
        bold = CreateFontSystem(boldFont, symbolFont, loader);
        regularSources = (first, between - first);
        boldSources = (between, (counting?.Count ?? 0) - between);
    }

    private readonly CountingFontLoader? counting;
    private readonly (int First, int Count) regularSources;
    private readonly (int First, int Count) boldSources;

    /// <summary>Rasterises the text's letters on the calling thread (a worker, one at a time),
    /// for the frame that first draws them to take; with a plain loader it does nothing.</summary>
    public void Ahead(string text, float size, bool isBold)
    {
        var (first, count) = isBold ? boldSources : regularSources;
        counting?.Ahead(first, count, text, size);
    }

    /// <summary>Glyph atlas pages of both fonts and their texture bytes.</summary>
    public (int Pages, long Bytes) Atlases
    {
        get
        {
            var pages = regular.Atlases.Count + bold.Atlases.Count;
            return (pages, pages * 4L * AtlasSide * AtlasSide);
        }
    }

    /// <summary>The regular font at a size, for the window's own diagnostics.</summary>
    public SpriteFontBase Plain(float size) => regular.GetFont(size);

    /// <summary>Draws the label; <paramref name="white"/> is a 1 × 1 white texture for the
    /// rules that join a dash "――" into one line.</summary>
    public void Draw(SpriteBatch batch, Label label, RectF rect, Texture2D white)
    {
        var text = label.Text;
        if (text.Length == 0 || label.Color.A == 0)
        {
            return;
        }

        var obj = label.GameObject;
        var limit = text.Length;
        if (obj.GetComponent<LetterCountEffect>() is { On: true } count)
        {
            limit = Math.Clamp(count.Count, 0, text.Length);
            if (limit > 0 && limit < text.Length && char.IsHighSurrogate(text[limit - 1]))
            {
                limit--;
            }
        }

        var fade = obj.GetComponent<LetterAlphaEffect>() is { On: true } alphaEffect ? alphaEffect : null;
        var size = label.FontSize;
        var font = (label.Bold ? bold : regular).GetFont(size);
        var baseLineHeight = measurer.LineHeight(size);
        var lineHeight = baseLineHeight * label.LineSpacing;
        var lines = label.Lines;
        var total = lines.Count * lineHeight;
        var top = label.VerticalAlign switch
        {
            VerticalAlign.Top => rect.Y,
            VerticalAlign.Bottom => rect.Bottom - total,
            _ => rect.Y + ((rect.Height - total) / 2f),
        };

        // The font's own line box sits centred in the measurer's line, so both agree on height.
        top += (baseLineHeight - font.LineHeight) / 2f;
        var color = Colors.Premultiplied(label.Color);
        var outline = label.Outline.A > 0 ? Colors.Premultiplied(label.Outline) : (Color?)null;
        var outlineWidth = MathF.Max(1f, MathF.Round(size / 24f));

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var end = Math.Min(line.Start + line.Length, limit);
            if (end <= line.Start)
            {
                continue;
            }

            // Align by the whole line, so letters that are still appearing do not slide.
            var width = Measure(text, line.Start, line.Length, size);
            var x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.Right - width,
                _ => rect.X + ((rect.Width - width) / 2f),
            };
            var position = new Vector2(MathF.Round(x), MathF.Round(top + (i * lineHeight)));
            var fadeHere = fade is not null && fade.Index >= line.Start && fade.Index < end;
            var run = new LetterRun(batch, font, label.Bold, size, text, line.Start, end, white);

            if (fadeHere)
            {
                var letters = letterColors.Fill(text, line.Start, end, label.Color, fade!);
                if (outline is not null)
                {
                    var outlines = outlineColors.Fill(text, line.Start, end, label.Outline, fade!);
                    foreach (var offset in OutlineOffsets)
                    {
                        setter.Draw(run, position + (offset * outlineWidth), default, outlines);
                    }
                }

                setter.Draw(run, position, default, letters);
            }
            else
            {
                if (outline is { } o)
                {
                    foreach (var offset in OutlineOffsets)
                    {
                        setter.Draw(run, position + (offset * outlineWidth), o, null);
                    }
                }

                setter.Draw(run, position, color, null);
            }
        }
    }

    /// <summary>Draws letters of a text, transparent, so their glyphs are in the atlas before
    /// a label shows them.</summary>
    public void Warm(SpriteBatch batch, string text, int start, int length, float size, bool isBold)
    {
        var font = (isBold ? bold : regular).GetFont(size);
        font.DrawText(batch, new StringSegment(text, start, length), Vector2.Zero, Color.Transparent);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    private static FontSystem CreateFontSystem(FontFile font, FontFile symbolFont, IFontLoader? loader)
    {
        var settings = new FontSystemSettings { TextureWidth = AtlasSide, TextureHeight = AtlasSide };
        if (loader is not null)
        {
            settings.FontLoader = loader;
        }

        var system = new FontSystem(settings);
        system.AddFont(font.Token);
        system.AddFont(symbolFont.Token);
        return system;
    }

    private float Measure(string text, int start, int length, float size)
    {
        var width = 0f;
        var end = start + length;
        for (var i = start; i < end; i++)
        {
            int codePoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]))
            {
                codePoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            width += measurer.Advance(codePoint, size);
        }

        return width;
    }
}
