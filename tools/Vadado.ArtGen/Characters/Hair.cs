using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Shading shared by both girls' hair: the shine band across the crown and the fine
/// strand lines.</summary>
internal static class Hair
{
    /// <summary>The ring of shine on glossy hair: a curved band with a toothed lower edge.</summary>
    public static SKPath Shine(float cx, float y, float half, float sag, int teeth, float scale = 1f)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx - half, y + sag);
        path.QuadTo(cx, y - sag, cx + half, y + sag);
        // Back along the lower edge: teeth of light running down the locks, long and short in turn.
        float Arc(float t) => y + sag - 4 * sag * t * (1 - t) * 0.98f;
        path.LineTo(cx + half, y + sag + 6 * scale);
        for (var i = teeth; i > 0; i--)
        {
            var t0 = (float)i / teeth;
            var t1 = (float)(i - 1) / teeth;
            var x0 = cx - half + 2 * half * t0;
            var x1 = cx - half + 2 * half * t1;
            var tm = (t0 + t1) / 2;
            var depth = (i % 2 == 0 ? 16f : 24f + (i * 7 % 3) * 3f) * scale;
            path.LineTo((x0 + x1) / 2 + (x0 - x1) * 0.12f, Arc(tm) + depth);
            path.LineTo(x1, Arc(t1) + 7 * scale);
        }

        path.Close();
        return path.Detach();
    }

    public static void Strands(SKCanvas canvas, string svg, Tone hair, float width = 2f)
    {
        using var path = Cel.Svg(svg);
        Cel.Stroke(canvas, path, hair.Line.WithAlpha(0x80), width);
    }

    public static void Strands(SKCanvas canvas, SKPath path, Tone hair, float width = 2f) =>
        Cel.Stroke(canvas, path, hair.Line.WithAlpha(0x80), width);
}
