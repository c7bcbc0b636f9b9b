/*
 * Builds a banner from filled paths and paints it from back to front. Paint draws the whole
 * ribbon: for each end it takes a Tail and a Fold, then lays the Band over their inner ends, so
 * that order must stay. The path builders are plain geometry, keep no state and hand the caller a
 * new path to dispose.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>A banner ribbon: a gently bent band with folded, notched tails behind each end.
/// <paramref name="bend"/> lifts the middle (positive) or lets it sag (negative).</summary>
internal static class Ribbon
{
    public static SKPath Band(float left, float right, float top, float height, float bend)
    {
        var mid = (left + right) / 2;
        using var b = new SKPathBuilder();
        b.MoveTo(left, top);
        // A quadratic curve passes halfway between its chord and its control point, so the control
        // point moves by twice the bend to shift the middle by exactly bend. With top 100 and bend
        // 10 it sits at 80 and the edge peaks at 90.
        b.QuadTo(mid, top - (2 * bend), right, top);
        b.LineTo(right, top + height);
        b.QuadTo(mid, top + height - (2 * bend), left, top + height);
        b.Close();
        return b.Detach();
    }

    /// <summary>The tail that peeks out below one end; side -1 is the left.</summary>
    public static SKPath Tail(float endX, float top, float height, float side, float length)
    {
        // The tail starts 24 inside the end so the band hides the joint. For endX 100, side -1 and
        // length 70, inner is 124, outer is 30 and the notch cuts in to 52.
        var inner = endX - (side * 24);
        var outer = endX + (side * length);
        var t = top + (height * 0.35f);
        var bottom = t + height;
        return Shapes.Poly(new(inner, t), new(outer, t), new(outer - (side * 22), t + (height / 2)), new(outer, bottom), new(inner, bottom));
    }

    /// <summary>The dark fold joining the tail to the band.</summary>
    public static SKPath Fold(float endX, float top, float height, float side) =>
        Shapes.Poly(new(endX, top + height), new(endX - (side * 24), top + (height * 1.35f)), new(endX - (side * 24), top + height));

    public static void Paint(SKCanvas canvas, float left, float right, float top, float height, float bend, SKColor colour, SKColor trim)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var end = side < 0 ? left : right;
            using var tail = Tail(end, top, height, side, 70);
            Draw.Shadow(canvas, tail, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.25f));
            Draw.Path(canvas, tail, Draw.Vertical(top, top + (height * 1.4f), Tone.Dark(colour, 0.18f), Tone.Dark(colour, 0.3f)));
            Draw.Outline(canvas, tail, Tone.Dark(colour, 0.4f), 2);
            using var fold = Fold(end, top, height, side);
            Draw.Path(canvas, fold, Tone.Dark(colour, 0.5f));
        }

        using var band = Band(left, right, top, height, bend);
        Draw.Shadow(canvas, band, 0, 5, 5, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, band, Draw.Vertical(top - (2 * bend), top + height, Tone.Light(colour, 0.3f), colour, Tone.Dark(colour, 0.1f)));
        // A height of 0.01 flattens the band to almost a line, so its outline reads as one trim
        // stroke with the same bend.
        using var upper = Band(left + 6, right - 6, top + 8, 0.01f, bend);
        using var lower = Band(left + 6, right - 6, top + height - 8, 0.01f, bend);
        Draw.Outline(canvas, upper, trim, 3);
        Draw.Outline(canvas, lower, trim, 3);
        Draw.Outline(canvas, band, Tone.Dark(colour, 0.35f), 2);
    }
}
