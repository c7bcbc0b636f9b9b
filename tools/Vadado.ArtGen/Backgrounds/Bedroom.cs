/*
 * Paints a bedroom at night onto a canvas the caller supplies, in a calm or a horror version
 * picked by one flag. Paint runs Room first, which lays the scene down from back to front because
 * later shapes simply cover earlier ones, and then puts the light passes over the finished room.
 * The helpers keep no changing state; what ties them together is fixed pixel coordinates and the
 * shared Window rectangle, so moving one piece can mean moving the light or shape that lines up
 * with it. Clips sit between Save and Restore so that they do not cut off the pieces drawn next.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The boy's room at night: a window onto the night sky, a desk lamp, a shelf, the bed.
/// The horror reading is the same room, drained and lit red through the window.</summary>
internal static class Bedroom
{
    /// <summary>
    /// The y where wall meets floor; the wallpaper, skirting, floor boards and the limit for
    /// printed stars are measured from it, while the bed, desk and rug use their own fixed numbers.
    /// </summary>
    private const float WallBottom = 900;
    /// <summary>
    /// The glass area, 300 wide and 420 high, without its frame. NightWindow, Roofs and RedSky all
    /// place their shapes relative to it, but the red light in Paint repeats its centre as plain
    /// numbers.
    /// </summary>
    private static readonly SKRect Window = new(80, 170, 380, 590);
    private static readonly SKColor Wallpaper = new(0x8E, 0x96, 0xCC);
    private static readonly SKColor Wood = new(0xC8, 0x9A, 0x72);

    public static void Paint(SKCanvas canvas, bool horror)
    {
        if (!horror)
        {
            Room(canvas, horror);
            Lamplight(canvas);
            return;
        }

        // The room is drawn through the drain filter first, and the red passes come after it,
        // outside the filter, so their colours are not drained along with the furniture.
        Draw.Filtered(canvas, Horror.Drain, c => Room(c, horror));
        RedSky(canvas);
        // The light is centred on the window: (80 + 380) / 2 = 230 and (170 + 590) / 2 = 380.
        // Change these two numbers whenever Window moves.
        Horror.RedLight(canvas, 230, 380, 560, 0.4f);
        Horror.Finish(canvas, 8);
    }

    /// <summary>
    /// Order matters here: wall pieces go first, then the floor, then the skirting over the seam
    /// between them, and the bed and desk last so that they stand in front of wall and floor. The
    /// flag is passed on to the window alone; the other pieces are the same in both versions.
    /// </summary>
    private static void Room(SKCanvas canvas, bool horror)
    {
        Draw.Backdrop(canvas, Scenery.W, WallBottom, [Tone.Dark(Wallpaper, 0.25f), Wallpaper, Tone.Dark(Wallpaper, 0.1f)], [0f, 0.5f, 1f]);
        PrintedStars(canvas);
        NightWindow(canvas, horror);
        Shelf(canvas, 470, 300);
        Poster(canvas, new SKRect(480, 420, 660, 640));

        // Floor boards and skirting.
        Draw.Rect(canvas, new SKRect(0, WallBottom, Scenery.W, Scenery.H), Tone.Dark(Wood, 0.2f));
        using (var board = Draw.Line(Tone.Alpha(Tone.Dark(Wood, 0.45f), 0.5f), 2))
        {
            // The gap between board lines widens toward the viewer to suggest depth. From 940 the
            // step is 40 + 40 * 0.15 = 46, giving 986, then about 53, giving 1039, then about 61,
            // giving 1100.
            for (var y = WallBottom + 40; y < Scenery.H; y += 40 + ((y - WallBottom) * 0.15f))
            {
                canvas.DrawLine(0, y, Scenery.W, y, board);
            }
        }

        // Runs from 24 above to 4 below the wall's foot, so it hides the join between backdrop and
        // floor. It has to come after both.
        Draw.Rect(canvas, new SKRect(0, WallBottom - 24, Scenery.W, WallBottom + 4), Tone.Light(Wood, 0.2f));
        using (var rug = Shapes.Oval(new SKRect(120, 1040, 600, 1220)))
        {
            Draw.Path(canvas, rug, Tone.Dark(Palette.Lavender, 0.15f));
            using var ring = Shapes.Oval(new SKRect(160, 1062, 560, 1198));
            Draw.Outline(canvas, ring, Tone.Alpha(SKColors.White, 0.5f), 4);
            Draw.Star(canvas, 360, 1130, 34, Tone.Alpha(Palette.Lemon, 0.8f));
        }

        Bed(canvas);
        Desk(canvas);
    }

    /// <summary>Little stars printed on the wallpaper.</summary>
    private static void PrintedStars(SKCanvas canvas)
    {
        for (var row = 0; row < 12; row++)
        {
            for (var col = 0; col < 8; col++)
            {
                // Odd rows shift right by 47, about half the 95 spacing, which staggers the
                // pattern: row 0 starts at x 30 and row 1 at x 77.
                var x = 30 + (col * 95) + (row % 2 * 47);
                var y = 40 + (row * 72);
                // Keeps star centres at least 40 above the floor line, so y may be 860 at most.
                // The last row, 11, lands at 40 + 11 * 72 = 832.
                if (y > WallBottom - 40)
                {
                    continue;
                }

                Draw.Star(canvas, x, y, 7, Tone.Alpha(SKColors.White, 0.22f), row * 9);
            }
        }
    }

    /// <summary>
    /// Builds the window outward from the wall: frame, glass, the view clipped to the glass,
    /// crossbars, sill, cactus, drapes, and the rod last. In the horror version this view is a
    /// plain base, which RedSky paints over once the filter is done.
    /// </summary>
    private static void NightWindow(SKCanvas canvas, bool horror)
    {
        var w = Window;
        using (var frame = Shapes.RoundRect(new SKRect(w.Left - 16, w.Top - 16, w.Right + 16, w.Bottom + 16), 14))
        {
            Draw.Shadow(canvas, frame, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, frame, Draw.Vertical(w.Top, w.Bottom, Palette.Paper, Tone.Dark(Palette.Cream, 0.15f)));
        }

        using (var glass = Shapes.RoundRect(w, 6))
        {
            Draw.Path(canvas, glass, Draw.Vertical(w.Top, w.Bottom, new SKColor(0x1A, 0x1E, 0x4A), new SKColor(0x3E, 0x3A, 0x7A)));
            canvas.Save();
            // Confines stars, moon and roofs to the rounded pane. The matching Restore must come
            // before the sill and drapes, which reach outside the glass and would otherwise be cut
            // away.
            canvas.ClipPath(glass, SKClipOperation.Intersect, true);
            // Stars and moon are left out for horror because RedSky refills the whole pane and
            // puts its own disc where the moon would be.
            if (!horror)
            {
                Scenery.Stars(canvas, w, 40, 12, 1f, SKColors.White);
                Scenery.Moon(canvas, w.Left + 210, w.Top + 100, 40, Palette.Lemon);
            }

            Roofs(canvas, lit: !horror);
            canvas.Restore();
        }

        Draw.Stroke(canvas, w.MidX, w.Top, w.MidX, w.Bottom, Palette.Paper, 10);
        Draw.Stroke(canvas, w.Left, w.MidY, w.Right, w.MidY, Palette.Paper, 10);
        using (var sill = Shapes.RoundRect(new SKRect(w.Left - 34, w.Bottom + 10, w.Right + 34, w.Bottom + 36), 8))
        {
            Draw.Path(canvas, sill, Draw.Vertical(w.Bottom + 10, w.Bottom + 36, Palette.Paper, Tone.Dark(Palette.Cream, 0.2f)));
        }

        // A potted cactus keeping the sill company.
        using (var pot = Shapes.Rounded(Shapes.Poly(new(w.Right - 40, w.Bottom + 10), new(w.Right - 36, w.Bottom - 24), new(w.Right + 4, w.Bottom - 24), new(w.Right + 8, w.Bottom + 10)), 4))
        {
            Draw.Path(canvas, pot, Palette.Peach);
        }

        // The cactus ends at w.Bottom - 20, 4 below the pot's rim, so the two overlap and no gap
        // shows between them.
        using (var cactus = Shapes.RoundRect(new SKRect(w.Right - 28, w.Bottom - 74, w.Right - 4, w.Bottom - 20), 12))
        {
            Draw.Path(canvas, cactus, new SKColor(0x7C, 0xC2, 0x8E));
        }

        // One outline serves both drapes: side is -1 for the left and 1 for the right, and
        // multiplying offsets by it mirrors them. On the left, edge is 40, the inner top corner is
        // 40 + 80 = 120 and the outer hem is 40 - 20 = 20; on the right the same points are 420,
        // 340 and 440.
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side < 0 ? w.Left - 40 : w.Right + 40;
            using var drape = new SKPathBuilder();
            drape.MoveTo(edge, w.Top - 40);
            drape.LineTo(edge - (side * 80), w.Top - 40);
            drape.QuadTo(edge - (side * 30), w.MidY, edge - (side * 60), w.Bottom + 70);
            drape.LineTo(edge + (side * 20), w.Bottom + 70);
            drape.Close();
            // Detach hands the finished outline over as a separate path, so the builder and the
            // path each have their own using.
            using var path = drape.Detach();
            Draw.Shadow(canvas, path, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, path, Draw.Linear(new SKPoint(edge - (side * 80), 0), new SKPoint(edge + (side * 20), 0), Palette.Sky, Tone.Dark(Palette.Sky, 0.3f)));
        }

        // Drawn after the drapes because its lower edge, w.Top - 38, reaches 2 below their top at
        // w.Top - 40 and so covers the line where they begin.
        using var rod = Shapes.RoundRect(new SKRect(w.Left - 70, w.Top - 52, w.Right + 70, w.Top - 38), 7);
        Draw.Path(canvas, rod, Wood);
    }

    /// <summary>Roofs of the houses across the street, two windows lit unless the night has gone wrong.</summary>
    private static void Roofs(SKCanvas canvas, bool lit)
    {
        // Positions hang from the window's lower left corner. The method sets no clip itself; both
        // callers clip to the glass first, so the outline's square lower corners do not show
        // outside the rounded pane.
        var w = Window;
        // Traces the skyline from left to right: a gable peaking 120 above the sill line, a short
        // level stretch 70 high, then a taller house peaking at 150 whose roof runs into the right
        // edge of the pane.
        using var roofs = Shapes.Poly(new(w.Left, w.Bottom), new(w.Left, w.Bottom - 70), new(w.Left + 60, w.Bottom - 120), new(w.Left + 120, w.Bottom - 70), new(w.Left + 150, w.Bottom - 70), new(w.Left + 150, w.Bottom - 100), new(w.Left + 230, w.Bottom - 150), new(w.Right, w.Bottom - 100), new(w.Right, w.Bottom));
        Draw.Path(canvas, roofs, lit ? new SKColor(0x26, 0x22, 0x48) : new SKColor(0x10, 0x06, 0x0A));
        var pane = lit ? Palette.Lemon : new SKColor(0x20, 0x08, 0x0C);
        Draw.Rect(canvas, new SKRect(w.Left + 40, w.Bottom - 60, w.Left + 64, w.Bottom - 36), pane);
        Draw.Rect(canvas, new SKRect(w.Left + 200, w.Bottom - 90, w.Left + 224, w.Bottom - 66), pane);
    }

    /// <summary>
    /// Repaints the view in red after the filtered room is done. The new sky covers what
    /// NightWindow drew inside the glass, which is why the roofs and crossbars are drawn a second
    /// time here.
    /// </summary>
    private static void RedSky(SKCanvas canvas)
    {
        var w = Window;
        using var glass = Shapes.RoundRect(w, 6);
        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        Draw.Path(canvas, glass, Draw.Vertical(w.Top, w.Bottom, new SKColor(0x3A, 0x02, 0x08), Palette.Blood, new SKColor(0xB0, 0x18, 0x24)));
        // The glow and the disc share the moon's spot from NightWindow, w.Left + 210 and w.Top +
        // 100, so the red disc takes the place of the calm version's moon. Move them together.
        Draw.Glow(canvas, w.Left + 210, w.Top + 100, 130, Tone.Alpha(Palette.Crimson, 0.7f));
        Draw.Circle(canvas, w.Left + 210, w.Top + 100, 42, new SKColor(0xD8, 0x2A, 0x30));
        // A darker disc shifted 14 right and 8 up shades most of the red one and leaves a brighter
        // crescent at its lower left.
        Draw.Circle(canvas, w.Left + 224, w.Top + 92, 36, Tone.Alpha(new SKColor(0x60, 0x04, 0x0C), 0.55f));
        Roofs(canvas, lit: false);
        canvas.Restore();
        Draw.Stroke(canvas, w.MidX, w.Top, w.MidX, w.Bottom, new SKColor(0x40, 0x30, 0x38), 10);
        Draw.Stroke(canvas, w.Left, w.MidY, w.Right, w.MidY, new SKColor(0x40, 0x30, 0x38), 10);
    }

    /// <summary>
    /// Takes the left end and the top surface of the plank; everything on it is measured upward
    /// from y. The contents need the full 210 width: books end at left + 118, the rocket spans left
    /// + 126 to 174, and the globe ends at left + 208.
    /// </summary>
    private static void Shelf(SKCanvas canvas, float left, float y)
    {
        using (var plank = Shapes.RoundRect(new SKRect(left, y, left + 210, y + 16), 4))
        {
            Draw.Shadow(canvas, plank, 0, 6, 4, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, plank, Wood);
        }

        // The loop below reads one colour per book, so this list and the bound of 5 must change
        // together.
        SKColor[] spines = [Palette.Rose, Palette.Sky, Palette.Lemon, Palette.Mint, Palette.Lavender];
        var x = left + 10;
        for (var i = 0; i < 5; i++)
        {
            // Varies the heights without randomness: i * 7 % 20 gives 0, 7, 14, 1, 8, so the books
            // are 62, 69, 76, 63 and 70 high.
            var h = 62 + (i * 7 % 20);
            using var book = Shapes.RoundRect(new SKRect(x, y - h, x + 20, y), 3);
            Draw.Path(canvas, book, Draw.Vertical(y - h, y, Tone.Light(spines[i], 0.1f), Tone.Dark(spines[i], 0.15f)));
            Draw.Stroke(canvas, x + 4, y - h + 12, x + 16, y - h + 12, Tone.Alpha(SKColors.White, 0.6f), 3);
            x += 22;
        }

        // A little rocket toy and a globe.
        using (var rocket = new SKPathBuilder())
        {
            var rx = left + 150;
            rocket.MoveTo(rx, y - 80);
            rocket.QuadTo(rx + 18, y - 50, rx + 14, y - 10);
            rocket.LineTo(rx - 14, y - 10);
            rocket.QuadTo(rx - 18, y - 50, rx, y - 80);
            rocket.Close();
            using var body = rocket.Detach();
            Draw.Path(canvas, body, Palette.Paper);
            Draw.Circle(canvas, rx, y - 45, 6, Palette.Sky);
            // Drawn over the body's lower part and down to y, so the fins carry the rocket on the
            // plank while the body itself stops 10 above it.
            using var fins = Shapes.Poly(new(rx - 14, y - 28), new(rx - 24, y), new(rx + 24, y), new(rx + 14, y - 28));
            Draw.Path(canvas, fins, Palette.Rose);
        }

        Draw.Circle(canvas, left + 190, y - 22, 18, new SKColor(0x7E, 0xB6, 0xE8));
        Draw.Circle(canvas, left + 186, y - 26, 8, Tone.Alpha(new SKColor(0x8E, 0xCF, 0x9E), 0.9f));
    }

    private static void Poster(SKCanvas canvas, SKRect r)
    {
        using var sheet = Shapes.RoundRect(r, 6);
        Draw.Shadow(canvas, sheet, 0, 5, 4, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, sheet, Draw.Vertical(r.Top, r.Bottom, new SKColor(0x2C, 0x30, 0x6A), new SKColor(0x4C, 0x3E, 0x86)));
        Draw.Outline(canvas, sheet, Palette.Paper, 6);

        // A ringed planet and a few stars.
        var cx = r.MidX;
        var cy = r.MidY + 10;
        Draw.Circle(canvas, cx, cy, 42, Palette.Peach);
        using var ring = Shapes.Oval(new SKRect(cx - 70, cy - 14, cx + 70, cy + 14));
        Draw.Outline(canvas, ring, Palette.Lemon, 6);
        Draw.Sparkle(canvas, r.Left + 30, r.Top + 34, 10, SKColors.White);
        Draw.Sparkle(canvas, r.Right - 28, r.Top + 60, 7, SKColors.White);
        Draw.Circle(canvas, r.Right - 40, r.Bottom - 30, 3, SKColors.White);
    }

    /// <summary>
    /// Stacks the bed from back to front at fixed coordinates: headboard, mattress, pillow, then
    /// the blanket, whose upper edge laps over the foot of the pillow.
    /// </summary>
    private static void Bed(SKCanvas canvas)
    {
        using (var head = Shapes.RoundRect(new SKRect(420, 690, 740, 980), 40))
        {
            Draw.Shadow(canvas, head, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, head, Draw.Vertical(690, 980, Tone.Light(Wood, 0.1f), Tone.Dark(Wood, 0.15f)));
        }

        using (var mattress = Shapes.RoundRect(new SKRect(380, 880, 760, 1060), 30))
        {
            Draw.Path(canvas, mattress, Palette.Paper);
        }

        using (var pillow = Shapes.RoundRect(new SKRect(450, 820, 640, 900), 34))
        {
            Draw.Shadow(canvas, pillow, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, pillow, Draw.Vertical(820, 900, SKColors.White, Tone.Dark(Palette.Cream, 0.08f)));
        }

        using var blanket = new SKPathBuilder();
        blanket.MoveTo(370, 920);
        // The upper edge bows toward the control point without reaching it: halfway along it is at
        // about y 896, just above the pillow's lower edge at 900, so the pillow looks tucked in.
        blanket.QuadTo(520, 880, 760, 905);
        blanket.LineTo(760, 1090);
        blanket.QuadTo(560, 1110, 370, 1080);
        blanket.Close();
        using var cover = blanket.Detach();
        Draw.Shadow(canvas, cover, 0, 8, 6, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, cover, Draw.Vertical(880, 1100, Tone.Light(Palette.Sky, 0.1f), Tone.Dark(Palette.Sky, 0.2f)));
        canvas.Save();
        // The star pattern runs past the blanket: the ninth star is centred on x = 400 + 8 * 45 =
        // 760, exactly on its right edge, and the clip cuts off the outer half.
        canvas.ClipPath(cover, SKClipOperation.Intersect, true);
        for (var i = 0; i < 9; i++)
        {
            Draw.Star(canvas, 400 + (i * 45), 960 + (i % 2 * 50), 11, Tone.Alpha(Palette.Lemon, 0.85f), i * 13);
        }

        canvas.Restore();
        // Follows the blanket's upper edge a little below it. It is drawn after Restore, so the
        // blanket's clip does not trim the stroke.
        using var hem = Shapes.Line(new(370, 930), new(520, 892), new(760, 915));
        Draw.Outline(canvas, hem, Tone.Alpha(SKColors.White, 0.7f), 5);
    }

    /// <summary>
    /// The desk top's surface is y 800, and the books and cup have their feet there. The top starts
    /// at x -20, off the canvas, so that the desk seems to carry on past the left edge.
    /// </summary>
    private static void Desk(SKCanvas canvas)
    {
        using (var top = Shapes.RoundRect(new SKRect(-20, 800, 300, 830), 8))
        {
            Draw.Shadow(canvas, top, 0, 8, 6, Tone.Alpha(Tone.Shade, 0.35f));
            Draw.Path(canvas, top, Draw.Vertical(800, 830, Tone.Light(Wood, 0.25f), Wood));
        }

        using (var drawers = Shapes.RoundRect(new SKRect(170, 830, 290, 1010), 8))
        {
            Draw.Path(canvas, drawers, Tone.Dark(Wood, 0.1f));
            // The lines at 890 and 950 divide the case, which runs from 830 to 1010, into three
            // fronts of 60 each.
            Draw.Stroke(canvas, 180, 890, 280, 890, Tone.Dark(Wood, 0.3f), 2);
            Draw.Stroke(canvas, 180, 950, 280, 950, Tone.Dark(Wood, 0.3f), 2);
            Draw.Circle(canvas, 230, 862, 5, Palette.Gold);
            Draw.Circle(canvas, 230, 922, 5, Palette.Gold);
        }

        Draw.Stroke(canvas, 20, 830, 20, 1010, Tone.Dark(Wood, 0.15f), 14);

        // Desk lamp: base, jointed arm, shade.
        using (var foot = Shapes.Oval(new SKRect(40, 784, 110, 804)))
        {
            Draw.Path(canvas, foot, Palette.Rose);
        }

        Draw.Stroke(canvas, 75, 792, 110, 700, Palette.Rose, 8);
        Draw.Stroke(canvas, 110, 700, 170, 660, Palette.Rose, 8);
        // Painted after the arm, whose end at (170, 660) lies inside this shape and is hidden by
        // it. Lamplight starts its cone just under the lower edge, so the shade and the light must
        // move together.
        using (var shade = Shapes.Rounded(Shapes.Poly(new(150, 640), new(190, 660), new(200, 720), new(130, 700)), 8))
        {
            Draw.Path(canvas, shade, Draw.Vertical(640, 720, Palette.Pink, Palette.Rose));
        }

        // Books and a pencil cup.
        using (var stack = Shapes.RoundRect(new SKRect(200, 772, 280, 800), 4))
        {
            Draw.Path(canvas, stack, Palette.Mint);
        }

        using (var book2 = Shapes.RoundRect(new SKRect(206, 752, 272, 772), 4))
        {
            Draw.Path(canvas, book2, Palette.Lavender);
        }

        using var cup = Shapes.RoundRect(new SKRect(120, 760, 150, 800), 5);
        // The pencils start at the cup's rim, y 760, and the cup is filled after them so that it
        // covers their lower ends.
        Draw.Stroke(canvas, 128, 760, 124, 730, Palette.Lemon, 5);
        Draw.Stroke(canvas, 140, 760, 146, 736, Palette.Sky, 5);
        Draw.Path(canvas, cup, Palette.Peach);
    }

    /// <summary>The warm lamp light over the desk and a soft glow on the wall.</summary>
    private static void Lamplight(SKCanvas canvas)
    {
        // The lamp's effects are translucent and go over the finished room. This glow is centred
        // near the shade's mouth, and the cone below fans out from there to the desk surface at y
        // 800, from x 20 to 300.
        Draw.Glow(canvas, 170, 720, 360, Tone.Alpha(Palette.Lemon, 0.45f));
        using var cone = Shapes.Poly(new(140, 705), new(200, 725), new(300, 800), new(20, 800));
        Draw.Path(canvas, cone, Draw.Vertical(705, 800, Tone.Alpha(Palette.Lemon, 0.55f), Tone.Alpha(Palette.Lemon, 0.15f)));
        Draw.Circle(canvas, 168, 712, 14, Tone.Light(Palette.Lemon, 0.5f));
        Scenery.Vignette(canvas, Tone.Alpha(new SKColor(0x1A, 0x16, 0x3A), 0.5f), 0.45f);
    }
}
