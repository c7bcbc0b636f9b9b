/*
 * Turns a MouthShape into a drawing at the face's mouth point. Draw picks the path and passes it
 * to one of three painters: a plain stroke for closed mouths, a filled shape with tongue or teeth
 * for open ones, and a separate one for the widest smile. Paths are written around (0, 0) and
 * placed by At, so every other measure in the painters has to be multiplied by the face's scale by
 * hand.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Small mouths as this style draws them: a line when closed, a soft D when open.
/// Shapes are written around the mouth's centre and scaled with the face.</summary>
internal static class Mouths
{
    private static readonly SKColor Teeth = new(0xFF, 0xFF, 0xFF);

    public static void Draw(SKCanvas canvas, FaceFrame face, Look look, MouthShape shape)
    {
        // Closed mouths use the skin's line colour drawn part of the way towards the mouth's inner
        // colour; open ones are outlined in the skin's line colour itself.
        var line = Cel.Mix(look.Skin.Line, look.MouthInside, 0.3f);
        switch (shape)
        {
            case MouthShape.Smile:
                Line(canvas, face, "M -15 -3 Q 0 9 15 -3", line, 3.4f);
                break;
            case MouthShape.Talk:
                Open(canvas, face, look, "M -11 -4 Q 0 -7 11 -4 Q 10 11 0 12 Q -10 11 -11 -4 Z", 4f, false);
                break;
            case MouthShape.OpenSmile:
                Open(canvas, face, look, "M -17 -5 Q 0 -1 17 -5 Q 13 14 0 15 Q -13 14 -17 -5 Z", 6f, false);
                break;
            case MouthShape.Grin:
                Open(canvas, face, look, "M -23 -7 Q 0 -2 23 -7 Q 18 20 0 22 Q -18 20 -23 -7 Z", 9f, false);
                break;
            case MouthShape.Pout:
                Line(canvas, face, "M -12 4 Q -2 -3 12 2", line, 3.4f);
                break;
            case MouthShape.Gritted:
                // With teeth set, the tongue size is not read, hence the 0.
                Open(canvas, face, look, "M -26 -2 Q -10 -10 0 -9 Q 10 -10 26 -2 L 22 10 Q 0 14 -22 10 Z", 0f, true);
                break;
            case MouthShape.Frown:
                Line(canvas, face, "M -11 4 Q -4 -2 0 -1 Q 5 -2 11 4", line, 3.2f);
                break;
            case MouthShape.Wail:
                Open(canvas, face, look, "M -13 5 Q -8 -7 0 -7 Q 8 -7 13 5 Q 0 9 -13 5 Z", 3f, false);
                break;
            case MouthShape.FixedSmile:
                Line(canvas, face, "M -25 -7 Q 0 11 25 -7", line, 3.2f);
                // Short slanted ticks across both ends of the smile, which make the corners look
                // pinned in place.
                Line(canvas, face, "M -27 -10 L -23 -4 M 27 -10 L 23 -4", line, 2.4f);
                break;
            case MouthShape.WideSmile:
                Wide(canvas, face, look);
                break;
            // Takes Neutral and any value without a case of its own, so a new shape shows as a
            // small plain line until it gets one.
            default:
                Line(canvas, face, "M -9 0 Q 0 4 9 0", line, 3.2f);
                break;
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. The scale comes first and the move second;
    /// the other way round, the mouth's position would be scaled too. With scale 2 and the mouth at
    /// (100, 50), the point (-15, -3) lands on (70, 44).
    /// </summary>
    private static SKPath At(FaceFrame face, string svg)
    {
        var path = Cel.Svg(svg);
        var m = SKMatrix.CreateScale(face.Scale, face.Scale);
        m = m.PostConcat(SKMatrix.CreateTranslation(face.Mouth.X, face.Mouth.Y));
        path.Transform(m);
        return path;
    }

    private static void Line(SKCanvas canvas, FaceFrame face, string svg, SKColor colour, float width)
    {
        using var path = At(face, svg);
        Cel.Stroke(canvas, path, colour, width * face.Scale);
    }

    private static void Open(SKCanvas canvas, FaceFrame face, Look look, string svg, float tongue, bool teeth)
    {
        using var mouth = At(face, svg);
        var s = face.Scale;
        // Measured after scaling and moving, so these bounds are already in canvas units and only
        // the fixed offsets below need the factor s.
        var b = mouth.Bounds;
        Cel.Fill(canvas, mouth, teeth ? Teeth : look.MouthInside);
        Cel.Inside(canvas, mouth, c =>
        {
            if (teeth)
            {
                using var gaps = Cel.Stroke(Cel.Mix(look.MouthInside, Teeth, 0.45f), 1.6f * s);
                c.DrawLine(b.Left, b.MidY + 1 * s, b.Right, b.MidY + 1 * s, gaps);
                // Four upright lines split the width into five teeth. The gritted mouth is 52 wide
                // at scale 1, so they stand 10.4 apart.
                for (var i = 1; i < 5; i++)
                {
                    var x = b.Left + b.Width * i / 5f;
                    c.DrawLine(x, b.Top, x, b.Bottom, gaps);
                }

                // Leaves only the callback; the outline after it is still drawn.
                return;
            }

            if (tongue > 0)
            {
                using var t = Cel.Fill(look.Tongue);
                // The centre lies just below the mouth's bottom edge, so only the top of the oval
                // shows. For the open smile at scale 1, the bottom is 15, the centre 15.9 and the
                // half-height 6, so the tongue begins at 9.9.
                c.DrawOval(new SKPoint(b.MidX + 1 * s, b.Bottom + tongue * 0.15f * s), new SKSize(b.Width * 0.36f, tongue * s), t);
            }
        });
        Cel.Stroke(canvas, mouth, look.Skin.Line, 2.6f * s);
    }

    private static void Wide(SKCanvas canvas, FaceFrame face, Look look)
    {
        // Too wide for the face, a row of teeth and nothing behind it.
        using var mouth = At(face, "M -50 -20 Q -24 2 0 2 Q 24 2 50 -20 Q 34 22 0 26 Q -34 22 -50 -20 Z");
        var s = face.Scale;
        var dark = Cel.Mix(look.MouthInside, Palette.Night, 0.7f);
        Cel.Fill(canvas, mouth, dark);
        Cel.Inside(canvas, mouth, c =>
        {
            // Drawn wider than the mouth, reaching x = ±54 against ±50, so the teeth run right
            // into the corners and the mouth's shape cuts them off.
            using var row = At(face, "M -54 -26 Q -24 -2 0 -2 Q 24 -2 54 -26 L 54 -14 Q 24 10 0 10 Q -24 10 -54 -14 Z");
            Cel.Fill(c, row, new SKColor(0xF2, 0xEA, 0xE6));
            using var gaps = Cel.Stroke(Cel.Mix(dark, Teeth, 0.35f), 1.2f * s);
            foreach (var x in new[] { -34f, -18f, -6f, 6f, 18f, 34f })
            {
                // The row curves upwards at its ends, so the gaps at ±34 start 8 higher than the
                // inner ones. The factor 1.02 below makes the lines lean slightly outwards.
                var top = face.Mouth.Y + (MathF.Abs(x) > 20 ? -8 : 0) * s;
                c.DrawLine(face.Mouth.X + x * s, top, face.Mouth.X + x * s * 1.02f, top + 8 * s, gaps);
            }
        });
        Cel.Stroke(canvas, mouth, Cel.Mix(look.Skin.Line, Palette.Night, 0.4f), 2.8f * s);
    }
}
