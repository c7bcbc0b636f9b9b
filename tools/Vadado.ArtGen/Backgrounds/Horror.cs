using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The horror reading of a place: the same room drained of colour and light, lit red,
/// with the marks of what the story tells (a stalker's snapshots).</summary>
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

    /// <summary>A snapshot in a white border: a long-haired girl from behind, taken without her
    /// knowing, and ringed in red pen.</summary>
    public static void Photo(SKCanvas canvas, float x, float y, float width, float angle, ulong seed)
    {
        var rng = new Rng(seed);
        var h = width * 1.2f;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        var frame = new SKRect(-width / 2, -h / 2, width / 2, h / 2);
        using (var box = Shapes.Poly(new(frame.Left, frame.Top), new(frame.Right, frame.Top), new(frame.Right, frame.Bottom), new(frame.Left, frame.Bottom)))
        using (var card = Shapes.Rounded(box, width * 0.02f))
        {
            Kit.Draw.Shadow(canvas, card, width * 0.03f, width * 0.04f, width * 0.05f, Tone.Alpha(SKColors.Black, 0.5f));
            Kit.Draw.Path(canvas, card, new SKColor(0xE6, 0xDE, 0xE2));
        }

        var m = width * 0.07f;
        var inner = new SKRect(frame.Left + m, frame.Top + m, frame.Right - m, frame.Bottom - (m * 3));
        Kit.Draw.Rect(canvas, inner, new SKColor(0x5A, 0x52, 0x66));
        canvas.Save();
        canvas.ClipRect(inner);
        var cx = inner.MidX + rng.Range(-0.1f, 0.1f) * inner.Width;
        var head = inner.Height * 0.18f;
        var top = inner.Top + (inner.Height * 0.3f);
        var dark = new SKColor(0x1C, 0x18, 0x26);
        using (var hair = Shapes.Poly(new(cx - head, top), new(cx + head, top), new(cx + (head * 1.3f), inner.Bottom), new(cx - (head * 1.3f), inner.Bottom)))
        {
            Kit.Draw.Path(canvas, hair, Tone.Alpha(dark, 0.9f));
        }

        Kit.Draw.Circle(canvas, cx, top, head, dark);
        using (var shoulders = Shapes.Oval(new SKRect(cx - (head * 2.4f), top + (head * 2.2f), cx + (head * 2.4f), inner.Bottom + (head * 2))))
        {
            Kit.Draw.Path(canvas, shoulders, new SKColor(0x2C, 0x30, 0x4C));
        }

        canvas.Restore();
        using (var ring = Shapes.Oval(new SKRect(cx - (head * 1.9f), top - (head * 1.6f), cx + (head * 1.9f), top + (head * 1.8f))))
        {
            Kit.Draw.Outline(canvas, ring, Tone.Alpha(Palette.Crimson, 0.9f), Math.Max(1.5f, width * 0.03f));
        }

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
