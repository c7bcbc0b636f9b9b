using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The outlines the kit is built from. Every method hands back a new path the caller
/// disposes.</summary>
internal static class Shapes
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius);
        return path.Detach();
    }

    public static SKPath Circle(float x, float y, float r)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, r);
        return path.Detach();
    }

    public static SKPath Oval(SKRect rect)
    {
        using var path = new SKPathBuilder();
        path.AddOval(rect);
        return path.Detach();
    }

    public static SKPath Ring(float x, float y, float outer, float inner)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(x, y, outer);
        path.AddCircle(x, y, inner);
        return path.Detach();
    }

    /// <summary>A plump heart centred on (x, y), <paramref name="width"/> wide and a little less tall.</summary>
    public static SKPath Heart(float x, float y, float width)
    {
        var s = width;
        SKPoint P(float u, float v) => new(x + (u * s), y + (v * s));
        using var path = new SKPathBuilder();
        path.MoveTo(P(0, 0.40f));
        path.CubicTo(P(-0.16f, 0.29f), P(-0.50f, 0.07f), P(-0.50f, -0.15f));
        path.CubicTo(P(-0.50f, -0.33f), P(-0.37f, -0.44f), P(-0.245f, -0.44f));
        path.CubicTo(P(-0.11f, -0.44f), P(-0.03f, -0.36f), P(0, -0.27f));
        path.CubicTo(P(0.03f, -0.36f), P(0.11f, -0.44f), P(0.245f, -0.44f));
        path.CubicTo(P(0.37f, -0.44f), P(0.50f, -0.33f), P(0.50f, -0.15f));
        path.CubicTo(P(0.50f, 0.07f), P(0.16f, 0.29f), P(0, 0.40f));
        path.Close();
        return path.Detach();
    }

    /// <summary>A star with <paramref name="points"/> points; rotation in degrees, 0 = point up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points, float rotation = 0)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = ((rotation - 90) * MathF.PI / 180) + (i * MathF.PI / points);
            var p = new SKPoint(x + (r * MathF.Cos(a)), y + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>A regular polygon, first corner straight up unless rotated.</summary>
    public static SKPath Polygon(float x, float y, float r, int sides, float rotation = 0)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < sides; i++)
        {
            var a = ((rotation - 90) * MathF.PI / 180) + (i * 2 * MathF.PI / sides);
            var p = new SKPoint(x + (r * MathF.Cos(a)), y + (r * MathF.Sin(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path.Detach();
    }

    public static SKPath Poly(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, true);
        return path.Detach();
    }

    /// <summary>The outline of a stroke of the given width along the path, as a fillable shape.</summary>
    public static SKPath Stroked(SKPath path, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(path);
    }

    /// <summary>The same shape with its corners rounded off by radius r.</summary>
    public static SKPath Rounded(SKPath path, float r)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Fill };
        using var corner = SKPathEffect.CreateCorner(r);
        paint.PathEffect = corner;
        return paint.GetFillPath(path);
    }

    /// <summary>Union of shapes (disposes none of them).</summary>
    public static SKPath Union(params SKPath[] paths)
    {
        var result = new SKPath(paths[0]);
        foreach (var p in paths.Skip(1))
        {
            var next = result.Op(p, SKPathOp.Union);
            result.Dispose();
            result = next;
        }

        return result;
    }

    /// <summary><paramref name="a"/> with <paramref name="b"/> cut out of it.</summary>
    public static SKPath Cut(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference);

    /// <summary>An open polyline, for strokes.</summary>
    public static SKPath Line(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, false);
        return path.Detach();
    }

    /// <summary>The four-pointed twinkle: concave sides pinched toward the centre.</summary>
    public static SKPath Sparkle(float x, float y, float r)
    {
        var k = r * 0.16f;
        using var path = new SKPathBuilder();
        path.MoveTo(x, y - r);
        path.QuadTo(x + k, y - k, x + r, y);
        path.QuadTo(x + k, y + k, x, y + r);
        path.QuadTo(x - k, y + k, x - r, y);
        path.QuadTo(x - k, y - k, x, y - r);
        path.Close();
        return path.Detach();
    }

    /// <summary>A circle with a wavy, cookie-cutter rim of <paramref name="bumps"/> scallops.</summary>
    public static SKPath Scallop(float x, float y, float r, int bumps, float depth)
    {
        using var path = new SKPathBuilder();
        const int steps = 720;
        for (var i = 0; i <= steps; i++)
        {
            var a = i * 2 * MathF.PI / steps;
            var wave = MathF.Abs(MathF.Cos(a * bumps / 2));
            var rr = r - depth + (depth * MathF.Sqrt(wave));
            var p = new SKPoint(x + (rr * MathF.Sin(a)), y - (rr * MathF.Cos(a)));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>A cog with rounded teeth and a hole, for the settings gear.</summary>
    public static SKPath Gear(float x, float y, float outer, float inner, int teeth, float hole)
    {
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        var step = 2 * MathF.PI / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var a = (i * step) - (MathF.PI / 2);
            SKPoint At(float r, float ang) => new(x + (r * MathF.Cos(ang)), y + (r * MathF.Sin(ang)));
            var p0 = At(inner, a - (step * 0.30f));
            if (i == 0)
            {
                path.MoveTo(p0);
            }
            else
            {
                path.LineTo(p0);
            }

            path.LineTo(At(outer, a - (step * 0.17f)));
            path.LineTo(At(outer, a + (step * 0.17f)));
            path.LineTo(At(inner, a + (step * 0.30f)));
            path.LineTo(At(inner, a + (step * 0.70f)));
        }

        path.Close();
        if (hole > 0)
        {
            path.AddCircle(x, y, hole);
        }

        return path.Detach();
    }

    /// <summary>The centre line of a question mark (hook and stem) <paramref name="h"/> tall; stroke it
    /// and add <see cref="QuestionDot"/>.</summary>
    public static SKPath QuestionHook(float x, float y, float h)
    {
        var s = h;
        using var path = new SKPathBuilder();
        path.MoveTo(x - (0.22f * s), y - (0.22f * s));
        path.CubicTo(x - (0.22f * s), y - (0.50f * s), x + (0.26f * s), y - (0.52f * s), x + (0.25f * s), y - (0.24f * s));
        path.CubicTo(x + (0.24f * s), y - (0.06f * s), x, y - (0.04f * s), x, y + (0.14f * s));
        return path.Detach();
    }

    public static SKPoint QuestionDot(float x, float y, float h) => new(x, y + (0.40f * h));
}
