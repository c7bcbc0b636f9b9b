/*
 * Paints the pieces of the simulated ads: a 720 by 112 strip and a 720 by 1280 page at fixed pixel
 * positions, and a close button that scales with its radius. Banner and Fullscreen lay down their
 * panels first and add the small marks last, so these end up on top. Both use Badge, while Choices
 * goes only on the banner. Gradients from Draw.Vertical pass straight into Draw.Path, which
 * disposes them, so each one serves a single call.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Frames for the simulated ads: neutral, a touch plainer than the game, with a tag
/// shape in the corner so players know it is an ad.</summary>
internal static class AdFrame
{
    /// <summary>
    /// Colours both the corner badge and the call-to-action pill, so a change here moves the two
    /// together.
    /// </summary>
    private static readonly SKColor Tag = new(0xF4, 0xB0, 0x5A);

    public static void Banner(SKCanvas canvas)
    {
        var frame = new SKRect(4, 4, 716, 108);
        using var strip = Shapes.RoundRect(frame, 14);
        Draw.Path(canvas, strip, Draw.Vertical(frame.Top, frame.Bottom, new SKColor(0xFA, 0xFA, 0xFB), new SKColor(0xEC, 0xEC, 0xF0)));
        Draw.Outline(canvas, strip, new SKColor(0xC4, 0xC2, 0xCC), 3);
        using var inner = Shapes.RoundRect(Card.Inset(frame, 6), 9);
        Draw.Outline(canvas, inner, Tone.Alpha(SKColors.White, 0.9f), 2);
        Badge(canvas, 14, 12);
        Choices(canvas, 700, 16);
    }

    public static void Fullscreen(SKCanvas canvas)
    {
        Draw.Backdrop(canvas, 720, 1280, [new SKColor(0xF3, 0xF1, 0xF6), Tone.Light(Palette.Lavender, 0.45f), Tone.Light(Palette.Sky, 0.4f)], [0f, 0.55f, 1f]);

        // Soft diagonal stripes: a plain, printed-flyer feel.
        using (var stripes = Draw.Line(Tone.Alpha(SKColors.White, 0.45f), 26))
        {
            // Each stripe climbs at 45 degrees from the bottom edge to the top. Starting at -1280
            // puts the first through the top-left corner, and running on towards 720 carries them
            // to the bottom-right one.
            for (var x = -1280; x < 720; x += 72)
            {
                canvas.DrawLine(x, 1280, x + 1280, 0, stripes);
            }
        }

        var card = new SKRect(48, 150, 672, 1150);
        using (var panel = Shapes.RoundRect(card, 36))
        {
            Draw.Shadow(canvas, panel, 0, 10, 12, Tone.Alpha(Tone.Shade, 0.25f));
            Draw.Path(canvas, panel, Draw.Vertical(card.Top, card.Bottom, SKColors.White, new SKColor(0xFA, 0xF7, 0xFA)));
            Draw.Outline(canvas, panel, new SKColor(0xD6, 0xD0, 0xDC), 4);
        }

        // A picture window for the advertised thing, with a hint of sky and hearts.
        var window = new SKRect(92, 200, 628, 700);
        using (var pic = Shapes.RoundRect(window, 26))
        {
            Draw.Path(canvas, pic, Draw.Vertical(window.Top, window.Bottom, Tone.Light(Palette.Sky, 0.1f), Tone.Light(Palette.Pink, 0.3f)));
            canvas.Save();
            // The two mint circles are centred below the window's bottom edge at 700, so this clip
            // is what turns them into hills. The Save before it lets Restore lift the clip again.
            canvas.ClipPath(pic, SKClipOperation.Intersect, true);
            Draw.Glow(canvas, 360, 700, 340, Tone.Alpha(Palette.Lemon, 0.9f));
            Draw.Circle(canvas, 200, 720, 170, Tone.Light(Palette.Mint, 0.2f));
            Draw.Circle(canvas, 520, 740, 190, Palette.Mint);
            Draw.Heart(canvas, 360, 430, 150, Palette.Rose);
            using (var shine = Shapes.Oval(new SKRect(312, 382, 346, 402)))
            {
                Draw.Path(canvas, shine, Tone.Alpha(SKColors.White, 0.6f));
            }
            Draw.Sparkle(canvas, 180, 290, 22, SKColors.White);
            Draw.Sparkle(canvas, 540, 330, 16, SKColors.White);
            Draw.Heart(canvas, 520, 250, 30, Tone.Alpha(SKColors.White, 0.8f));
            canvas.Restore();
            // Drawn after Restore, because the clip would cut away the outer half of the stroke.
            Draw.Outline(canvas, pic, Tone.Alpha(Palette.InkSoft, 0.25f), 3);
        }

        // The call-to-action pill; the game writes on it.
        var cta = new SKRect(160, 960, 560, 1060);
        // The radius is half the 100-pixel height, which makes the ends full half circles.
        using (var pill = Shapes.RoundRect(cta, 50))
        {
            Draw.Shadow(canvas, pill, 0, 6, 5, Tone.Alpha(Tone.Shade, 0.25f));
            Draw.Path(canvas, pill, Draw.Vertical(cta.Top, cta.Bottom, Tone.Light(Tag, 0.35f), Tag));
            Draw.Outline(canvas, pill, Tone.Alpha(SKColors.White, 0.8f), 3);
        }

        Badge(canvas, 72, 172);
        Close(canvas, 650, 80, 38);
    }

    /// <summary>The close button: a dark disc with a white ring and cross.</summary>
    public static void Close(SKCanvas canvas, float x, float y, float r)
    {
        // The disc is 2 short of r to leave room for the ring, whose stroke straddles the disc's
        // edge. For r = 38 the ring reaches 36 + 1.9 = 37.9, just inside r.
        using var disc = Shapes.Circle(x, y, r - 2);
        Draw.Shadow(canvas, disc, 0, 3, 3, Tone.Alpha(SKColors.Black, 0.3f));
        Draw.Path(canvas, disc, Draw.Vertical(y - r, y + r, Tone.Alpha(new SKColor(0x5A, 0x54, 0x62), 0.92f), Tone.Alpha(new SKColor(0x3A, 0x34, 0x42), 0.92f)));
        Draw.Outline(canvas, disc, SKColors.White, r * 0.1f);
        // Half the width of the cross, kept in proportion to the disc: r = 34 gives arms reaching
        // 11.56 each way from the centre.
        var k = r * 0.34f;
        Draw.Stroke(canvas, x - k, y - k, x + k, y + k, SKColors.White, r * 0.16f);
        Draw.Stroke(canvas, x + k, y - k, x - k, y + k, SKColors.White, r * 0.16f);
    }

    /// <summary>The ad tag: an orange rounded tab with two bars where a word would be.</summary>
    private static void Badge(SKCanvas canvas, float x, float y)
    {
        var tab = new SKRect(x, y, x + 46, y + 26);
        using var shape = Shapes.RoundRect(tab, 7);
        Draw.Path(canvas, shape, Draw.Vertical(tab.Top, tab.Bottom, Tone.Light(Tag, 0.2f), Tag));
        Draw.Outline(canvas, shape, Tone.Dark(Tag, 0.2f), 1.5f);
        // Round caps add 3 at each end, so the bars really cover 8 to 22 and 26 to 38 of the
        // 46-pixel tab, leaving a gap of 4.
        Draw.Stroke(canvas, x + 11, y + 13, x + 19, y + 13, SKColors.White, 6);
        Draw.Stroke(canvas, x + 29, y + 13, x + 35, y + 13, SKColors.White, 6);
    }

    /// <summary>A small info mark in the right corner, as banner ads carry.</summary>
    private static void Choices(SKCanvas canvas, float x, float y)
    {
        var grey = new SKColor(0x9C, 0x98, 0xA6);
        // Here x is the right edge, not the left: called with 700, the ring is centred on 692 and
        // spans 684 to 700.
        using var ring = Shapes.Circle(x - 8, y + 8, 8);
        Draw.Outline(canvas, ring, grey, 2);
        Draw.Circle(canvas, x - 8, y + 4.5f, 1.6f, grey);
        Draw.Stroke(canvas, x - 8, y + 8, x - 8, y + 12, grey, 2.4f);
    }
}
