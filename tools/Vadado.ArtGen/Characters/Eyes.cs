/*
 * Draws both eyes of a face from one set of curves, mirrored and narrowed through EyeBox. Draw
 * sends the closed shapes to ClosedEyes and the others to Open, which takes its lid and iris
 * numbers from Params, fills the white, clips the iris to it and lays the lashes on top. Glow is a
 * separate pass for hollow eyes, which the caller runs after Draw and after the shadow. It works
 * out the iris position from the same Params and IrisOval, so the light lands where Open put the
 * iris.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Anime eyes: a heavy upper lash, a tall iris in two tones with a lighter rim below,
/// two catch-lights.</summary>
internal static class Eyes
{
    private static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    private static readonly SKColor WhiteShade = new(0xE2, 0xDE, 0xEE);

    public static void Draw(SKCanvas canvas, FaceFrame face, Look look, EyeShape shape)
    {
        foreach (var eye in Boxes(face))
        {
            switch (shape)
            {
                case EyeShape.ClosedHappy:
                    ClosedEyes.Happy(canvas, eye, look, face);
                    break;
                case EyeShape.ClosedCalm:
                    ClosedEyes.Calm(canvas, eye, look, face);
                    break;
                default:
                    Open(canvas, eye, look, face, shape);
                    break;
            }
        }
    }

    // lid: how far the upper lid comes down; tilt: inner corner down (anger) or up (grief);
    // lift: lower lid pushed up by the cheek; iris: size; gaze: iris moved down.
    private static (float Lid, float Tilt, float Lift, float Iris, float Gaze) Params(EyeShape shape) => shape switch
    {
        EyeShape.Smiling => (0.12f, 0f, 0.32f, 1f, 0f),
        EyeShape.Glare => (0.34f, 0.38f, 0.08f, 0.9f, 0f),
        EyeShape.GlareStrong => (0.42f, 0.55f, 0.12f, 0.78f, 0f),
        EyeShape.Sad => (0.3f, -0.3f, 0f, 1f, 0.14f),
        EyeShape.Teary => (0.2f, -0.3f, 0.05f, 1f, 0.08f),
        EyeShape.Hollow => (0.16f, 0f, 0f, 1f, 0f),
        EyeShape.HollowWide => (0f, -0.05f, 0.22f, 0.9f, 0f),
        _ => (0f, 0f, 0f, 1f, 0f),
    };

    /// <summary>The pinpoint of light in hollow eyes, drawn after the shadow so it shines through.</summary>
    public static void Glow(SKCanvas canvas, FaceFrame face, Look look, EyeShape shape)
    {
        var p = Params(shape);
        foreach (var e in Boxes(face))
        {
            var (centre, rx, ry) = IrisOval(e, p.Iris, p.Gaze);
            // The light sits slightly above the iris centre, by 7% of its vertical radius. The
            // blurred halo goes first so that the thin ring stays sharp over it.
            var at = new SKPoint(centre.X, centre.Y - ry * 0.07f);
            using var halo = Cel.Fill(look.IrisLight.WithAlpha(0xC8));
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rx * 0.3f);
            canvas.DrawCircle(at, rx * 0.5f, halo);
            using var ring = Cel.Stroke(Cel.Mix(look.IrisLight, White, 0.45f), rx * 0.11f);
            canvas.DrawCircle(at, rx * 0.24f, ring);
        }
    }

    /// <summary>
    /// The last argument is the direction of the outer corner, -1 for left and +1 for right, which
    /// mirrors every u. FarEye narrows the right eye only, and the height is the same for both.
    /// </summary>
    private static EyeBox[] Boxes(FaceFrame face) =>
    [
        new EyeBox(face.LeftEye, face.EyeWidth, face.EyeHeight, -1),
        new EyeBox(face.RightEye, face.EyeWidth * face.FarEye, face.EyeHeight, 1),
    ];

    /// <summary>
    /// Returns radii, not diameters. For an eye of 38 × 44 with size 1 and gaze 0, rx is 0.64 × 19
    /// = 12.16 and ry is 0.9 × 22 = 19.8, with the centre 2.64 below the middle of the box.
    /// </summary>
    private static (SKPoint Centre, float Rx, float Ry) IrisOval(EyeBox e, float size, float gaze) =>
        (new SKPoint(e.X(0.04f), e.Y(0.12f + gaze)), 0.64f * e.Width / 2 * size, 0.9f * e.Height / 2 * size);

    private static void Open(SKCanvas canvas, EyeBox e, Look look, FaceFrame face, EyeShape shape)
    {
        var (lid, tilt, lift, iris, gaze) = Params(shape);
        var hollow = shape is EyeShape.Hollow or EyeShape.HollowWide;
        var wet = shape == EyeShape.Teary;

        // Tilt moves the two corners in opposite directions. Glare (lid 0.34, tilt 0.38) puts the
        // inner corner at v = 0.046 and the outer at -0.408, so the lid slopes down to the nose;
        // Sad (0.3, -0.3) gives -0.43 and -0.26, sloping the other way.
        var inner = e.P(-1f, -0.22f + tilt * 0.7f);
        var outer = e.P(1.04f, -0.5f + lid * 0.55f - tilt * 0.25f);
        var c1 = e.P(-0.62f, -0.98f + lid + tilt * 0.55f);
        var c2 = e.P(0.5f, -1.12f + lid + tilt * 0.1f);
        var lowOuter = e.P(0.9f, 0.5f - lift * 0.3f);
        var lowInner = e.P(-0.84f, 0.46f - lift * 0.3f);

        using var white = Cel.Build(p =>
        {
            // The first curve, from inner to outer, is also the lower edge of the upper lash
            // below. Both must use the same four points, or a gap opens between lash and white.
            p.MoveTo(inner);
            p.CubicTo(c1, c2, outer);
            p.CubicTo(e.P(1.12f, -0.2f), e.P(1.04f, 0.25f - lift * 0.2f), lowOuter);
            p.CubicTo(e.P(0.5f, 1.02f - lift), e.P(-0.5f, 0.98f - lift), lowInner);
            p.CubicTo(e.P(-1f, 0.25f), e.P(-1.05f, 0f), inner);
            p.Close();
        });

        Cel.Fill(canvas, white, hollow ? new SKColor(0xD6, 0xCE, 0xDA) : White);
        Cel.Inside(canvas, white, c =>
        {
            // The shade the lid casts on the white. The band reaches past the eye at the top and
            // sides, and the clip trims it, so only its lower edge shows; the iris then goes over
            // it.
            using var band = Cel.Build(p =>
            {
                p.MoveTo(e.P(-1.2f, -1.4f));
                p.LineTo(e.P(1.3f, -1.4f));
                p.LineTo(e.P(1.3f, -0.2f + lid * 0.5f));
                p.CubicTo(e.P(0.5f, -0.55f + lid), e.P(-0.5f, -0.45f + lid + tilt * 0.5f), e.P(-1.2f, 0.05f + tilt * 0.6f));
                p.Close();
            });
            Cel.Fill(c, band, WhiteShade);

            Iris(c, e, look, iris, gaze, hollow, wet);
        });

        // Upper lash: thick toward the outer corner, with a flick past it.
        var w = face.LashWeight;
        using var lash = Cel.Build(p =>
        {
            // Runs out along the lid, past the corner to the flick at u = 1.42, then back along
            // raised copies of the same points. With height 44 and weight 1.1 the lash is about
            // 5.8 thick at the outer corner and 1.7 at the inner.
            p.MoveTo(inner);
            p.CubicTo(c1, c2, outer);
            p.CubicTo(e.P(1.18f, -0.45f + lid * 0.5f), e.P(1.3f, -0.28f + lid * 0.4f), e.P(1.42f, -0.12f + lid * 0.35f));
            p.CubicTo(e.P(1.3f, -0.42f + lid * 0.5f), e.P(1.2f, -0.62f + lid * 0.5f - tilt * 0.2f), Up(outer, e, 0.24f * w));
            p.CubicTo(Up(c2, e, 0.24f * w), Up(c1, e, 0.16f * w), Up(inner, e, 0.07f * w));
            p.Close();
        });
        Cel.Fill(canvas, lash, look.Lash);

        // Two short lashes sweeping out from the outer corner.
        foreach (var (u, v, du, dv) in new[] { (0.98f, -0.62f, 0.34f, -0.16f), (0.78f, -0.86f, 0.3f, -0.3f) })
        {
            // Each spike starts at back, curves to tip and returns to root, so its base is the
            // 0.16 of u between back and root. The lid and tilt terms carry it along with the
            // lash.
            var root = e.P(u, v + lid * 0.55f - tilt * 0.2f);
            var tip = e.P(u + du, v + dv + lid * 0.5f - tilt * 0.2f);
            var back = e.P(u - 0.16f, v + 0.06f + lid * 0.55f - tilt * 0.2f);
            using var spike = Cel.Build(p =>
            {
                p.MoveTo(back);
                p.QuadTo(e.P(u + du * 0.5f, v + dv * 0.2f + lid * 0.5f - tilt * 0.2f), tip);
                p.QuadTo(e.P(u + du * 0.3f, v + dv * 0.6f + 0.1f + lid * 0.5f - tilt * 0.2f), root);
                p.Close();
            });
            Cel.Fill(canvas, spike, look.Lash);
        }

        // Lower lash: a short soft line under the outer half.
        using var lower = Cel.Build(p =>
        {
            p.MoveTo(e.P(0.95f, 0.38f - lift * 0.3f));
            p.CubicTo(e.P(0.8f, 0.72f - lift * 0.6f), e.P(0.45f, 0.95f - lift), e.P(0.1f, 0.98f - lift));
        });
        Cel.Stroke(canvas, lower, Cel.Mix(look.Lash, look.Skin.Base, 0.25f), 2.4f * face.Scale);

        // Lid crease.
        using var crease = Cel.Build(p =>
        {
            // Follows the lid through the same lid and tilt values, so the fold comes down with a
            // glare instead of staying behind.
            p.MoveTo(e.P(-0.45f, -1.2f + lid + tilt * 0.45f));
            p.QuadTo(e.P(0.4f, -1.42f + lid + tilt * 0.1f), e.P(0.95f, -0.98f + lid * 0.6f - tilt * 0.2f));
        });
        Cel.Stroke(canvas, crease, look.Skin.Line, 1.8f * face.Scale);

        if (wet)
        {
            // Drawn last and outside the clip of the white, so the water lies over the lower lash.
            using var pool = Cel.Build(p =>
            {
                p.MoveTo(e.P(-0.75f, 0.5f));
                p.CubicTo(e.P(-0.3f, 0.98f), e.P(0.5f, 1.0f), e.P(0.9f, 0.45f));
            });
            Cel.Stroke(canvas, pool, new SKColor(0xCF, 0xEB, 0xFF, 0xE0), 4f * face.Scale);
        }
    }

    /// <summary>
    /// Raises a point by a fraction of half the eye's height; x stays as it is, so the result is
    /// the same for both eyes.
    /// </summary>
    private static SKPoint Up(SKPoint p, EyeBox e, float v) => new(p.X, p.Y - v * e.Height / 2);

    private static void Iris(SKCanvas c, EyeBox e, Look look, float size, float gaze, bool hollow, bool wet)
    {
        var (centre, rx, ry) = IrisOval(e, size, gaze);
        var oval = SKRect.Create(centre.X - rx, centre.Y - ry, rx * 2, ry * 2);
        using var irisPath = Cel.Build(p =>
        {
            p.AddOval(oval);
        });

        var deep = look.IrisDeep;
        var mid = look.Iris;
        Cel.Fill(c, irisPath, mid);
        Cel.Inside(c, irisPath, ic =>
        {
            using var top = Cel.Build(p =>
            {
                // Of this large oval only the bottom falls on the iris: it ends 0.3 ry above the
                // centre, so the deep tone fills the upper part and leaves a curved edge.
                p.AddOval(SKRect.Create(centre.X - rx * 1.5f, centre.Y - ry * 2.05f, rx * 3f, ry * 1.75f));
            });
            Cel.Fill(ic, top, deep);
            if (!hollow)
            {
                using var glow = Cel.Build(p =>
                {
                    p.AddOval(SKRect.Create(centre.X - rx * 0.78f, centre.Y + ry * 0.1f, rx * 1.56f, ry * 1.1f));
                });
                Cel.Fill(ic, glow, look.IrisLight);
            }

            // Comes after the light patch because they overlap: the pupil reaches 0.36 ry below
            // the centre and the patch starts at 0.1 ry.
            using var pupil = Cel.Build(p =>
            {
                p.AddOval(SKRect.Create(centre.X - rx * 0.4f, centre.Y - ry * 0.5f, rx * 0.8f, ry * 0.86f));
            });
            Cel.Fill(ic, pupil, hollow ? Palette.Night : Cel.Mix(deep, look.Lash, 0.5f));
        });
        Cel.Stroke(c, irisPath, Cel.Mix(deep, look.Lash, 0.4f), 1.6f);

        // Hollow eyes get no catch-lights here; their only light comes later from Glow.
        if (hollow)
        {
            return;
        }

        using var shine = Cel.Fill(White);
        c.Save();
        // Turns the oval about its own centre, so it leans without moving. The offsets ignore the
        // eye's outer direction, which keeps the lights on the same side in both eyes.
        c.RotateDegrees(-20, centre.X - rx * 0.3f, centre.Y - ry * 0.32f);
        c.DrawOval(new SKPoint(centre.X - rx * 0.3f, centre.Y - ry * 0.32f), new SKSize(rx * 0.34f, ry * 0.24f), shine);
        c.Restore();
        c.DrawCircle(centre.X + rx * 0.38f, centre.Y + ry * 0.42f, rx * 0.13f, shine);
        if (wet)
        {
            c.DrawCircle(centre.X - rx * 0.42f, centre.Y + ry * 0.35f, rx * 0.1f, shine);
            c.DrawCircle(centre.X + rx * 0.15f, centre.Y - ry * 0.55f, rx * 0.08f, shine);
            using var film = Cel.Fill(White.WithAlpha(0x50));
            c.DrawOval(new SKPoint(centre.X, centre.Y + ry * 0.55f), new SKSize(rx * 0.85f, ry * 0.3f), film);
        }
    }
}
