/*
 * Paints sky decorations straight onto the caller's canvas, where y grows downward. The methods
 * share no state and don't call one another. Within a figure the shapes go down back to front, so
 * moving a draw call changes what covers what.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>Things met in the sky on the way up the tower: birds, a balloon, a rainbow, the sun.</summary>
internal static class SkyThings
{
    public static void Birds(SKCanvas canvas, float x, float y, float size, int count, ulong seed)
    {
        // Each bird takes its x offset, y offset and scale from rng in that order, so adding or
        // swapping a draw rearranges the birds that follow.
        var rng = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            var bx = x + rng.Range(-size * 3, size * 3);
            var by = y + rng.Range(-size * 1.5f, size * 1.5f);
            var s = size * rng.Range(0.7f, 1.2f);
            using var b = new SKPathBuilder();
            b.MoveTo(bx - s, by - (s * 0.2f));
            b.QuadTo(bx - (s * 0.5f), by - (s * 0.6f), bx, by);
            b.QuadTo(bx + (s * 0.5f), by - (s * 0.6f), bx + s, by - (s * 0.2f));
            using var path = b.Detach();
            // The line is 14% of the wing length but at least 2 thick: a wing of 10 would give 1.4
            // and gets 2.
            Draw.Outline(canvas, path, Tone.Alpha(Palette.InkSoft, 0.7f), Math.Max(2, s * 0.14f));
        }
    }

    public static void Balloon(SKCanvas canvas, float x, float y, float r)
    {
        using var envelope = new SKPathBuilder();
        envelope.MoveTo(x, y + (r * 1.35f));
        envelope.CubicTo(x - (r * 0.5f), y + r, x - (r * 1.05f), y + (r * 0.4f), x - r, y - (r * 0.1f));
        envelope.CubicTo(x - (r * 0.95f), y - (r * 1.15f), x + (r * 0.95f), y - (r * 1.15f), x + r, y - (r * 0.1f));
        envelope.CubicTo(x + (r * 1.05f), y + (r * 0.4f), x + (r * 0.5f), y + r, x, y + (r * 1.35f));
        envelope.Close();
        using var shape = envelope.Detach();
        Draw.Shadow(canvas, shape, 0, r * 0.05f, r * 0.04f, Tone.Alpha(Tone.Shade, 0.2f));
        Draw.Path(canvas, shape, Kit.Draw.Vertical(y - r, y + r, Palette.Pink, Palette.Rose));
        canvas.Save();
        // The stripe ovals overrun the envelope above and below, so the clip trims them to its
        // outline. It has to be lifted before the basket, which hangs outside.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        foreach (var dx in new[] { -0.62f, 0f, 0.62f })
        {
            using var stripe = Shapes.Oval(new SKRect(x + (dx * r) - (r * 0.18f), y - (r * 1.2f), x + (dx * r) + (r * 0.18f), y + (r * 1.4f)));
            Draw.Path(canvas, stripe, Palette.Lemon);
        }

        canvas.Restore();
        Draw.Heart(canvas, x, y - (r * 0.05f), r * 0.5f, Tone.Alpha(SKColors.White, 0.9f));
        var basketTop = y + (r * 1.7f);
        Draw.Stroke(canvas, x - (r * 0.22f), y + (r * 1.25f), x - (r * 0.2f), basketTop, Palette.InkSoft, 2);
        Draw.Stroke(canvas, x + (r * 0.22f), y + (r * 1.25f), x + (r * 0.2f), basketTop, Palette.InkSoft, 2);
        using var basket = Shapes.RoundRect(new SKRect(x - (r * 0.26f), basketTop, x + (r * 0.26f), basketTop + (r * 0.32f)), r * 0.06f);
        Draw.Path(canvas, basket, new SKColor(0xC8, 0x9A, 0x72));
    }

    /// <summary>A soft rainbow arc centred below (x, y).</summary>
    public static void Rainbow(SKCanvas canvas, float x, float y, float r, float alpha)
    {
        SKColor[] bands = [Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lavender];
        for (var i = 0; i < bands.Length; i++)
        {
            using var arc = new SKPathBuilder();
            // Radii shrink by 16 while the stroke is 17 wide, so neighbouring bands overlap by 1
            // and show no gap. With r = 300 they run from 300 down to 220; r must exceed 80 for
            // the innermost band to have a size.
            var rr = r - (i * 16);
            arc.AddArc(new SKRect(x - rr, y - rr, x + rr, y + rr), 180, 180);
            using var path = arc.Detach();
            using var paint = Draw.Line(Tone.Alpha(bands[i], alpha), 17);
            paint.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawPath(path, paint);
        }
    }

    public static void Sun(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        // The glow goes first so that both discs keep a crisp edge over it.
        Draw.Glow(canvas, x, y, r * 4, Tone.Alpha(colour, 0.55f));
        Draw.Circle(canvas, x, y, r, Tone.Light(colour, 0.35f));
        Draw.Circle(canvas, x, y, r * 0.8f, Tone.Light(colour, 0.6f));
    }
}
