/*
 * Draws small vector signs on a Skia canvas, with every shape worked out from a centre point and a
 * size, so a sign scales as a whole, its line widths included. Some methods paint straight onto
 * the canvas, while the heart and the drop only build a path, which the caller must colour and
 * dispose. Paths, fills and strokes mostly go through Cel, and the sweat mark is the drop path
 * painted by Cel.Part. No state passes between calls, so the order of calls matters only for what
 * overlaps on the canvas.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The manga signs drawn beside a character: the anger cross, sweat, sparkles, the
/// question mark (drawn as a shape, no font involved).</summary>
internal static class Symbols
{
    /// <summary>The popping-vein cross: four curved brackets around a centre.</summary>
    public static void AngerMark(SKCanvas canvas, SKPoint at, float size, SKColor colour)
    {
        using var paint = Cel.Stroke(colour, size * 0.17f);
        using var outline = Cel.Stroke(new SKColor(0xFF, 0xFF, 0xFF), size * 0.32f);
        using var builder = new SKPathBuilder();
        for (var k = 0; k < 4; k++)
        {
            // The four directions are the diagonals, 45, 135, 225 and 315 degrees; (cx, cy) points
            // outward and (px, py) is the same vector turned a quarter, used to spread the
            // bracket's ends sideways.
            var a = k * MathF.PI / 2 + MathF.PI / 4;
            var (cx, cy) = (MathF.Cos(a), MathF.Sin(a));
            var (px, py) = (-cy, cx);
            // Each bracket bows toward the centre.
            var start = new SKPoint(at.X + (cx * 0.95f + px * 0.42f) * size, at.Y + (cy * 0.95f + py * 0.42f) * size);
            // A quadratic curve only leans toward its control point: with ends 0.95 out and
            // control 0.28 out, the bracket's middle lies 0.615 of size from the centre.
            var mid = new SKPoint(at.X + cx * 0.28f * size, at.Y + cy * 0.28f * size);
            var end = new SKPoint(at.X + (cx * 0.95f - px * 0.42f) * size, at.Y + (cy * 0.95f - py * 0.42f) * size);
            builder.MoveTo(start);
            builder.QuadTo(mid, end);
        }

        using var path = builder.Detach();
        // The wider white stroke must go first; the coloured one then covers its middle and leaves
        // a white edge of (0.32 - 0.17) / 2 = 0.075 of size on each side.
        canvas.DrawPath(path, outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A heart about twice the size across, centred on its middle.</summary>
    public static SKPath Heart(SKPoint at, float size) => Cel.Build(p =>
    {
        var (x, y, s) = (at.X, at.Y, size);
        // Starts at the notch, runs down the left side to the tip at 0.95 below the centre, then
        // returns up the right with the same offsets mirrored; change both halves together to keep
        // it symmetrical.
        p.MoveTo(x, y - s * 0.35f);
        p.CubicTo(x - s * 0.35f, y - s * 0.95f, x - s * 1.1f, y - s * 0.65f, x - s * 1f, y - s * 0.1f);
        p.CubicTo(x - s * 0.9f, y + s * 0.35f, x - s * 0.35f, y + s * 0.6f, x, y + s * 0.95f);
        p.CubicTo(x + s * 0.35f, y + s * 0.6f, x + s * 0.9f, y + s * 0.35f, x + s * 1f, y - s * 0.1f);
        p.CubicTo(x + s * 1.1f, y - s * 0.65f, x + s * 0.35f, y - s * 0.95f, x, y - s * 0.35f);
        p.Close();
    });

    /// <summary>A drop, point up.</summary>
    public static SKPath Drop(SKPoint at, float size)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(at.X, at.Y - size);
        path.CubicTo(at.X + size * 0.25f, at.Y - size * 0.45f, at.X + size * 0.6f, at.Y - size * 0.05f, at.X + size * 0.6f, at.Y + size * 0.35f);
        path.CubicTo(at.X + size * 0.6f, at.Y + size * 0.72f, at.X + size * 0.3f, at.Y + size * 0.95f, at.X, at.Y + size * 0.95f);
        path.CubicTo(at.X - size * 0.3f, at.Y + size * 0.95f, at.X - size * 0.6f, at.Y + size * 0.72f, at.X - size * 0.6f, at.Y + size * 0.35f);
        path.CubicTo(at.X - size * 0.6f, at.Y - size * 0.05f, at.X - size * 0.25f, at.Y - size * 0.45f, at.X, at.Y - size);
        path.Close();
        return path.Detach();
    }

    public static void Sweat(SKCanvas canvas, SKPoint at, float size)
    {
        using var drop = Drop(at, size);
        // Cel.Part clips the shine to the drop and strokes the outline last; the width is passed
        // in because the default line is a fixed 4.5, which would not shrink with the drop.
        Cel.Part(canvas, drop, Tears, c =>
        {
            using var shine = Cel.Fill(new SKColor(0xFF, 0xFF, 0xFF));
            c.DrawOval(new SKPoint(at.X - size * 0.2f, at.Y + size * 0.3f), new SKSize(size * 0.12f, size * 0.25f), shine);
        }, size * 0.12f);
    }

    public static readonly Tone Tears = Tone.Of(0xBFE4FF, 0x8EC8F2, 0xFFFFFF, 0x5A98D0);

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint at, float size, SKColor colour)
    {
        using var builder = new SKPathBuilder();
        var w = size * 0.22f;
        builder.MoveTo(at.X, at.Y - size);
        // The control points sit only 0.088 of size from the centre on each axis, which pulls the
        // sides inward and leaves four thin points.
        builder.QuadTo(at.X + w * 0.4f, at.Y - w * 0.4f, at.X + size, at.Y);
        builder.QuadTo(at.X + w * 0.4f, at.Y + w * 0.4f, at.X, at.Y + size);
        builder.QuadTo(at.X - w * 0.4f, at.Y + w * 0.4f, at.X - size, at.Y);
        builder.QuadTo(at.X - w * 0.4f, at.Y - w * 0.4f, at.X, at.Y - size);
        builder.Close();
        using var path = builder.Detach();
        Cel.Fill(canvas, path, colour);
        // The edge width stops shrinking below size 15, where 0.08 of size reaches 1.2.
        Cel.Stroke(canvas, path, Cel.Mix(colour, Palette.Ink, 0.45f), Math.Max(1.2f, size * 0.08f));
    }

    /// <summary>A question mark built from a hook and a dot, tilted a little, in the lettering
    /// style of the quiz.</summary>
    public static void Question(SKCanvas canvas, SKPoint at, float size, SKColor fill, SKColor line)
    {
        using var hook = Cel.Build(p =>
        {
            p.MoveTo(at.X - size * 0.42f, at.Y - size * 0.45f);
            p.CubicTo(at.X - size * 0.42f, at.Y - size * 1.05f, at.X + size * 0.5f, at.Y - size * 1.05f, at.X + size * 0.45f, at.Y - size * 0.42f);
            p.CubicTo(at.X + size * 0.42f, at.Y - size * 0.05f, at.X, at.Y - size * 0.05f, at.X, at.Y + size * 0.32f);
        });
        canvas.Save();
        // Turns clockwise about the sign's own centre, so hook and dot tilt together; the closing
        // Restore undoes it for later drawing.
        canvas.RotateDegrees(12, at.X, at.Y);
        using (var outline = Cel.Stroke(line, size * 0.42f))
        using (var dotLine = Cel.Fill(line))
        {
            // Both dark shapes go down before the fills. The hook's round cap ends at 0.32 + 0.21
            // = 0.53 and the dot's edge begins at 0.72 - 0.21 = 0.51, so the two outlines just
            // touch.
            canvas.DrawPath(hook, outline);
            canvas.DrawCircle(at.X, at.Y + size * 0.72f, size * 0.21f, dotLine);
        }

        using (var inner = Cel.Stroke(fill, size * 0.24f))
        {
            canvas.DrawPath(hook, inner);
        }

        using (var dot = Cel.Fill(fill))
        {
            // The radius is 0.09 of size less than the dark dot's, matching the hook's border of
            // (0.42 - 0.24) / 2.
            canvas.DrawCircle(at.X, at.Y + size * 0.72f, size * 0.12f, dot);
        }

        canvas.Restore();
    }
}
