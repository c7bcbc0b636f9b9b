/*
 * Draws a ribbon bow in a fixed 60-unit design space that the canvas transform places, turns and
 * sizes. Tails, loops and knot are painted in that order, each through Cel.Part, so the knot hides
 * where the others meet.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>A hair ribbon tied in a bow: two loops, two tails and the knot. Drawn around its
/// knot, at any size and angle, so the portrait and the mascot wear the same one.</summary>
internal static class Bow
{
    public static void Draw(SKCanvas canvas, SKPoint at, float size, float degrees, Tone tone)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / 60f);
        // Undoes the canvas scale so the outline stays 3.6 wide at any size: at size 30 the line
        // is 7.2 and the scale 0.5. The size must be above zero, as it divides here.
        var line = Cel.Line * 60f / size * 0.8f;

        using var tails = Cel.Svg("M -6 6 C -14 24 -22 40 -30 58 L -16 52 L -10 64 C -4 44 0 26 4 8 Z M 6 6 C 14 22 22 38 32 54 L 18 50 L 14 62 C 8 42 4 26 -2 8 Z");
        Cel.Part(canvas, tails, tone, c => Cel.FillMoved(c, tails, 6, -4, tone.Shade), line);

        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Cel.Svg("M 0 0 C 12 -30 46 -44 60 -26 C 70 -12 58 14 40 18 C 26 20 12 10 0 0 Z");
            if (side < 0)
            {
                // Only the paths are mirrored, not the canvas, so the fold and the shine must be
                // flipped as well.
                loop.Transform(SKMatrix.CreateScale(-1, 1));
            }

            Cel.Part(canvas, loop, tone, c =>
            {
                using var fold = Cel.Svg("M 0 0 C 16 -8 34 -10 48 -4 C 40 4 22 8 0 0 Z");
                if (side < 0)
                {
                    fold.Transform(SKMatrix.CreateScale(-1, 1));
                }

                // The loop's own copy, 12 lower and clipped to the loop, shades all but a lit
                // strip along the top.
                Cel.FillMoved(c, loop, 0, 12, tone.Shade);
                Cel.Fill(c, fold, tone.Line.WithAlpha(0x60));
                using var shine = Cel.Svg("M 18 -20 C 28 -30 44 -34 52 -26 C 42 -26 30 -22 22 -14 Z");
                if (side < 0)
                {
                    shine.Transform(SKMatrix.CreateScale(-1, 1));
                }

                Cel.Fill(c, shine, tone.Light);
            }, line);
        }

        using var knot = Cel.Build(p =>
        {
            p.AddRoundRect(new SKRoundRect(SKRect.Create(-11, -13, 22, 26), 8));
        });
        Cel.Part(canvas, knot, tone, c => Cel.FillMoved(c, knot, 5, 6, tone.Shade), line);
        canvas.Restore();
    }
}
