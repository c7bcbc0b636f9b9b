using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The dark reading: a shadow over the eyes, colours drained or soaked in red.</summary>
internal static class Horror
{
    private static readonly SKColor Gloom = new(0x1A, 0x0C, 0x22);

    /// <summary>Starts a layer the figure is drawn into, if the expression changes its colours;
    /// returns whether <see cref="End"/> must be called.</summary>
    public static bool Begin(SKCanvas canvas, Expression expression)
    {
        float[]? matrix = null;
        if (expression.Has(Marks.RedTint))
        {
            // Everything in shades of blood, light parts kept light enough to read.
            matrix =
            [
                0.34f, 0.28f, 0.08f, 0, 0.02f,
                0.03f, 0.1f, 0.03f, 0, 0,
                0.04f, 0.08f, 0.1f, 0, 0.01f,
                0, 0, 0, 1, 0,
            ];
        }
        else if (expression.Has(Marks.Shadow))
        {
            // Drained and a little cold.
            matrix =
            [
                0.72f, 0.1f, 0.02f, 0, 0,
                0.06f, 0.7f, 0.04f, 0, 0,
                0.08f, 0.12f, 0.68f, 0, 0.02f,
                0, 0, 0, 1, 0,
            ];
        }

        if (matrix is null)
        {
            return false;
        }

        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
        canvas.SaveLayer(paint);
        return true;
    }

    public static void End(SKCanvas canvas, bool began)
    {
        if (!began)
        {
            return;
        }

        // Darkness rising from below, only over the figure itself.
        var height = canvas.DeviceClipBounds.Height;
        using var rising = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, height * 0.45f),
                new SKPoint(0, height),
                [Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0xA0)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawPaint(rising);
        canvas.Restore();
    }

    /// <summary>Shadow falling from the fringe over the eyes, fading before the mouth.</summary>
    public static void FaceShadow(SKCanvas canvas, SKPath skull, FaceFrame face)
    {
        var top = face.LeftEye.Y - face.EyeHeight * 1.6f;
        var bottom = face.LeftEye.Y + face.EyeHeight * 0.8f;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, bottom),
                [Gloom.WithAlpha(0xE0), Gloom.WithAlpha(0x98), Gloom.WithAlpha(0)],
                [0f, 0.6f, 1f],
                SKShaderTileMode.Clamp),
        };
        Cel.Inside(canvas, skull, c =>
        {
            c.DrawRect(SKRect.Create(0, top - 200, 2000, bottom - top + 200), paint);
            using var lines = Cel.Stroke(new SKColor(0x60, 0x40, 0x78, 0x90), 1.6f * face.Scale);
            var left = face.LeftEye.X - face.EyeWidth;
            var right = face.RightEye.X + face.EyeWidth;
            for (var i = 0; i < 14; i++)
            {
                var x = left + (right - left) * i / 13f;
                var len = face.EyeHeight * (0.9f + (i * 5 % 4) * 0.2f);
                c.DrawLine(x, top, x, top + len, lines);
            }
        });
    }
}
