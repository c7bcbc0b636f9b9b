using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The drawing verbs every character is made of: a flat fill, shading kept inside the
/// shape it belongs to, and the outline on top.</summary>
internal static class Cel
{
    public const float Line = 4.5f;

    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException("bad path: " + data);

    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPaint Fill(SKColor color) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the shape, runs the shading clipped to it, then outlines it.</summary>
    public static void Part(SKCanvas canvas, SKPath shape, Tone tone, Action<SKCanvas>? shading = null, float line = Line)
    {
        Fill(canvas, shape, tone.Base);
        if (shading is not null)
        {
            canvas.Save();
            canvas.ClipPath(shape, SKClipOperation.Intersect, true);
            shading(canvas);
            canvas.Restore();
        }

        if (line > 0)
        {
            Stroke(canvas, shape, tone.Line, line);
        }
    }

    /// <summary>Runs the drawing clipped to the shape.</summary>
    public static void Inside(SKCanvas canvas, SKPath shape, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>The shape moved by an offset: the cheap way to cast a shadow of one part on another.</summary>
    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(dx, dy));
        return moved;
    }

    /// <summary>Fills the shape moved by an offset, usually clipped to another part as its shadow.</summary>
    public static void FillMoved(SKCanvas canvas, SKPath path, float dx, float dy, SKColor color)
    {
        using var moved = Moved(path, dx, dy);
        Fill(canvas, moved, color);
    }

    /// <summary>Paints the part of the shape that its own copy, moved by the offset, leaves
    /// uncovered: a rim of shadow or light along one side.</summary>
    public static void Rim(SKCanvas canvas, SKPath path, float dx, float dy, SKColor color)
    {
        using var moved = Moved(path, dx, dy);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.ClipPath(moved, SKClipOperation.Difference, true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Restore();
    }

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>The path with every point moved by the function: bends a shape without
    /// redrawing it (a twin-tail following a tilted head).</summary>
    public static SKPath Warp(SKPath path, Func<SKPoint, SKPoint> move)
    {
        using var result = new SKPathBuilder();
        using var it = path.CreateRawIterator();
        var pts = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = it.Next(pts)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move: result.MoveTo(move(pts[0])); break;
                case SKPathVerb.Line: result.LineTo(move(pts[1])); break;
                case SKPathVerb.Quad: result.QuadTo(move(pts[1]), move(pts[2])); break;
                case SKPathVerb.Conic: result.ConicTo(move(pts[1]), move(pts[2]), it.ConicWeight()); break;
                case SKPathVerb.Cubic: result.CubicTo(move(pts[1]), move(pts[2]), move(pts[3])); break;
                case SKPathVerb.Close: result.Close(); break;
            }
        }

        return result.Detach();
    }

    /// <summary>The path mirrored left to right about the vertical line at x.</summary>
    public static SKPath Mirrored(SKPath path, float x)
    {
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1, 1, x, 0));
        return mirrored;
    }
}
