/*
 * Lists the answer marks, hearts, rank badges and small decorations with their canvas sizes, and
 * draws most of them here. Rank badges go to Medal with their rank number, and the confetti goes
 * to Confetti. The two big answer marks build a shape and share Bold for the finish, then add
 * gloss on top. Painting runs from back to front, so the order of calls within a method decides
 * what covers what. Coordinates are fixed to the picture's canvas size, so a new size in the list
 * needs new numbers in its method.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Answer marks, hearts, rank badges and loose decorations.</summary>
public sealed class MarkSet : IArtSet
{
    public string Title => "UI kit: marks";

    public IEnumerable<Picture> Pictures =>
    [
        new("maru", 256, 256, Maru),
        new("batsu", 256, 256, Batsu),
        new("heart", 128, 128, Heart),
        new("heart_empty", 128, 128, HeartEmpty),
        new("rank1", 256, 256, c => Medal.Draw(c, 1)),
        new("rank2", 256, 256, c => Medal.Draw(c, 2)),
        new("rank3", 256, 256, c => Medal.Draw(c, 3)),
        new("rank4", 256, 256, c => Medal.Draw(c, 4)),
        new("mark_disc", 128, 128, Disc),
        new("mark_right", 128, 128, RightSign),
        new("mark_wrong", 128, 128, WrongSign),
        new("sparkle", 64, 64, Sparkle),
        new("confetti", 256, 256, Confetti.Draw),
    ];

    private static void Maru(SKCanvas canvas)
    {
        using var ring = Shapes.Ring(128, 124, 116, 74);
        Bold(canvas, ring, Palette.Correct);

        // A bright stroke of gloss along the upper left of the ring.
        using var gloss = new SKPathBuilder();
        // The radius of 95 is halfway between the ring's 116 and 74, so the gloss follows the
        // middle of the band. It runs clockwise from 195 to 265 degrees, from just above the left
        // side to just short of the top.
        gloss.AddArc(new SKRect(128 - 95, 124 - 95, 128 + 95, 124 + 95), 195, 70);
        using var arc = gloss.Detach();
        Draw.Outline(canvas, arc, Tone.Alpha(SKColors.White, 0.55f), 10);
        Draw.Sparkle(canvas, 214, 40, 16, Tone.Alpha(Palette.Gold, 0.95f));
        Draw.Sparkle(canvas, 38, 212, 10, Tone.Alpha(Palette.Gold, 0.9f));
    }

    private static void Batsu(SKCanvas canvas)
    {
        using var a = Shapes.Line(new(56, 52), new(200, 196));
        using var b = Shapes.Line(new(200, 52), new(56, 196));
        using var sa = Shapes.Stroked(a, 46);
        using var sb = Shapes.Stroked(b, 46);
        using var cross = Shapes.Union(sa, sb);
        Bold(canvas, cross, Palette.Wrong);
        // The gloss strokes lie near the upper ends of the two arms, and come after Bold because
        // its gradient would cover them.
        using var g1 = Shapes.Line(new(62, 50), new(92, 80));
        Draw.Outline(canvas, g1, Tone.Alpha(SKColors.White, 0.55f), 9);
        using var g2 = Shapes.Line(new(194, 50), new(176, 68));
        Draw.Outline(canvas, g2, Tone.Alpha(SKColors.White, 0.55f), 9);
    }

    /// <summary>A big mark: white sticker edge, shadow, glossy gradient from light to deep.</summary>
    private static void Bold(SKCanvas canvas, SKPath shape, SKColor colour)
    {
        // A 14 px stroke centred on the outline adds 7 px outside the shape. Merging it with the
        // shape gives the shadow and the white layer one solid silhouette, but for holes such as
        // the middle of a ring.
        using (var edge = Shapes.Stroked(shape, 14))
        using (var all = Shapes.Union(edge, shape))
        {
            Draw.Shadow(canvas, all, 0, 7, 5, Tone.Alpha(Tone.Shade, 0.35f));
            Draw.Path(canvas, all, SKColors.White);
        }

        // The gradient is fitted to the shape's own bounds, so a mark of whatever height gets the
        // full run from light to deep. For the ring that is y = 8 to 240.
        var b = shape.Bounds;
        Draw.Path(canvas, shape, Draw.Vertical(b.Top, b.Bottom, Tone.Light(colour, 0.3f), colour, Tone.Black(colour, 0.12f)));
        Draw.Outline(canvas, shape, Tone.Black(colour, 0.2f), 2.5f);
    }

    private static void Heart(SKCanvas canvas)
    {
        using var heart = Shapes.Heart(64, 68, 112);
        using (var edge = Shapes.Stroked(heart, 9))
        using (var all = Shapes.Union(edge, heart))
        {
            Draw.Shadow(canvas, all, 0, 4, 3, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, all, SKColors.White);
        }

        var red = Tone.Mix(Palette.Rose, Palette.Correct, 0.6f);
        // The light is centred at (50, 40), up and left of the heart's own centre, and the plain
        // red is reached at 0.55 * 95, about 52 px from there.
        Draw.Path(canvas, heart, Draw.Radial(50, 40, 95, [Tone.Light(Palette.Pink, 0.2f), red, Tone.Black(red, 0.15f)], [0f, 0.55f, 1f]));
        Draw.Outline(canvas, heart, Tone.Black(red, 0.25f), 2);
        canvas.Save();
        // The oval is built around the origin, so moving first and rotating second tilts it about
        // its own centre at (38, 36). The small dot below uses plain canvas coordinates and has to
        // wait for Restore.
        canvas.Translate(38, 36);
        canvas.RotateDegrees(-35);
        using (var shine = Shapes.Oval(new SKRect(-15, -8, 15, 8)))
        {
            Draw.Path(canvas, shine, Tone.Alpha(SKColors.White, 0.8f));
        }

        canvas.Restore();
        Draw.Circle(canvas, 57, 30, 4, Tone.Alpha(SKColors.White, 0.8f));
    }

    private static void HeartEmpty(SKCanvas canvas)
    {
        using var heart = Shapes.Heart(64, 68, 108);
        // Three strokes follow one outline, widest first, and a different order would bury the
        // narrow ones. Per side, 1 px of shade and 3.5 px of white remain visible around the 7 px
        // line. Nothing is filled, so the middle stays transparent.
        Draw.Outline(canvas, heart, Tone.Alpha(Tone.Shade, 0.2f), 16);
        Draw.Outline(canvas, heart, SKColors.White, 14);
        Draw.Outline(canvas, heart, Tone.Grey(Palette.Rose, 0.55f), 7);
    }

    /// <summary>A white disc with a soft shadow, for the sign on a marked answer.</summary>
    private static void Disc(SKCanvas canvas)
    {
        // The disc spans y = 6 to 118, which leaves 10 px below it for the shadow's 4 px drop and
        // its blur.
        using var disc = Shapes.Circle(64, 62, 56);
        Draw.Shadow(canvas, disc, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, disc, SKColors.White);
    }

    /// <summary>The small green ring that marks the right answer on its button.</summary>
    private static void RightSign(SKCanvas canvas)
    {
        using var ring = Shapes.Ring(64, 64, 50, 30);
        // The gradient limits are the ring's top and bottom, 64 - 50 and 64 + 50, and must follow
        // if the radius changes.
        Draw.Path(canvas, ring, Draw.Vertical(14, 114, Tone.Light(RightGreen, 0.3f), RightGreen, Tone.Black(RightGreen, 0.12f)));
        Draw.Outline(canvas, ring, Tone.Black(RightGreen, 0.25f), 2);
    }

    /// <summary>The small red cross that marks a wrong choice.</summary>
    private static void WrongSign(SKCanvas canvas)
    {
        using var a = Shapes.Line(new(30, 30), new(98, 98));
        using var b = Shapes.Line(new(98, 30), new(30, 98));
        using var sa = Shapes.Stroked(a, 22);
        using var sb = Shapes.Stroked(b, 22);
        using var cross = Shapes.Union(sa, sb);
        // The gradient runs 10 px past the line ends at 30 and 98, to allow for the thickness of
        // the 22 px arms.
        Draw.Path(canvas, cross, Draw.Vertical(20, 108, Tone.Light(WrongRed, 0.3f), WrongRed, Tone.Black(WrongRed, 0.12f)));
        Draw.Outline(canvas, cross, Tone.Black(WrongRed, 0.25f), 2);
    }

    /// <summary>
    /// The small signs use these two colours while the big marks take theirs from the palette, so a
    /// palette change leaves the signs as they are.
    /// </summary>
    private static readonly SKColor RightGreen = new(0x3C, 0xB0, 0x6A);
    private static readonly SKColor WrongRed = new(0xE0, 0x3A, 0x4A);

    private static void Sparkle(SKCanvas canvas)
    {
        // The glow goes down first so that the star stays crisp over it. Its radius of 30 around
        // (32, 32) stops 2 px short of the canvas edge.
        Draw.Glow(canvas, 32, 32, 30, Tone.Alpha(Palette.Lemon, 0.6f));
        using var big = Shapes.Sparkle(32, 32, 28);
        Draw.Path(canvas, big, Draw.Radial(32, 32, 28, SKColors.White, Palette.Lemon, Palette.Gold));
        Draw.Outline(canvas, big, Tone.Alpha(Tone.Dark(Palette.Gold, 0.2f), 0.6f), 1.2f);
        Draw.Circle(canvas, 32, 32, 4, SKColors.White);
        Draw.Sparkle(canvas, 52, 12, 6, Palette.Lemon);
        Draw.Circle(canvas, 13, 50, 2.5f, Palette.Lemon);
    }
}
