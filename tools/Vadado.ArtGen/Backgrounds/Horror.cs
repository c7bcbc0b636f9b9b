using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The horror reading of a place: the same room drained of colour and light, then
/// stained, scratched and lit red.</summary>
internal static class Horror
{
    /// <summary>Takes most of the colour out and darkens, leaning to a sick red-purple.</summary>
    public static readonly float[] Drain = Matrix(0.8f, 0.44f, 0.3f, 0.36f);

    private static float[] Matrix(float s, float r, float g, float b)
    {
        float[] row(float k, int self) =>
        [
            k * ((self == 0 ? 1 - s : 0) + (s * 0.3f)),
            k * ((self == 1 ? 1 - s : 0) + (s * 0.59f)),
            k * ((self == 2 ? 1 - s : 0) + (s * 0.11f)),
            0, 0,
        ];
        return [.. row(r, 0), .. row(g, 1), .. row(b, 2), 0, 0, 0, 1, 0];
    }

    /// <summary>Red light spilling from a source, added on top.</summary>
    public static void RedLight(SKCanvas canvas, float x, float y, float r, float strength)
    {
        using var paint = Kit.Draw.Fill(Kit.Draw.Radial(x, y, r, [Tone.Alpha(Palette.Crimson, strength), Tone.Alpha(Palette.Blood, strength * 0.45f), Palette.Blood.WithAlpha(0)], [0f, 0.4f, 1f]));
        paint.BlendMode = SKBlendMode.Screen;
        canvas.DrawCircle(x, y, r, paint);
        paint.Shader.Dispose();
    }

    /// <summary>A dark blot, on a wall with drips running down from it.</summary>
    public static void Stain(SKCanvas canvas, float x, float y, float size, ulong seed, float alpha = 0.85f, bool drips = true)
    {
        var rng = new Rng(seed);
        using var blot = new SKPathBuilder();
        const int n = 18;
        for (var i = 0; i < n; i++)
        {
            var a = i * 2 * MathF.PI / n;
            var r = size * rng.Range(0.55f, 1f);
            var p = new SKPoint(x + (r * MathF.Cos(a)), y + (r * 0.8f * MathF.Sin(a)));
            if (i == 0)
            {
                blot.MoveTo(p);
            }
            else
            {
                blot.LineTo(p);
            }
        }

        blot.Close();
        using var raw = blot.Detach();
        using var shape = Shapes.Rounded(raw, size * 0.3f);
        var dark = Tone.Black(Palette.Blood, 0.35f);
        Kit.Draw.Path(canvas, shape, Kit.Draw.Radial(x, y, size, [Tone.Alpha(Tone.Black(Palette.Blood, 0.5f), alpha), Tone.Alpha(dark, alpha * 0.9f), Tone.Alpha(Palette.Blood, alpha * 0.7f)], [0f, 0.6f, 1f]));
        var runs = drips ? 2 + rng.Int(3) : 0;
        for (var i = 0; i < runs; i++)
        {
            var dx = x + rng.Range(-size * 0.7f, size * 0.7f);
            var len = size * rng.Range(0.8f, 2.6f);
            var w = size * rng.Range(0.1f, 0.2f);
            Kit.Draw.Stroke(canvas, dx, y, dx, y + len, Tone.Alpha(dark, alpha * 0.9f), w);
            Kit.Draw.Circle(canvas, dx, y + len, w * 0.75f, Tone.Alpha(dark, alpha * 0.9f));
        }

        // Spatter round the blot.
        for (var i = 0; i < 7; i++)
        {
            var a = rng.Range(0, 2 * MathF.PI);
            var d = size * rng.Range(1.1f, 1.9f);
            Kit.Draw.Circle(canvas, x + (d * MathF.Cos(a)), y + (d * MathF.Sin(a)), size * rng.Range(0.03f, 0.09f), Tone.Alpha(dark, alpha * 0.8f));
        }
    }

    /// <summary>Claw marks: a few parallel gouges, pale where the paint is scraped away.</summary>
    public static void Scratches(SKCanvas canvas, float x, float y, float length, float angle, ulong seed, SKColor colour)
    {
        var rng = new Rng(seed);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        var count = 3 + rng.Int(2);
        for (var i = 0; i < count; i++)
        {
            var ox = i * length * 0.12f;
            var l = length * rng.Range(0.75f, 1f);
            using var b = new SKPathBuilder();
            b.MoveTo(ox, 0);
            b.QuadTo(ox + (length * 0.08f), l * 0.5f, ox + (length * 0.02f), l);
            using var gouge = b.Detach();
            Kit.Draw.Outline(canvas, gouge, Tone.Alpha(SKColors.Black, 0.5f), 4.5f);
            Kit.Draw.Outline(canvas, gouge, colour, 2f);
        }

        canvas.Restore();
    }

    /// <summary>A smeared hand print.</summary>
    public static void Hand(SKCanvas canvas, float x, float y, float size, float angle, SKColor colour)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        using var palm = Shapes.Oval(new SKRect(-size * 0.42f, -size * 0.2f, size * 0.42f, size * 0.55f));
        Kit.Draw.Path(canvas, palm, colour);
        (float X, float Y, float L)[] fingers = [(-0.34f, -0.18f, 0.42f), (-0.12f, -0.3f, 0.55f), (0.1f, -0.32f, 0.58f), (0.3f, -0.24f, 0.48f)];
        foreach (var (fx, fy, l) in fingers)
        {
            Kit.Draw.Stroke(canvas, fx * size, fy * size, fx * size * 1.1f, (fy - l) * size, colour, size * 0.17f);
        }

        Kit.Draw.Stroke(canvas, -size * 0.4f, size * 0.25f, -size * 0.72f, -size * 0.02f, colour, size * 0.17f);

        // Smear trailing down.
        Kit.Draw.Stroke(canvas, -size * 0.15f, size * 0.5f, -size * 0.12f, size * 1.2f, Tone.Alpha(colour, colour.Alpha / 255f * 0.6f), size * 0.22f);
        Kit.Draw.Stroke(canvas, size * 0.2f, size * 0.5f, size * 0.24f, size * 0.95f, Tone.Alpha(colour, colour.Alpha / 255f * 0.5f), size * 0.16f);
        canvas.Restore();
    }

    /// <summary>Closing touches: a heavy red-black vignette and fine grain.</summary>
    public static void Finish(SKCanvas canvas, ulong seed)
    {
        Scenery.Vignette(canvas, Tone.Alpha(Tone.Black(Palette.Blood, 0.8f), 0.9f), 0.3f);
        var rng = new Rng(seed);
        for (var i = 0; i < 1800; i++)
        {
            var x = rng.Range(0, Scenery.W);
            var y = rng.Range(0, Scenery.H);
            var light = rng.Int(2) == 0;
            Kit.Draw.Circle(canvas, x, y, rng.Range(0.5f, 1.3f), light ? Tone.Alpha(SKColors.White, 0.06f) : Tone.Alpha(SKColors.Black, 0.18f));
        }
    }
}
