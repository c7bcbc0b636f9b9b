/*
 * Draws the fittings of a stage set onto the caller's canvas, with y growing downward. Shapes are
 * painted back to front, so the order of calls inside a method decides what hides what. Platform
 * borrows Bulbs for its lights and Tower.Cylinder for its shading. Nothing is kept between calls,
 * and clips, shifts and rotations are undone before a method returns.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>Fittings of the quiz-show rooms: curtains, bulb-lit arches, spotlights, a glossy floor, bunting.</summary>
internal static class Stagecraft
{
    /// <summary>A curtain hanging from the top, gathered toward its outer edge at tieY.</summary>
    public static void Curtain(SKCanvas canvas, float side, float width, float tieY, SKColor colour)
    {
        var edge = side < 0 ? 0f : Scenery.W;
        // side is -1 for the left edge or 1 for the right; multiplying by it mirrors the offsets.
        // With side -1 and width 300 the cloth reaches 300 at the top, 75 at the tie and 180 at
        // the foot.
        var inner = edge - (side * width);
        using var b = new SKPathBuilder();
        b.MoveTo(edge, -10);
        b.LineTo(inner, -10);
        b.QuadTo(inner + (side * width * 0.1f), tieY * 0.7f, edge - (side * width * 0.25f), tieY);
        b.QuadTo(edge - (side * width * 0.55f), tieY + ((Scenery.H - tieY) * 0.6f), edge - (side * width * 0.6f), Scenery.H + 10);
        b.LineTo(edge, Scenery.H + 10);
        b.Close();
        using var drape = b.Detach();
        Draw.Shadow(canvas, drape, -side * 10, 0, 12, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, drape, colour);

        // Folds: darker and lighter stripes following the drape.
        canvas.Save();
        canvas.ClipPath(drape, SKClipOperation.Intersect, true);
        for (var i = 0; i < 5; i++)
        {
            // t runs 0.1, 0.3, 0.5, 0.7, 0.9. It scales the same tie (0.25) and foot (0.6)
            // fractions as the outline, so the folds gather with the cloth; change those fractions
            // in both places.
            var t = (i + 0.5f) / 5;
            var topX = edge - (side * width * t);
            var tieX = edge - (side * width * 0.25f * t);
            var footX = edge - (side * width * 0.6f * t);
            using var fold = new SKPathBuilder();
            fold.MoveTo(topX, -10);
            fold.QuadTo(topX + (side * 10), tieY * 0.7f, tieX, tieY);
            fold.QuadTo(footX + (side * 20), tieY + ((Scenery.H - tieY) * 0.6f), footX, Scenery.H + 10);
            using var path = fold.Detach();
            Draw.Outline(canvas, path, Tone.Alpha(Tone.Dark(colour, 0.3f), 0.5f), 14 * (1 - (t * 0.5f)));
            canvas.Save();
            // Shifts the same path 12 toward the outer edge for the lighter stripe. The inner save
            // undoes just this shift and leaves the clip in force.
            canvas.Translate(side * 12, 0);
            Draw.Outline(canvas, path, Tone.Alpha(Tone.Light(colour, 0.4f), 0.5f), 6 * (1 - (t * 0.5f)));
            canvas.Restore();
        }

        canvas.Restore();
        var reach = edge - (side * ((width * 0.25f) + 8));
        // reach lies right of edge on the left curtain and left of it on the right one, so Min and
        // Max keep the rectangle's sides in order.
        using var tie = Shapes.RoundRect(new SKRect(Math.Min(edge, reach) - 4, tieY - 11, Math.Max(edge, reach) + 4, tieY + 11), 9);
        Draw.Path(canvas, tie, Palette.Gold);
    }

    /// <summary>A row of lit bulbs along an arch (or any path).</summary>
    public static void Bulbs(SKCanvas canvas, SKPath path, float spacing, float r, SKColor colour)
    {
        using var measure = new SKPathMeasure(path, false);
        // The first bulb sits at the path's start, and the end gets one only if spacing divides
        // the length: length 100 and spacing 34 give 0, 34 and 68. spacing must be above zero for
        // d to advance.
        for (float d = 0; d <= measure.Length; d += spacing)
        {
            if (!measure.GetPosition(d, out var p))
            {
                continue;
            }

            Draw.Glow(canvas, p.X, p.Y, r * 3.2f, Tone.Alpha(colour, 0.5f));
            Draw.Circle(canvas, p.X, p.Y, r, Tone.Light(colour, 0.6f));
            Draw.Circle(canvas, p.X - (r * 0.3f), p.Y - (r * 0.3f), r * 0.35f, SKColors.White);
        }
    }

    /// <summary>A lamp at the ceiling throwing a cone of light down to a pool on the floor.</summary>
    public static void Spotlight(SKCanvas canvas, float x, float y, float tx, float ty, float spread, SKColor colour)
    {
        var dx = tx - x;
        var dy = ty - y;
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        // (nx, ny) points across the beam with length spread, which is half the beam's width at
        // the target; the lamp end uses 12% of it. From (0, 0) to (0, 500) with spread 100 it is
        // (-100, 0). Lamp and target must differ, since len is a divisor.
        var nx = -dy / len * spread;
        var ny = dx / len * spread;
        using var beam = Shapes.Poly(new(x - (nx * 0.12f), y - (ny * 0.12f)), new(x + (nx * 0.12f), y + (ny * 0.12f)), new(tx + nx, ty + ny), new(tx - nx, ty - ny));
        Draw.Path(canvas, beam, Draw.Linear(new SKPoint(x, y), new SKPoint(tx, ty), colour, Tone.Alpha(colour, colour.Alpha / 255f * 0.25f)));
        using var pool = Shapes.Oval(new SKRect(tx - spread, ty - (spread * 0.22f), tx + spread, ty + (spread * 0.22f)));
        Draw.Soft(canvas, pool, 10, Tone.Alpha(colour, colour.Alpha / 255f * 0.8f));

        // The lamp can itself.
        canvas.Save();
        // The can is drawn facing straight down, which is 90 degrees here, so 90 is taken off the
        // beam's angle and a vertical beam turns it by 0.
        canvas.RotateDegrees((MathF.Atan2(dy, dx) * 180 / MathF.PI) - 90, x, y);
        using var can = Shapes.RoundRect(new SKRect(x - 22, y - 30, x + 22, y + 14), 10);
        Draw.Path(canvas, can, Draw.Vertical(y - 30, y + 14, new SKColor(0x6A, 0x5A, 0x72), new SKColor(0x4A, 0x3A, 0x52)));
        Draw.Circle(canvas, x, y + 12, 17, Tone.Light(colour.WithAlpha(255), 0.6f));
        canvas.Restore();
    }

    /// <summary>A glossy floor from <paramref name="top"/> down, with a horizon shine.</summary>
    public static void Floor(SKCanvas canvas, float top, SKColor far, SKColor near)
    {
        using (var paint = Draw.Fill(Draw.Vertical(top, Scenery.H, far, near)))
        {
            canvas.DrawRect(0, top, Scenery.W, Scenery.H - top, paint);
            paint.Shader.Dispose();
        }

        // Boards converging to the centre, for depth.
        using var seam = Draw.Line(Tone.Alpha(Tone.Dark(near, 0.2f), 0.25f), 2);
        for (var i = -8; i <= 8; i++)
        {
            // Seams stand 40 apart at the horizon and 150 at the bottom: i = 2 runs from 80 to 300
            // right of the centre.
            canvas.DrawLine(Scenery.W / 2f + (i * 40), top, Scenery.W / 2f + (i * 150), Scenery.H, seam);
        }

        Draw.Rect(canvas, new SKRect(0, top, Scenery.W, top + 4), Tone.Alpha(SKColors.White, 0.5f));
    }

    /// <summary>A raised round stage platform seen from the front.</summary>
    public static void Platform(SKCanvas canvas, float x, float y, float rx, SKColor top, SKColor side)
    {
        var ry = rx * 0.2f;
        using var skirt = Shapes.RoundRect(new SKRect(x - rx, y, x + rx, y + 50), 0);
        using var bottom = Shapes.Oval(new SKRect(x - rx, y + 50 - ry, x + rx, y + 50 + ry));
        // Merging the skirt and lower oval gives one outline for the shadow and shading. The top
        // face, painted later, hides the skirt's straight upper edge.
        using var body = Shapes.Union(skirt, bottom);
        Draw.Shadow(canvas, body, 0, 12, 10, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, body, Tower.Cylinder(x - rx, x + rx, side));
        using var face = Shapes.Oval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        Draw.Path(canvas, face, Draw.Vertical(y - ry, y + ry, Tone.Light(top, 0.4f), top));
        Draw.Outline(canvas, face, Tone.Alpha(SKColors.White, 0.7f), 3);
        using var rim = new SKPathBuilder();
        // Sweeping from 0 to 180 degrees follows the lower, front half of the oval, halfway down
        // the 50-high side.
        rim.AddArc(new SKRect(x - rx, y + 25 - ry, x + rx, y + 25 + ry), 0, 180);
        using var rimPath = rim.Detach();
        Bulbs(canvas, rimPath, 34, 4, Palette.Lemon);
    }

    /// <summary>A garland of pennants sagging between two points.</summary>
    public static void Bunting(SKCanvas canvas, SKPoint a, SKPoint b, float sag, int flags, SKColor[] colours, float size)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i <= flags; i++)
        {
            var t = i / (float)flags;
            // 4t(1 - t) is 0 at both ends and 1 in the middle, so sag is the drop at the centre: 4
            // flags and sag 40 add 0, 30, 40, 30, 0. flags must be at least 1, as it is the
            // divisor.
            points.Add(new SKPoint(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t) + (sag * 4 * t * (1 - t))));
        }

        using (var cord = Shapes.Line([.. points]))
        {
            Draw.Outline(canvas, cord, Tone.Alpha(Palette.InkSoft, 0.6f), 2);
        }

        for (var i = 0; i < flags; i++)
        {
            var p = points[i];
            var q = points[i + 1];
            var mid = new SKPoint((p.X + q.X) / 2, ((p.Y + q.Y) / 2) + size);
            using var flag = Shapes.Rounded(Shapes.Poly(p, q, mid), 2);
            var c = colours[i % colours.Length];
            Draw.Shadow(canvas, flag, 0, 3, 2, Tone.Alpha(Tone.Shade, 0.15f));
            Draw.Path(canvas, flag, Draw.Vertical(p.Y, mid.Y, Tone.Light(c, 0.2f), c));
        }
    }
}
