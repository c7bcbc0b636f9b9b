using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The candy look of everything pressable: a glossy body on a darker lip with a soft
/// shadow under it. Pressing sinks the body onto the lip.</summary>
internal static class Raised
{
    public const float Lip = 6;
    public const float Sink = 4;

    private static readonly SKColor Disabled = new(0xD9, 0xD3, 0xD8);

    /// <summary>Names of the looks as the game loads them.</summary>
    public static readonly (Look Look, string Suffix)[] Looks =
        [(Look.Normal, "normal"), (Look.Hover, "hover"), (Look.Pressed, "pressed"), (Look.Disabled, "disabled")];

    /// <summary>Body and lip colours for a look of a button whose resting colours are given.</summary>
    public static (SKColor Body, SKColor Lip) Colours(SKColor body, SKColor lip, Look look) => look switch
    {
        Look.Hover => (Tone.Light(body, 0.28f), Tone.Light(lip, 0.12f)),
        Look.Pressed => (Tone.Dark(body, 0.08f), Tone.Dark(lip, 0.1f)),
        Look.Disabled => (Tone.Mix(Tone.Grey(body, 0.9f), Disabled, 0.45f), Tone.Mix(Tone.Grey(lip, 0.9f), Tone.Dark(Disabled, 0.15f), 0.45f)),
        _ => (body, lip),
    };

    /// <summary>Draws the shape raised. <paramref name="shape"/> gives the body outline moved
    /// down by its argument; <paramref name="decorate"/> adds details on the body, given the same offset.</summary>
    public static void Draw(SKCanvas canvas, Func<float, SKPath> shape, SKColor body, SKColor lip, Look look, Action<SKCanvas, float>? decorate = null)
    {
        var (b, l) = Colours(body, lip, look);
        var down = look == Look.Pressed ? Sink : 0;
        var shadowAlpha = look == Look.Disabled ? 0.12f : 0.22f;

        using (var shadow = shape(look == Look.Pressed ? Lip : Lip + 3))
        {
            Kit.Draw.Shadow(canvas, shadow, 0, 0, look == Look.Pressed ? 2f : 3.5f, Tone.Alpha(Tone.Shade, shadowAlpha));
        }

        using (var lipPath = shape(Lip))
        {
            Kit.Draw.Path(canvas, lipPath, l);
        }

        using var bodyPath = shape(down);
        var r = bodyPath.Bounds;
        Kit.Draw.Path(canvas, bodyPath, Kit.Draw.Vertical(r.Top, r.Bottom, Tone.Light(b, 0.4f), b, Tone.Dark(b, 0.04f)));

        canvas.Save();
        canvas.ClipPath(bodyPath, SKClipOperation.Intersect, true);
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = Kit.Draw.Vertical(r.Top, r.Top + (r.Height * 0.5f), Tone.Alpha(SKColors.White, look == Look.Disabled ? 0.25f : 0.5f), SKColors.White.WithAlpha(0));
            using var glossShape = Shapes.RoundRect(new SKRect(r.Left + (r.Height * 0.18f), r.Top + (r.Height * 0.08f), r.Right - (r.Height * 0.18f), r.Top + (r.Height * 0.5f)), r.Height * 0.22f);
            canvas.DrawPath(glossShape, gloss);
            gloss.Shader.Dispose();
        }

        // A soft inner shade along the bottom gives the body its roundness.
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 })
        using (var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3))
        {
            inner.Color = Tone.Alpha(Tone.Dark(b, 0.3f), 0.35f);
            inner.MaskFilter = mask;
            canvas.Save();
            canvas.Translate(0, -3);
            canvas.DrawPath(bodyPath, inner);
            canvas.Restore();
        }

        canvas.Restore();
        Kit.Draw.Outline(canvas, bodyPath, Tone.Alpha(SKColors.White, look == Look.Disabled ? 0.35f : 0.6f), 2);
        decorate?.Invoke(canvas, down);
    }
}
