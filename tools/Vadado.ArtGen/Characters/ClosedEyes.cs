/*
 * Strokes shut eyes as open curves in EyeBox coordinates, so one set of numbers serves both eyes.
 * Eyes.Draw calls one of the two methods for each eye instead of its open-eye drawing, so no white
 * or iris lies beneath.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>Eyes shut: an arch for a beaming smile, a lashed curve for calm.</summary>
internal static class ClosedEyes
{
    public static void Happy(SKCanvas canvas, EyeBox e, Look look, FaceFrame face)
    {
        using var arc = Cel.Build(p =>
        {
            p.MoveTo(e.P(-0.92f, 0.3f));
            // Negative v is up: the ends sit at 0.3 and 0.22 and the control points near -0.5, so
            // the middle of the arch rises to about v = -0.33.
            p.CubicTo(e.P(-0.6f, -0.5f), e.P(0.55f, -0.55f), e.P(0.98f, 0.22f));
        });
        Cel.Stroke(canvas, arc, look.Lash, 6.5f * face.Scale * face.LashWeight);
        using var flick = Cel.Build(p =>
        {
            p.MoveTo(e.P(0.9f, 0.08f));
            p.LineTo(e.P(1.25f, -0.05f));
        });
        Cel.Stroke(canvas, flick, look.Lash, 3.2f * face.Scale);
    }

    public static void Calm(SKCanvas canvas, EyeBox e, Look look, FaceFrame face)
    {
        using var arc = Cel.Build(p =>
        {
            p.MoveTo(e.P(-0.92f, 0.02f));
            // Here the control points lie below the ends, so the lid sags to about v = 0.37 in the
            // middle.
            p.CubicTo(e.P(-0.5f, 0.5f), e.P(0.55f, 0.5f), e.P(1.08f, -0.08f));
        });
        Cel.Stroke(canvas, arc, look.Lash, 6f * face.Scale * face.LashWeight);
        foreach (var (u, v) in new[] { (0.62f, 0.3f), (0.92f, 0.1f) })
        {
            using var lash = Cel.Build(p =>
            {
                p.MoveTo(e.P(u, v));
                p.LineTo(e.P(u + 0.16f, v + 0.32f));
            });
            Cel.Stroke(canvas, lash, look.Lash, 2.6f * face.Scale);
        }

        using var crease = Cel.Build(p =>
        {
            p.MoveTo(e.P(-0.5f, -0.55f));
            p.QuadTo(e.P(0.3f, -0.75f), e.P(0.9f, -0.5f));
        });
        Cel.Stroke(canvas, crease, look.Skin.Line, 1.8f * face.Scale);
    }
}
