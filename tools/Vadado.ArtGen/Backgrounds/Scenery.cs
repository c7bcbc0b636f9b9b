/*
 * Draws the common parts of a backdrop, such as skies, clouds, stars, rays and trees, straight
 * onto the caller's canvas. Nothing is kept between calls, so the caller's order alone sets the
 * layers: Sky fills the whole picture and belongs first, while Vignette tints what is already
 * there and belongs last. Scattered pieces make their own generator from the seed they are given.
 * Pieces that move, turn or clip the canvas restore it before they return or go on to the next
 * item.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>Pieces every backdrop is built from: sky, clouds, stars, floating hearts, rays.</summary>
internal static class Scenery
{
    /// <summary>
    /// Size of the whole picture in pixels. Many scenes also use literal positions such as 360 for
    /// the centre, so changing these two numbers does not rescale the artwork.
    /// </summary>
    public const int W = 720;
    public const int H = 1280;

    /// <summary>
    /// midAt is the share of the height where the middle colour sits, 704 pixels down by default.
    /// Keep it between 0 and 1 so the stops stay in order.
    /// </summary>
    public static void Sky(SKCanvas canvas, SKColor top, SKColor mid, SKColor bottom, float midAt = 0.55f) =>
        Draw.Backdrop(canvas, W, H, [top, mid, bottom], [0f, midAt, 1f]);

    /// <summary>A flat-bottomed, puffy cloud outline centred on x, sitting on baseY.</summary>
    public static SKPath CloudShape(float x, float baseY, float w)
    {
        (float Dx, float R)[] bumps = [(-0.31f, 0.16f), (-0.11f, 0.25f), (0.12f, 0.21f), (0.31f, 0.14f)];
        var parts = new List<SKPath> { Shapes.RoundRect(new SKRect(x - (0.46f * w), baseY - (0.17f * w), x + (0.46f * w), baseY), 0.085f * w) };
        foreach (var (dx, r) in bumps)
        {
            // Bigger bumps sit higher, but a large one still dips below the base. With w = 200 the
            // bump of radius 50 has its centre 46.5 above baseY, so it hangs 3.5 below.
            parts.Add(Shapes.Circle(x + (dx * w), baseY - (0.12f * w) - (r * w * 0.45f), r * w));
        }

        var cloud = Shapes.Union([.. parts]);
        foreach (var p in parts)
        {
            p.Dispose();
        }

        // Cuts off whatever hangs under baseY. The rectangle is wider and taller than the cloud,
        // so its other sides touch nothing. The result is a new path that the caller must dispose.
        using var floor = Shapes.RoundRect(new SKRect(x - w, baseY - (2 * w), x + w, baseY), 0);
        var flat = cloud.Op(floor, SKPathOp.Intersect);
        cloud.Dispose();
        return flat;
    }

    public static void Cloud(SKCanvas canvas, float x, float baseY, float w, SKColor light, SKColor shade, float alpha = 1f)
    {
        using var cloud = CloudShape(x, baseY, w);
        var top = baseY - (0.62f * w);
        Draw.Shadow(canvas, cloud, 0, w * 0.03f, w * 0.02f, Tone.Alpha(shade, 0.35f * alpha));
        // The gradient starts 0.62 w above the base, higher than the tallest bump at about 0.48 w,
        // and stays light for its first 45 percent. For w = 200 the shading therefore begins about
        // 68 pixels above the base.
        Draw.Path(canvas, cloud, Draw.Vertical(top, baseY, [Tone.Alpha(light, alpha), Tone.Alpha(light, alpha), Tone.Alpha(Tone.Mix(light, shade, 0.55f), alpha)], [0f, 0.45f, 1f]));
    }

    /// <summary>Scattered stars: mostly dots, some twinkles, brightness <paramref name="alpha"/>.</summary>
    public static void Stars(SKCanvas canvas, SKRect area, int count, ulong seed, float alpha, SKColor colour)
    {
        // The order of the draws from this generator is part of the picture: adding or moving one
        // shifts all the stars after it.
        var rng = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            var a = alpha * rng.Range(0.35f, 1f);
            var kind = rng.Int(10);
            if (kind == 0)
            {
                Draw.Glow(canvas, x, y, 12, Tone.Alpha(colour, a * 0.5f));
                Draw.Sparkle(canvas, x, y, rng.Range(6, 10), Tone.Alpha(colour, a));
            }
            else
            {
                Draw.Circle(canvas, x, y, rng.Range(0.8f, 2.2f), Tone.Alpha(colour, a));
            }
        }
    }

    public static void QuestionMark(SKCanvas canvas, float x, float y, float h, SKColor colour)
    {
        using var hook = Shapes.QuestionHook(x, y, h);
        Draw.Outline(canvas, hook, colour, h * 0.17f);
        // Hook and dot come from the same x, y and h, which keeps them lined up. The dot is 0.2 h
        // across, slightly wider than the 0.17 h stroke.
        var dot = Shapes.QuestionDot(x, y, h);
        Draw.Circle(canvas, dot.X, dot.Y, h * 0.1f, colour);
    }

    /// <summary>Hearts, question marks and twinkles drifting across an area, soft and translucent.</summary>
    public static void Floaters(SKCanvas canvas, SKRect area, int count, ulong seed, SKColor[] colours, bool questions, SKRect avoid = default)
    {
        var rng = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            var size = rng.Range(26, 64);
            var colour = Tone.Alpha(rng.Pick(colours), rng.Range(0.45f, 0.85f));
            var kind = rng.Int(questions ? 3 : 2);
            // The default rectangle is empty and contains no point, so nothing is skipped. Only
            // the centre is tested, so a shape may still reach into the area. A skipped floater is
            // not replaced, and it leaves out the rotation draw below, which changes the ones
            // after it.
            if (avoid.Contains(x, y))
            {
                continue;
            }

            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(rng.Range(-22, 22));
            switch (kind)
            {
                case 0:
                    using (var heart = Shapes.Heart(0, 0, size))
                    {
                        Draw.Shadow(canvas, heart, 0, 4, 3, Tone.Alpha(Tone.Shade, 0.12f));
                        Draw.Path(canvas, heart, colour);
                        Draw.Circle(canvas, -size * 0.22f, -size * 0.2f, size * 0.08f, Tone.Alpha(SKColors.White, 0.7f));
                    }

                    break;
                case 1:
                    Draw.Sparkle(canvas, 0, 0, size * 0.35f, Tone.Alpha(SKColors.White, 0.9f));
                    break;
                default:
                    QuestionMark(canvas, 0, 0, size * 1.1f, colour);
                    break;
            }

            canvas.Restore();
        }
    }

    /// <summary>Light rays fanning from a point, every other wedge lit.</summary>
    public static void Rays(SKCanvas canvas, float x, float y, int count, float length, SKColor colour, float spin = 0)
    {
        using var rays = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            // spin is in degrees, the rest in radians. Each wedge fills half of its step: with
            // count = 16 the steps are 22.5 degrees and the lit part 11.25.
            var a0 = (spin * MathF.PI / 180) + (i * 2 * MathF.PI / count);
            var a1 = a0 + (MathF.PI / count);
            rays.MoveTo(x, y);
            rays.LineTo(x + (length * MathF.Cos(a0)), y + (length * MathF.Sin(a0)));
            rays.LineTo(x + (length * MathF.Cos(a1)), y + (length * MathF.Sin(a1)));
            rays.Close();
        }

        using var path = rays.Detach();
        Draw.Path(canvas, path, Draw.Radial(x, y, length, [colour, Tone.Alpha(colour, colour.Alpha / 255f * 0.4f), colour.WithAlpha(0)], [0f, 0.5f, 1f]));
    }

    /// <summary>Darkens the edges of the whole picture.</summary>
    public static void Vignette(SKCanvas canvas, SKColor colour, float inner = 0.45f)
    {
        // The radius is 921.6, and inner is the share of it left clear. At 0.45 the tint starts
        // 415 pixels from the centre, so the sides stay clear at mid height while the corners, 734
        // away, get about 63 percent of it.
        using var paint = Draw.Fill(Draw.Radial(W / 2f, H / 2f, H * 0.72f, [colour.WithAlpha(0), colour.WithAlpha(0), colour], [0f, inner, 1f]));
        canvas.DrawRect(0, 0, W, H, paint);
        // The shader was created inline and is reachable only through the paint, so it is released
        // here, once the rectangle is drawn.
        paint.Shader.Dispose();
    }

    /// <summary>A beam of light from a lamp above, widening downward.</summary>
    public static void Beam(SKCanvas canvas, float x, float top, float topWidth, float bottom, float bottomWidth, SKColor colour)
    {
        using var beam = Shapes.Poly(new(x - (topWidth / 2), top), new(x + (topWidth / 2), top), new(x + (bottomWidth / 2), bottom), new(x - (bottomWidth / 2), bottom));
        Draw.Path(canvas, beam, Draw.Vertical(top, bottom, colour, colour.WithAlpha(0)));
    }

    /// <summary>A crescent moon with a soft halo.</summary>
    public static void Moon(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        Draw.Glow(canvas, x, y, r * 3, Tone.Alpha(colour, 0.35f));
        using var disc = Shapes.Circle(x, y, r);
        // The bite sits up and to the right and reaches past the disc there, which leaves the
        // crescent on the lower left. The halo is drawn first and shows through the gap.
        using var bite = Shapes.Circle(x + (r * 0.45f), y - (r * 0.25f), r * 0.85f);
        using var crescent = Shapes.Cut(disc, bite);
        Draw.Path(canvas, crescent, Draw.Vertical(y - r, y + r, Tone.Light(colour, 0.5f), colour));
    }

    /// <summary>A round tree: trunk and a cluster of soft leaf balls.</summary>
    public static void Tree(SKCanvas canvas, float x, float groundY, float size, SKColor leaves, SKColor trunk)
    {
        // The trunk ends 0.55 of size above the ground, inside the crown, whose middle ball starts
        // at 0.47, so its top is hidden.
        using (var stem = Shapes.RoundRect(new SKRect(x - (size * 0.07f), groundY - (size * 0.55f), x + (size * 0.07f), groundY), size * 0.04f))
        {
            Draw.Path(canvas, stem, trunk);
        }

        using var crown = Shapes.Union(
            Shapes.Circle(x, groundY - (size * 0.85f), size * 0.38f),
            Shapes.Circle(x - (size * 0.3f), groundY - (size * 0.6f), size * 0.28f),
            Shapes.Circle(x + (size * 0.3f), groundY - (size * 0.62f), size * 0.3f));
        Draw.Shadow(canvas, crown, 0, size * 0.04f, size * 0.03f, Tone.Alpha(Tone.Shade, 0.2f));
        var top = groundY - (size * 1.25f);
        Draw.Path(canvas, crown, Draw.Vertical(top, groundY - (size * 0.3f), Tone.Light(leaves, 0.25f), leaves, Tone.Dark(leaves, 0.2f)));
        // Soft light on the upper left of the crown, a little shade low on the right.
        canvas.Save();
        canvas.ClipPath(crown, SKClipOperation.Intersect, true);
        // Two nested saves: the outer one holds the clip to the crown, the inner one the
        // transform. The transform shrinks the crown to 72 percent about the trunk's foot, then
        // shifts it left and up. Restoring the inner one returns to plain coordinates for the
        // shade, still clipped.
        canvas.Save();
        canvas.Translate(x - (size * 0.1f), groundY - (size * 0.12f));
        canvas.Scale(0.72f);
        canvas.Translate(-x, -groundY);
        Draw.Soft(canvas, crown, size * 0.05f, Tone.Alpha(Tone.Light(leaves, 0.3f), 0.8f));
        canvas.Restore();
        using (var hollow = Shapes.Circle(x + (size * 0.32f), groundY - (size * 0.42f), size * 0.22f))
        {
            Draw.Soft(canvas, hollow, size * 0.06f, Tone.Alpha(Tone.Dark(leaves, 0.25f), 0.5f));
        }

        canvas.Restore();
    }
}
