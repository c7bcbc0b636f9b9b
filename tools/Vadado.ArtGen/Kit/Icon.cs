using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>How every icon is inked: a white shape with a fat plum outline and a soft drop, so it
/// reads on any button colour.</summary>
internal static class Icon
{
    public const float Outline = 5;

    public static void Ink(SKCanvas canvas, SKPath shape)
    {
        using (var drop = Shapes.Stroked(shape, Outline * 2))
        using (var all = Shapes.Union(drop, shape))
        {
            Draw.Shadow(canvas, all, 0, 3, 2, Tone.Alpha(Tone.Shade, 0.3f));
        }

        Draw.Sticker(canvas, shape, SKColors.White, Palette.Ink, Outline);

        // A faint cream shade on the lower part gives the white some body.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var b = shape.Bounds;
        using (var paint = Draw.Fill(Draw.Vertical(b.MidY, b.Bottom, Palette.Cream.WithAlpha(0), Tone.Alpha(Palette.Pink, 0.35f))))
        {
            canvas.DrawRect(b, paint);
            paint.Shader.Dispose();
        }

        canvas.Restore();
    }
}
