/*
 * Layers one expression onto a head in two passes, with the hair to be drawn between them.
 * DrawFeatures paints the skin-level parts: blush, nose, eyes, shadow, glow, mouth and tears.
 * DrawOverHair adds the brows and the signs that must stay visible above the fringe. Which marks
 * appear depends on the flags in Expression, while positions come from FaceFrame and stroke widths
 * follow its Scale. Both passes need the same frame and expression, or brows and eyes no longer
 * match.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Puts an expression on a head. The features under the fringe are drawn first, the
/// brows and the anger mark after the hair.</summary>
internal static class Face
{
    /// <summary>Eyes, nose, mouth and the marks on the skin; the skull clips the horror shadow.</summary>
    public static void DrawFeatures(SKCanvas canvas, FaceFrame face, Look look, Expression expression, SKPath skull)
    {
        var s = face.Scale;
        if (expression.Has(Marks.Blush))
        {
            Blush(canvas, face, look);
        }

        if (face.HasNose)
        {
            using var nose = Cel.Build(p =>
            {
                p.MoveTo(face.Nose.X + 1.5f * s, face.Nose.Y - 6 * s);
                p.QuadTo(face.Nose.X + 3.5f * s, face.Nose.Y + 1 * s, face.Nose.X - 1 * s, face.Nose.Y + 3 * s);
            });
            Cel.Stroke(canvas, nose, look.Skin.Line.WithAlpha(0xC0), 2.2f * s);
        }

        Eyes.Draw(canvas, face, look, expression.Eyes);
        // The shadow has to come after the eyes to darken them, and before the glow and the mouth,
        // which would otherwise be dimmed too.
        if (expression.Has(Marks.Shadow))
        {
            Horror.FaceShadow(canvas, skull, face);
        }

        // Depends on the eye shape and not on the Shadow mark, so hollow eyes glow even without
        // the shadow.
        if (expression.Eyes is EyeShape.Hollow or EyeShape.HollowWide)
        {
            Eyes.Glow(canvas, face, look, expression.Eyes);
        }

        Mouths.Draw(canvas, face, look, expression.Mouth);
        if (expression.Has(Marks.Tears))
        {
            Tears(canvas, face);
        }

    }

    /// <summary>Brows and signs; the head outline (skin and fringe) clips the gloom.</summary>
    public static void DrawOverHair(SKCanvas canvas, FaceFrame face, Look look, Expression expression, SKPath head)
    {
        // In the shadow the brows are only a darker shape, with no edge of skin around them.
        Brows.Draw(canvas, face, look, expression.Brows, face.BrowHalo && !expression.Has(Marks.Shadow));

        if (expression.Has(Marks.Gloom))
        {
            Gloom(canvas, face, head);
        }

        // Crown defaults to (0, 0), so a frame used with this mark must set it, or the sign lands
        // at the origin.
        if (expression.Has(Marks.AngerMark))
        {
            Symbols.AngerMark(canvas, face.Crown, 30 * face.Scale, new SKColor(0xE2, 0x2B, 0x3C));
        }

        if (expression.Has(Marks.Sweat))
        {
            Symbols.Sweat(canvas, new SKPoint(face.RightEye.X + face.EyeWidth * 1.1f, face.RightEye.Y - face.EyeHeight * 0.6f), 16 * face.Scale);
        }
    }

    /// <summary>The blue that drains down over fringe and forehead when something goes wrong.</summary>
    private static void Gloom(SKCanvas canvas, FaceFrame face, SKPath head)
    {
        // With the left eye at y = 150 and an eye height of 44, the blue fades from y = 53.2 to
        // 145.6.
        var top = face.LeftEye.Y - face.EyeHeight * 2.2f;
        var bottom = face.LeftEye.Y - face.EyeHeight * 0.1f;
        var blue = Palette.Wrong;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, bottom),
                [blue.WithAlpha(0x78), blue.WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        Cel.Inside(canvas, head, c =>
        {
            // The rectangle starts 200 above the gradient, where Clamp holds the strongest blue,
            // and is far wider than the head; the clip to the head gives it its shape.
            c.DrawRect(SKRect.Create(0, top - 200, 2000, bottom - top + 200), paint);
            using var lines = Cel.Stroke(blue.WithAlpha(0xB0), 2f * face.Scale);
            var left = face.LeftEye.X - face.EyeWidth * 0.6f;
            var right = face.RightEye.X + face.EyeWidth * 0.6f;
            for (var i = 0; i < 7; i++)
            {
                // Dividing by 6 puts the first of the seven lines exactly on the left edge and the
                // last on the right.
                var x = left + (right - left) * i / 6f;
                // The remainder runs 0, 2, 1 and repeats, so the lengths go 0.9, 1.2, 1.05 eye
                // heights and look uneven yet come out the same on each run.
                c.DrawLine(x, top, x, top + face.EyeHeight * (0.9f + (i * 5 % 3) * 0.15f), lines);
            }
        });
    }

    private static void Blush(SKCanvas canvas, FaceFrame face, Look look)
    {
        var s = face.Scale;
        using var soft = Cel.Fill(look.Blush.WithAlpha(0x90));
        soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5 * s);
        using var hatch = Cel.Stroke(Cel.Mix(look.Blush, look.Skin.Line, 0.35f), 2f * s);
        foreach (var (eye, dir, w) in new[] { (face.LeftEye, -1, 1f), (face.RightEye, 1, face.FarEye) })
        {
            var at = new SKPoint(eye.X + dir * 6 * s, eye.Y + face.EyeHeight * 0.78f);
            canvas.DrawOval(at, new SKSize(face.EyeWidth * 0.5f * w, face.EyeHeight * 0.16f), soft);
            for (var i = -1; i <= 1; i++)
            {
                // Three strokes per cheek, 10 × Scale apart and closer on a narrowed far eye. They
                // do not use dir, so both cheeks slant the same way.
                var x = at.X + i * 10 * s * w;
                canvas.DrawLine(x + 3 * s, at.Y - 6 * s, x - 3 * s, at.Y + 6 * s, hatch);
            }
        }
    }

    private static void Tears(SKCanvas canvas, FaceFrame face)
    {
        var s = face.Scale;
        foreach (var (eye, dir, w) in new[] { (face.LeftEye, -1, 1f), (face.RightEye, 1, face.FarEye) })
        {
            // A stream running down and out along the cheek, widest where it gathers.
            var top = new SKPoint(eye.X + dir * face.EyeWidth * 0.3f * w, eye.Y + face.EyeHeight * 0.4f);
            using var stream = Cel.Build(p =>
            {
                // Multiplying x by dir mirrors the stream, so it drifts outward on both cheeks. It
                // is 14 × Scale wide at the top, about 7 near 45 down, and closes to a point at
                // 66, leaving room for the separate drop at 84.
                p.MoveTo(top.X - dir * 7 * s, top.Y);
                p.CubicTo(top.X - dir * 6 * s, top.Y + 16 * s, top.X - dir * 4 * s, top.Y + 30 * s, top.X + dir * 2 * s, top.Y + 46 * s);
                p.QuadTo(top.X + dir * 7 * s, top.Y + 60 * s, top.X + dir * 10 * s, top.Y + 66 * s);
                p.QuadTo(top.X + dir * 11 * s, top.Y + 56 * s, top.X + dir * 9 * s, top.Y + 44 * s);
                p.CubicTo(top.X + dir * 7 * s, top.Y + 30 * s, top.X + dir * 9 * s, top.Y + 14 * s, top.X + dir * 7 * s, top.Y);
                p.Close();
            });
            using var water = Cel.Fill(Symbols.Tears.Base.WithAlpha(0xB0));
            canvas.DrawPath(stream, water);
            Cel.Stroke(canvas, stream, Symbols.Tears.Line.WithAlpha(0x80), 1.5f * s);
            using var shine = Cel.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0xE0), 2f * s);
            canvas.DrawLine(top.X - dir * 1 * s, top.Y + 10 * s, top.X + dir * 1 * s, top.Y + 34 * s, shine);
            using var drop = Symbols.Drop(new SKPoint(top.X + dir * 16 * s, top.Y + 84 * s), 7 * s);
            Cel.Part(canvas, drop, Symbols.Tears, null, 1.6f * s);
        }
    }
}
