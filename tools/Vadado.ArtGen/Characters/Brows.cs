using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Tapered brows, thick at the inner end. They are drawn over the fringe, as is usual
/// in this style, so the feeling stays readable under the hair.</summary>
internal static class Brows
{
    public static void Draw(SKCanvas canvas, FaceFrame face, Look look, BrowShape shape, bool lit = true)
    {
        // Inner and outer end heights (eye heights, negative is up) and the arch above the chord.
        var (inner, outer, arch) = shape switch
        {
            BrowShape.Relaxed => (-1.62f, -1.55f, 0.3f),
            BrowShape.Raised => (-1.85f, -1.72f, 0.32f),
            BrowShape.Angry => (-1.22f, -1.72f, 0.02f),
            BrowShape.AngryStrong => (-1.0f, -1.82f, -0.08f),
            BrowShape.Sad => (-1.9f, -1.38f, 0.08f),
            BrowShape.SadStrong => (-2.0f, -1.28f, 0.02f),
            BrowShape.Flat => (-1.5f, -1.5f, 0.05f),
            _ => (-1.6f, -1.55f, 0.22f),
        };
        var colour = Cel.Mix(look.Hair.Line, look.Hair.Shade, 0.35f);
        var halo = lit ? look.Skin.Base : SKColors.Transparent;
        (inner, outer) = (inner + face.BrowDrop, outer + face.BrowDrop);
        One(canvas, new EyeBox(face.LeftEye, face.EyeWidth, face.EyeHeight, -1), inner, outer, arch, colour, halo, face.Scale);
        One(canvas, new EyeBox(face.RightEye, face.EyeWidth * face.FarEye, face.EyeHeight, 1), inner, outer, arch, colour, halo, face.Scale);
    }

    private static void One(SKCanvas canvas, EyeBox e, float inner, float outer, float arch, SKColor colour, SKColor halo, float scale)
    {
        var a = e.P(-0.78f, inner);
        var b = e.P(1.12f, outer);
        var thick = 0.2f;
        using var brow = Cel.Build(p =>
        {
            p.MoveTo(a.X, a.Y + thick * e.Height / 4);
            p.CubicTo(
                e.P(-0.2f, inner * 0.62f + outer * 0.38f - arch + thick * 0.4f),
                e.P(0.55f, inner * 0.3f + outer * 0.7f - arch + 0.04f),
                b);
            p.CubicTo(
                e.P(0.55f, inner * 0.3f + outer * 0.7f - arch - 0.06f),
                e.P(-0.2f, inner * 0.62f + outer * 0.38f - arch - thick),
                new SKPoint(a.X, a.Y - thick * e.Height / 3));
            p.Close();
        });
        // A skin-coloured edge lets a dark brow read where it lies over dark hair.
        if (halo.Alpha > 0)
        {
            Cel.Stroke(canvas, brow, halo, 4f * scale);
        }

        Cel.Fill(canvas, brow, colour);
        Cel.Stroke(canvas, brow, colour, 1.5f * scale);
    }
}
