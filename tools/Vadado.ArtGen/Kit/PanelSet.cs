/*
 * Produces the panels, slider parts and loading pill, with a slice border on those meant to
 * stretch. Pictures yields them one at a time, and drawing happens later, when a picture's
 * callback is given a canvas. The coloured cards are left to Card, whose frame and radius the
 * dark, horror and share panels reuse in part. Details that would distort when stretched belong
 * inside the slice border, which ties many coordinates here to the border given in the list. The
 * slider's track and fill share one rectangle so that they line up.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Cards, the story text box, the share sheet, slider parts and the loading pill.</summary>
public sealed class PanelSet : IArtSet
{
    public string Title => "UI kit: panels";

    public IEnumerable<Picture> Pictures
    {
        get
        {
            foreach (var (name, colour) in new[] { ("cream", Palette.Peach), ("pink", Palette.Pink), ("mint", Palette.Mint), ("sky", Palette.Sky), ("lavender", Palette.Lavender) })
            {
                // The callback captures colour and runs after the loop has moved on. The foreach
                // variables are new in each pass, so a panel keeps its own colour.
                yield return new Picture($"panel_{name}", 240, 240, c => Card.Draw(c, colour), SliceBorder: 48);
            }

            yield return new Picture("panel_dark", 240, 240, Dark, SliceBorder: 48);
            yield return new Picture("panel_horror", 240, 240, Horror, SliceBorder: 48);
            yield return new Picture("share_panel", 240, 240, Share, SliceBorder: 48);
            // A border of 14 is half the 28 px height, so the two borders take up the full height
            // and the bar has just its width left to stretch.
            yield return new Picture("slider_track", 240, 28, Track, SliceBorder: 14);
            yield return new Picture("slider_fill", 240, 28, Fill, SliceBorder: 14);
            yield return new Picture("slider_knob", 64, 64, Knob);
            yield return new Picture("loading", 420, 110, Loading, SliceBorder: 50);
        }
    }

    private static void Dark(SKCanvas canvas)
    {
        using var card = Shapes.RoundRect(Card.Frame, Card.Radius);
        Draw.Shadow(canvas, card, 0, 4, 5, Tone.Alpha(Palette.Night, 0.3f));
        Draw.Path(canvas, card, Draw.Vertical(Card.Frame.Top, Card.Frame.Bottom, Tone.Alpha(Tone.Mix(Palette.Night, Palette.Ash, 0.6f), 0.8f), Tone.Alpha(Palette.Night, 0.86f)));
        Draw.Outline(canvas, card, Tone.Alpha(Palette.Lavender, 0.55f), 3);
        // The radius shrinks by the same 8 px as the inset, which keeps the inner line at an even
        // distance from the edge round the corners.
        using var inner = Shapes.RoundRect(Card.Inset(Card.Frame, 8), Card.Radius - 8);
        Draw.Outline(canvas, inner, Tone.Alpha(Palette.Lavender, 0.18f), 1.5f);
        Card.Twinkles(canvas, Tone.Alpha(Palette.Lemon, 0.75f));
    }

    private static void Horror(SKCanvas canvas)
    {
        using var plain = Shapes.RoundRect(Card.Frame, 14);
        using var rough = Rough(plain, 5, 3.5f, 7);
        Draw.Shadow(canvas, rough, 0, 4, 6, Tone.Alpha(Palette.Blood, 0.45f));
        Draw.Path(canvas, rough, Draw.Vertical(Card.Frame.Top, Card.Frame.Bottom, Tone.Alpha(Palette.Night, 0.94f), Tone.Alpha(Tone.Mix(Palette.Night, Palette.Blood, 0.35f), 0.95f)));
        Draw.Outline(canvas, rough, Tone.Alpha(Palette.Crimson, 0.85f), 2.5f);
        using var innerPlain = Shapes.RoundRect(Card.Inset(Card.Frame, 9), 8);
        // The inner line has its own seed and a smaller deviation than the outer edge, so the two
        // don't wobble in step.
        using var inner = Rough(innerPlain, 7, 2, 11);
        Draw.Outline(canvas, inner, Tone.Alpha(Palette.Blood, 0.6f), 1.2f);

        // Claw marks in two corners only, so stretching leaves them whole.
        Scratches(canvas, 22, 20, 1);
        // A direction of -1 mirrors x but not y, so these marks lean the other way and still run
        // downwards. They span x = 192 to 218 and y = 206 to 226, within the last 48 px of the 240
        // px canvas.
        Scratches(canvas, 218, 206, -1);
    }

    private static void Scratches(SKCanvas canvas, float x, float y, float dir)
    {
        for (var i = 0; i < 3; i++)
        {
            // Marks are 7 px apart, and the third ends 14 + 12 = 26 px from x. From 22 that is 48,
            // right at the slice border, so a wider spacing or a fourth mark would cross into the
            // stretched part.
            var o = i * 7;
            using var line = Shapes.Line(new(x + (dir * o), y), new(x + (dir * (o + 8)), y + (dir * 11)), new(x + (dir * (o + 12)), y + (dir * 20)));
            // Each mark is fainter and thinner than the one before: alpha 0.75, 0.6, 0.45 and
            // width 2, 1.65, 1.3.
            Draw.Outline(canvas, line, Tone.Alpha(Palette.Crimson, 0.75f - (i * 0.15f)), 2f - (i * 0.35f));
        }
    }

    /// <summary>The outline shaken by a seeded jitter: a torn, scratchy edge.</summary>
    private static SKPath Rough(SKPath path, float segment, float deviation, uint seed)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Fill };
        using var effect = SKPathEffect.CreateDiscrete(segment, deviation, seed);
        paint.PathEffect = effect;
        // GetFillPath bakes the effect into a new path, which the caller disposes. Shadow, fill
        // and outline can then use the same torn edge, and the fixed seed repeats it from run to
        // run.
        return paint.GetFillPath(path);
    }

    private static void Share(SKCanvas canvas)
    {
        var frame = Card.Frame;
        using var card = Shapes.RoundRect(frame, Card.Radius);
        Draw.Shadow(canvas, card, 0, 5, 5, Tone.Alpha(Tone.Shade, 0.25f));
        Draw.Path(canvas, card, Draw.Vertical(frame.Top, frame.Bottom, Palette.Paper, Palette.Cream));
        canvas.Save();
        // The band is a square-cornered box that overhangs the card by 10 px at the top and sides,
        // and the clip gives it the card's rounded corners. The clip must be lifted before the
        // outline is drawn, or the outer half of that 4 px stroke would be lost.
        canvas.ClipPath(card, SKClipOperation.Intersect, true);
        using (var band = Shapes.RoundRect(new SKRect(frame.Left - 10, frame.Top - 10, frame.Right + 10, frame.Top + 36), 0))
        {
            Draw.Path(canvas, band, Draw.Vertical(frame.Top, frame.Top + 36, Tone.Light(Palette.Sky, 0.2f), Palette.Sky));
        }

        Draw.Rect(canvas, new SKRect(frame.Left, frame.Top + 36, frame.Right, frame.Top + 39), Tone.Alpha(SKColors.White, 0.9f));
        canvas.Restore();
        Draw.Outline(canvas, card, Tone.Dark(Palette.Sky, 0.12f), 4);
        Draw.Sparkle(canvas, frame.Left + 24, frame.Top + 19, 8, SKColors.White);
        Draw.Circle(canvas, frame.Left + 37, frame.Top + 12, 2, SKColors.White);
        Draw.Heart(canvas, frame.Right - 24, frame.Top + 20, 13, Tone.Alpha(SKColors.White, 0.95f));
        Draw.Heart(canvas, frame.Right - 22, frame.Bottom - 22, 11, Tone.Alpha(Palette.Pink, 0.8f));
    }

    /// <summary>
    /// The shared shape of track and fill: 236 by 22, so the corner radius of 11 used by both makes
    /// fully round ends. Changing the height means changing that radius too.
    /// </summary>
    private static readonly SKRect Groove = new(2, 3, 238, 25);

    private static void Track(SKCanvas canvas)
    {
        using var groove = Shapes.RoundRect(Groove, 11);
        Draw.Path(canvas, groove, Draw.Vertical(Groove.Top, Groove.Bottom, Tone.Dark(Palette.Cream, 0.16f), Tone.Dark(Palette.Cream, 0.06f)));
        canvas.Save();
        canvas.ClipPath(groove, SKClipOperation.Intersect, true);
        // The lip's sides and bottom lie outside the groove and the clip removes nearly all of
        // them. What remains is its blurred top edge, which reads as a shadow cast into the
        // groove.
        using (var lip = Shapes.RoundRect(new SKRect(Groove.Left - 4, Groove.Top + 3, Groove.Right + 4, Groove.Bottom + 12), 14))
        using (var paint = Draw.Line(Tone.Alpha(Tone.Shade, 0.3f), 5))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2))
        {
            paint.MaskFilter = blur;
            canvas.DrawPath(lip, paint);
        }

        canvas.Restore();
        Draw.Outline(canvas, groove, Tone.Alpha(SKColors.White, 0.9f), 1.5f);
    }

    private static void Fill(SKCanvas canvas)
    {
        using var bar = Shapes.RoundRect(Groove, 11);
        Draw.Path(canvas, bar, Draw.Vertical(Groove.Top, Groove.Bottom, Tone.Light(Palette.Pink, 0.25f), Palette.Rose));
        // The gloss is a strip 6 px high with a radius of 3, held 7 px in from the ends so that it
        // stays clear of the round caps.
        using var gloss = Shapes.RoundRect(new SKRect(Groove.Left + 7, Groove.Top + 3, Groove.Right - 7, Groove.Top + 9), 3);
        Draw.Path(canvas, gloss, Tone.Alpha(SKColors.White, 0.55f));
        Draw.Outline(canvas, bar, Tone.Alpha(Tone.Dark(Palette.Rose, 0.15f), 0.6f), 1.5f);
    }

    private static void Knob(SKCanvas canvas)
    {
        using var knob = Shapes.Circle(32, 30, 24);
        Draw.Shadow(canvas, knob, 0, 4, 3, Tone.Alpha(Tone.Shade, 0.3f));
        // The limits 6 and 54 are the knob's top and bottom, 30 - 24 and 30 + 24. Sitting 2 px
        // above the canvas centre leaves it more room below for the shadow.
        Draw.Path(canvas, knob, Draw.Vertical(6, 54, SKColors.White, Palette.Cream));
        Draw.Outline(canvas, knob, Palette.Rose, 5);
        Draw.Heart(canvas, 32, 31, 22, Palette.Rose);
        Draw.Circle(canvas, 27, 26, 2.4f, Tone.Alpha(SKColors.White, 0.9f));
    }

    private static void Loading(SKCanvas canvas)
    {
        var frame = new SKRect(6, 6, 414, 98);
        // The radius of 46 is half the frame's height of 92, which makes the ends half circles.
        // The inner line follows with 46 - 7 = 39 for its inset of 7.
        using var pill = Shapes.RoundRect(frame, 46);
        Draw.Shadow(canvas, pill, 0, 5, 4, Tone.Alpha(Tone.Shade, 0.22f));
        Draw.Path(canvas, pill, Draw.Vertical(frame.Top, frame.Bottom, Palette.Paper, Tone.Light(Palette.Lavender, 0.45f)));
        Draw.Outline(canvas, pill, Palette.Lavender, 4);
        using var inner = Shapes.RoundRect(Card.Inset(frame, 7), 39);
        Draw.Outline(canvas, inner, Tone.Alpha(SKColors.White, 0.9f), 2);

        // Eight dots fading round the ring, as a spinner caught mid-turn, kept inside the left
        // slice border so stretching the pill leaves it round.
        const float cx = 31;
        // The middle of the pill, (6 + 98) / 2. Across, the rightmost dot reaches 31 + 13 + 3.2,
        // about 47, which is inside the slice border of 50.
        const float cy = 52;
        for (var i = 0; i < 8; i++)
        {
            // Dots start at the top and go clockwise in steps of 45 degrees.
            var a = (i * MathF.PI / 4) - (MathF.PI / 2);
            // Dividing by 7, one less than the number of dots, takes t from exactly 0 to exactly
            // 1. The radius grows from 2.5 to 4.8 as the colour deepens to full Rose.
            var t = i / 7f;
            Draw.Circle(canvas, cx + (13 * MathF.Cos(a)), cy + (13 * MathF.Sin(a)), 2.5f + (2.3f * t), Tone.Mix(Tone.Light(Palette.Pink, 0.35f), Palette.Rose, t));
        }
    }
}
