/*
 * Paints one head from a HeadDesign, using the matrix already on the canvas, so the caller decides
 * its tilt and place. The order matters: features go on the skin before the hair so that locks and
 * fringe can overlap them, and the marks meant to lie over the hair come last. The design's scale
 * multiplies offsets and line widths but not the paths, which must already be at their final size.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Draws a head from its design: skin with the hair's shadow on it, the expression,
/// the locks and fringe over it, then whatever the girl wears in her hair.</summary>
internal static class PortraitHead
{
    public static void Draw(SKCanvas canvas, HeadDesign design, FaceFrame face, Look look, Expression expression, Action<SKCanvas> accessories)
    {
        using var skull = Cel.Svg(design.Skull);
        using var fringe = Cel.Svg(design.Fringe);
        var k = design.Scale;
        // Outlines shrink with the head but stop at 0.7 of the normal width, so a head at scale
        // 0.5 still gets 0.7.
        var line = Cel.Line * Math.Max(k, 0.7f);
        // Made into a list so the paths are parsed once, used for both the shadows and the locks,
        // and disposed in the finally block even if drawing throws.
        var locks = design.Locks.Select(l => (Path: Cel.Svg(l.Shape), l.Strands, l.ShadeDx)).ToList();
        try
        {
            Cel.Part(canvas, skull, look.Skin, c =>
            {
                Cel.Rim(c, skull, -14 * k, -6 * k, look.Skin.Shade);
                Cel.FillMoved(c, fringe, 5 * k, 16 * k, look.Skin.Shade);
                foreach (var l in locks)
                {
                    // Only the sign of ShadeDx counts here: a left lock throws its shadow 8
                    // inwards, a right one 4 inwards.
                    Cel.FillMoved(c, l.Path, (l.ShadeDx > 0 ? 8 : -4) * k, 6 * k, look.Skin.Shade);
                }
            }, line);
            Face.DrawFeatures(canvas, face, look, expression, skull);

            foreach (var l in locks)
            {
                Cel.Part(canvas, l.Path, look.Hair, c =>
                {
                    Cel.Rim(c, l.Path, l.ShadeDx * k, -30 * k, look.Hair.Shade);
                    Hair.Strands(c, l.Strands, look.Hair, 2f * k);
                }, line);
            }

            Cel.Part(canvas, fringe, look.Hair, c =>
            {
                Cel.Rim(c, fringe, 0, -22 * k, look.Hair.Shade);
                using var shine = Hair.Shine(design.Shine.X, design.Shine.Y, design.ShineHalf, 22 * k, 9, k);
                Cel.Fill(c, shine, look.Hair.Light);
                Hair.Strands(c, design.FringeStrands, look.Hair, 2f * k);
            }, line);

            accessories(canvas);
            // The outline of skin and fringe together. Op returns null when the union fails, and a
            // copy of the skull then stands in, since head is disposed separately from skull.
            using var head = skull.Op(fringe, SKPathOp.Union) ?? new SKPath(skull);
            Face.DrawOverHair(canvas, face, look, expression, head);
        }
        finally
        {
            foreach (var l in locks)
            {
                l.Path.Dispose();
            }
        }
    }
}
