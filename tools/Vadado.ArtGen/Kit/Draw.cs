using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The brushes every picture paints with: fills, outlines, soft shadows and glows, all
/// antialiased, so the kit and the backgrounds share one hand.</summary>
internal static class Draw
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Line(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Path(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Path(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using (shader)
        using (var paint = Fill(shader))
        {
            canvas.DrawPath(path, paint);
        }
    }

    public static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = Line(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, SKShader shader, float width)
    {
        using (shader)
        using (var paint = Line(SKColors.White, width))
        {
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A blurred copy of the shape, offset: the soft drop shadow under every raised thing.</summary>
    public static void Shadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, SKColor color)
    {
        using var paint = Fill(color);
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(blur, 0.01f));
        paint.MaskFilter = mask;
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Fills the shape blurred in place: haze, fog, light pools.</summary>
    public static void Soft(SKCanvas canvas, SKPath path, float blur, SKColor color) => Shadow(canvas, path, 0, 0, blur, color);

    /// <summary>A round light that fades to nothing at radius r.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = Fill(shader);
        canvas.DrawCircle(x, y, r, paint);
    }

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, colors, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>Fills the whole canvas area of the given size with a top-to-bottom gradient.</summary>
    public static void Backdrop(SKCanvas canvas, float width, float height, SKColor[] colors, float[] stops)
    {
        using var shader = Vertical(0, height, colors, stops);
        using var paint = Fill(shader);
        canvas.DrawRect(0, 0, width, height, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawRect(rect, paint);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawCircle(x, y, r, paint);
    }

    public static void Stroke(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = Line(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A sticker: the shape with a fat outline outside it, the way the icons are inked.</summary>
    public static void Sticker(SKCanvas canvas, SKPath path, SKColor fill, SKColor ink, float outline)
    {
        Outline(canvas, path, ink, outline * 2);
        Path(canvas, path, fill);
    }

    /// <summary>The four-pointed twinkle used as decoration everywhere.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var path = Shapes.Sparkle(x, y, r);
        Path(canvas, path, color);
    }

    public static void Heart(SKCanvas canvas, float x, float y, float width, SKColor color)
    {
        using var path = Shapes.Heart(x, y, width);
        Path(canvas, path, color);
    }

    public static void Star(SKCanvas canvas, float x, float y, float r, SKColor color, float rotation = 0)
    {
        using var path = Shapes.Star(x, y, r, r * 0.5f, 5, rotation);
        using var paint = Fill(color);
        using var corner = SKPathEffect.CreateCorner(r * 0.18f);
        paint.PathEffect = corner;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws <paramref name="body"/> into a layer seen through a colour matrix: how the
    /// horror reading turns a friendly room into the same room gone wrong.</summary>
    public static void Filtered(SKCanvas canvas, float[] matrix, Action<SKCanvas> body)
    {
        using var filter = SKColorFilter.CreateColorMatrix(matrix);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        body(canvas);
        canvas.Restore();
    }
}
