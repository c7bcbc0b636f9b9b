/*
 * Offers the two end-of-game banners and the ad frames as named pictures, each pairing a size with
 * the method that paints it. The painters use absolute coordinates, so a size changed in the list
 * needs matching changes in its painter. Clear and Over both work from back to front: glow or
 * haze, loose pieces, the ribbon, then small ornaments. Over paints its ribbon twice, each time
 * through a clip that keeps one side of the break.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The end-of-game banners and the frames of the simulated ads.</summary>
public sealed class BannerSet : IArtSet
{
    public string Title => "UI kit: banners and ads";

    public IEnumerable<Picture> Pictures =>
    [
        new("banner_clear", 640, 200, Clear),
        new("banner_over", 640, 200, Over),
        new("ad_banner", 720, 112, AdFrame.Banner),
        new("ad_fullscreen", 720, 1280, AdFrame.Fullscreen),
        new("ad_close", 80, 80, c => AdFrame.Close(c, 40, 40, 34)),
    ];

    private static void Clear(SKCanvas canvas)
    {
        // A burst of soft gold rays behind the ribbon.
        using (var rays = new SKPathBuilder())
        {
            // The 18 rays start 20 degrees apart and are about 8 degrees wide. They run 420 out,
            // past the gradient's radius of 300, so their blunt ends are already transparent.
            for (var i = 0; i < 18; i++)
            {
                var a0 = i * MathF.PI / 9;
                var a1 = a0 + (MathF.PI / 22);
                rays.MoveTo(320, 100);
                rays.LineTo(320 + (420 * MathF.Cos(a0)), 100 + (420 * MathF.Sin(a0)));
                rays.LineTo(320 + (420 * MathF.Cos(a1)), 100 + (420 * MathF.Sin(a1)));
                rays.Close();
            }

            using var path = rays.Detach();

            // The burst fades out in an ellipse that fits the picture, so no edge cuts it.
            var squash = SKMatrix.CreateScale(1, 0.34f, 320, 100);
            SKColor[] fade = [Tone.Alpha(Palette.Lemon, 0.9f), Tone.Alpha(Palette.Lemon, 0.35f), Palette.Lemon.WithAlpha(0)];
            // The squash acts on the gradient, not on the rays: 300 across becomes 300 * 0.34 =
            // 102 down, which matches the picture's half height of 100.
            using var burst = Draw.Fill(SKShader.CreateRadialGradient(new SKPoint(320, 100), 300, fade, [0f, 0.55f, 1f], SKShaderTileMode.Clamp, squash));
            canvas.DrawPath(path, burst);
            // Draw.Fill leaves the shader to its caller, unlike Draw.Path, so it is released here
            // once the drawing is done.
            burst.Shader.Dispose();
            SKColor[] white = [Tone.Alpha(SKColors.White, 0.75f), Tone.Alpha(SKColors.White, 0.25f), SKColors.White.WithAlpha(0)];
            using var glow = Draw.Fill(SKShader.CreateRadialGradient(new SKPoint(320, 100), 260, white, [0f, 0.45f, 1f], SKShaderTileMode.Clamp, squash));
            canvas.DrawRect(0, 0, 640, 200, glow);
            glow.Shader.Dispose();
        }

        Confetti.Scatter(canvas, new SKRect(30, 18, 610, 182), 48, 7, 1.3f);
        Ribbon.Paint(canvas, 96, 544, 62, 86, 10, Palette.Rose, Tone.Alpha(Palette.Lemon, 0.9f));
        foreach (var (x, y, r) in new[] { (70f, 38f, 18f), (584f, 44f, 14f), (600f, 168f, 10f), (46f, 160f, 12f), (318f, 26f, 11f) })
        {
            Draw.Star(canvas, x, y, r, Palette.Gold);
            Draw.Star(canvas, x - 1, y - 1.5f, r * 0.55f, Tone.Light(Palette.Gold, 0.6f));
        }

        Draw.Sparkle(canvas, 140, 30, 12, SKColors.White);
        Draw.Sparkle(canvas, 500, 176, 12, SKColors.White);
        Draw.Heart(canvas, 88, 96, 22, Palette.Pink);
        Draw.Heart(canvas, 556, 100, 22, Palette.Pink);
    }

    private static void Over(SKCanvas canvas)
    {
        var blue = new SKColor(0x8C, 0x9C, 0xB4);
        using (var haze = Shapes.Oval(new SKRect(60, 30, 580, 180)))
        {
            Draw.Soft(canvas, haze, 24, Tone.Alpha(new SKColor(0x6A, 0x74, 0x8C), 0.25f));
        }

        // Cold drops falling behind.
        var rng = new Rng(11);
        // The fixed seed repeats the same drops on every run; adding or reordering calls to rng
        // would move them.
        for (var i = 0; i < 26; i++)
        {
            var x = rng.Range(30, 610);
            var y = rng.Range(10, 190);
            Draw.Stroke(canvas, x, y, x - 3, y + 14, Tone.Alpha(new SKColor(0xA8, 0xB4, 0xC8), 0.55f), 2.5f);
        }

        // The ribbon hangs, sagging, and is cracked through: the halves part and tilt away.
        using var crack = Shapes.Poly(new(300, 20), new(330, 70), new(310, 96), new(342, 128), new(322, 180), new(900, 180), new(900, 20));
        // Repeats the first five points of the crack polygon, without its far side. Change both
        // together, or the dark line leaves the break.
        using var crackLine = Shapes.Line(new(300, 20), new(330, 70), new(310, 96), new(342, 128), new(322, 180));
        foreach (var (keepRight, turn, dx, dy) in new[] { (false, -4f, -7f, 4f), (true, 5f, 7f, 10f) })
        {
            canvas.Save();
            canvas.Translate(dx, dy);
            // Each half turns about its outer end, so the broken ends swing up, the left by about
            // 240 * sin 4° = 17 pixels. The shifts of 7 either way then widen the gap.
            canvas.RotateDegrees(turn, keepRight ? 560 : 80, 100);
            // Set after the turn, so the clip moves with its half. The right side takes a copy
            // because the clip is disposed on each pass while the crack is needed again.
            using var clip = keepRight ? new SKPath(crack) : Shapes.Cut(Everything(), crack);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            Ribbon.Paint(canvas, 96, 544, 60, 84, -8, blue, Tone.Alpha(new SKColor(0xD4, 0xDA, 0xE4), 0.8f));
            // Must take the same shape numbers as the Paint call above, since it confines the
            // crack line to the ribbon.
            using var band = Ribbon.Band(96, 544, 60, 84, -8);
            canvas.ClipPath(band, SKClipOperation.Intersect, true);
            Draw.Outline(canvas, crackLine, Tone.Dark(blue, 0.45f), 5);
            canvas.Restore();
        }

        // Chips knocked off the break.
        foreach (var (x, y, a) in new[] { (310f, 160f, 20f), (338f, 176f, -30f), (296f, 186f, 50f) })
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(a);
            using var chip = Shapes.Poly(new(-7, -4), new(6, -6), new(4, 6));
            Draw.Path(canvas, chip, Tone.Dark(blue, 0.15f));
            canvas.Restore();
        }

        Draw.Heart(canvas, 90, 40, 20, Tone.Alpha(Tone.Grey(Palette.Pink, 0.7f), 0.7f));
        Draw.Heart(canvas, 560, 168, 16, Tone.Alpha(Tone.Grey(Palette.Pink, 0.7f), 0.6f));
    }

    /// <summary>
    /// Reaches well past the 640 by 200 picture on all sides, so a tilted half does not show the
    /// edge of its own clip.
    /// </summary>
    private static SKPath Everything() => Shapes.RoundRect(new SKRect(-200, -200, 900, 400), 0);
}
