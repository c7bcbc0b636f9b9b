/*
 * Draws one hall scene in two lightings from a single set of shapes. Paint is the way in: it runs
 * Hall, either straight onto the canvas or through a colour matrix, and then lays lamplight or
 * moonlight on top. Hall works from back to front, so a later helper may cover what an earlier one
 * drew, and their order is part of the picture. The helpers share fixed canvas coordinates, with
 * the door, its pane and the floor heights kept as fields so that separate methods agree on them.
 * Shade fills the larger surfaces.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The house's entrance hall at night, seen from the raised floor: the front door with
/// its frosted pane, the shoe cupboard, the stone floor with shoes on it, the step and the mat.
/// With the lights out it is the same hall in blue moonlight through the door's pane.</summary>
internal static class Entrance
{
    /// <summary>
    /// 840 is also the bottom of Door, so the door stands on the far edge of the stone; move one
    /// and the other has to follow. The stone runs to 968, the step's face to 1010, and the boards
    /// from there down.
    /// </summary>
    private const float StoneTop = 840;
    private const float StepTop = 968;
    private const float StepBottom = 1010;
    private static readonly SKColor Wall = new(0xF0, 0xE2, 0xCC);
    private static readonly SKColor Wood = new(0xC8, 0x96, 0x66);
    private static readonly SKColor DoorWood = new(0x8A, 0x5E, 0x40);
    private static readonly SKColor Stone = new(0xA8, 0xA2, 0x9C);
    private static readonly SKRect Door = new(250, 250, 500, 840);
    /// <summary>
    /// Moonlight reads this rectangle too, so moving the pane also moves the glow around it and the
    /// patch of light on the floor.
    /// </summary>
    private static readonly SKRect Pane = new(300, 300, 340, 720);

    /// <summary>Darkens and turns the hall night-blue, as with every light off.</summary>
    private static readonly float[] LightsOut =
    [
        0.22f, 0.08f, 0.04f, 0, 0,
        0.06f, 0.24f, 0.06f, 0, 0,
        0.08f, 0.12f, 0.42f, 0, 0.02f,
        0, 0, 0, 1, 0,
    ];

    public static void Paint(SKCanvas canvas, bool dark)
    {
        if (!dark)
        {
            Hall(canvas, lit: true);
            Lamplight(canvas);
            return;
        }

        // The matrix covers everything Hall draws: white, for one, ends near 0.34 red, 0.36 green
        // and 0.64 blue. Moonlight comes after and outside it, or the added light would be dimmed
        // along with the room.
        Draw.Filtered(canvas, LightsOut, c => Hall(c, lit: false));
        Moonlight(canvas);
    }

    /// <summary>
    /// The flag only picks the colours of the lampshade and the door's glass. The rest is drawn
    /// alike in both lightings, and Paint's matrix does the darkening.
    /// </summary>
    private static void Hall(SKCanvas canvas, bool lit)
    {
        Draw.Backdrop(canvas, Scenery.W, StoneTop, [Tone.Dark(Wall, 0.18f), Wall, Tone.Dark(Wall, 0.08f)], [0f, 0.55f, 1f]);

        // Ceiling edge and the lamp.
        Draw.Rect(canvas, new SKRect(0, 0, Scenery.W, 60), Tone.Dark(Wall, 0.3f));
        Draw.Rect(canvas, new SKRect(0, 60, Scenery.W, 72), Tone.Light(Wood, 0.1f));
        using (var shade = Shapes.Oval(new SKRect(300, 70, 420, 118)))
        {
            Draw.Path(canvas, shade, lit ? Tone.Light(Palette.Lemon, 0.4f) : new SKColor(0xE8, 0xE4, 0xDC));
        }

        FrontDoor(canvas, lit);
        Cupboard(canvas);
        Umbrellas(canvas);
        // This fills the full width from 840 down, so it has to follow the cupboard and the
        // umbrella stand: both are drawn to 880, and the stone covers their last 40 units. The
        // shoes come later still, or they would be covered too.
        Floor(canvas);
        Shoes(canvas);
    }

    private static void FrontDoor(SKCanvas canvas, bool lit)
    {
        // The frame is 18 wider than the door at the sides and top but not below, where both end
        // on the stone. It is filled whole and the door is drawn over it, leaving only the border
        // visible.
        var frame = new SKRect(Door.Left - 18, Door.Top - 18, Door.Right + 18, Door.Bottom);
        Draw.Rect(canvas, frame, Tone.Dark(DoorWood, 0.25f));
        Shade(canvas, Door, Tone.Light(DoorWood, 0.1f), DoorWood);

        // Raised panels and the frosted pane, lit from the porch lamp outside or from the moon.
        foreach (var panel in new[] { new SKRect(370, 300, 460, 520), new SKRect(370, 560, 460, 790) })
        {
            Draw.Rect(canvas, panel, Tone.Dark(DoorWood, 0.12f));
            using var rim = Draw.Line(Tone.Light(DoorWood, 0.2f), 3);
            canvas.DrawRect(panel, rim);
        }

        // The unlit blue is chosen before the matrix is applied, so it is much paler than what is
        // seen: (C8, D8, FF) comes out at about 0.28, 0.31, 0.60.
        var glass = lit ? Tone.Light(Palette.Lemon, 0.3f) : new SKColor(0xC8, 0xD8, 0xFF);
        Shade(canvas, Pane, glass, Tone.Dark(glass, 0.15f));
        using (var ribs = Draw.Line(Tone.Alpha(SKColors.White, 0.5f), 2))
        {
            // Starting 30 below the top and stopping short of the bottom keeps ribs off the pane's
            // edges: they fall at 330, 360 and so on to 690.
            for (var y = Pane.Top + 30; y < Pane.Bottom; y += 30)
            {
                canvas.DrawLine(Pane.Left, y, Pane.Right, y, ribs);
            }
        }

        // The lever handle and the lock above it.
        Draw.Rect(canvas, new SKRect(470, 520, 486, 600), Tone.Dark(Palette.Silver, 0.2f));
        using (var lever = Shapes.Poly(new(470, 548), new(450, 548), new(450, 560), new(470, 560)))
        {
            Draw.Path(canvas, lever, Palette.Silver);
        }

        Draw.Circle(canvas, 478, 500, 7, Tone.Dark(Palette.Silver, 0.3f));
    }

    /// <summary>The tall shoe cupboard on the left, with a vase and a photo frame on top.</summary>
    private static void Cupboard(SKCanvas canvas)
    {
        var body = new SKRect(20, 520, 210, 880);
        Shade(canvas, body, Tone.Light(Wood, 0.15f), Wood);
        Draw.Rect(canvas, new SKRect(12, 508, 218, 524), Tone.Light(Wood, 0.3f));
        using (var seam = Draw.Line(Tone.Dark(Wood, 0.35f), 3))
        {
            // The seams cross at the middle of the body, x 115 and y 700, and split its front into
            // four doors. The handles below sit on both sides of the upright seam, one pair in
            // each row.
            canvas.DrawLine(115, 530, 115, 870, seam);
            canvas.DrawLine(24, 700, 206, 700, seam);
        }

        foreach (var x in new[] { 100f, 130f })
        {
            Draw.Rect(canvas, new SKRect(x, 600, x + 6, 640), Tone.Dark(Palette.Silver, 0.2f));
            Draw.Rect(canvas, new SKRect(x, 760, x + 6, 800), Tone.Dark(Palette.Silver, 0.2f));
        }

        // Vase of flowers.
        using (var vase = Shapes.Oval(new SKRect(50, 440, 96, 512)))
        {
            Draw.Path(canvas, vase, Tone.Dark(Palette.Sky, 0.15f));
        }

        using (var stems = Draw.Line(new SKColor(0x6A, 0x9A, 0x5A), 3))
        {
            // The stems leave one point just inside the vase's top. Each ends 2 below the centre
            // of its flower, so the blossoms drawn next hide the tips; move a flower and its stem
            // together.
            canvas.DrawLine(73, 446, 58, 392, stems);
            canvas.DrawLine(73, 446, 76, 380, stems);
            canvas.DrawLine(73, 446, 94, 396, stems);
        }

        foreach (var (x, y) in new[] { (58f, 390f), (76f, 378f), (94f, 394f) })
        {
            Draw.Circle(canvas, x, y, 11, Palette.Rose);
            Draw.Circle(canvas, x, y, 4, Palette.Lemon);
        }

        // A family photo: two small figures, the taller with the smaller beside.
        var photo = new SKRect(124, 430, 196, 508);
        Draw.Rect(canvas, photo, Tone.Dark(Wood, 0.3f));
        var inside = new SKRect(photo.Left + 7, photo.Top + 7, photo.Right - 7, photo.Bottom - 7);
        Draw.Rect(canvas, inside, Palette.Sky);
        Draw.Circle(canvas, 150, 462, 7, Palette.Ink);
        Draw.Rect(canvas, new SKRect(143, 470, 157, 494), Palette.Wrong);
        Draw.Circle(canvas, 172, 470, 6, new SKColor(0xA0, 0x5A, 0x40));
        Draw.Rect(canvas, new SKRect(166, 477, 178, 494), Palette.Pink);
    }

    private static void Umbrellas(SKCanvas canvas)
    {
        var stand = new SKRect(580, 740, 660, 880);
        Shade(canvas, stand, Tone.Light(Palette.Ash, 0.4f), Palette.Ash);
        foreach (var (x, colour) in new[] { (600f, Palette.Wrong), (626f, Palette.Rose), (646f, Palette.Ink) })
        {
            // A straight shaft, then two short strokes that bend the handle up and to the left.
            // For x 600 the handle runs from (600, 622) through (591, 604) to (582, 616). The
            // shaft ends at 750, just inside the stand's rim at 740.
            Draw.Stroke(canvas, x, 620, x, 750, colour, 10);
            Draw.Stroke(canvas, x, 622, x - 9, 604, colour, 6);
            Draw.Stroke(canvas, x - 9, 604, x - 18, 616, colour, 6);
        }

        // Coat hooks on the wall with a school blazer hung on one.
        Draw.Rect(canvas, new SKRect(560, 300, 700, 316), Tone.Dark(Wood, 0.2f));
        foreach (var x in new[] { 580f, 630f, 680f })
        {
            Draw.Circle(canvas, x, 326, 6, Palette.Silver);
        }

        // Centred on x 630, the middle hook, and drawn after the hooks so the collar overlaps that
        // one. Both lapel lines meet at (630, 420).
        using var blazer = Shapes.Poly(new(612, 324), new(648, 324), new(672, 350), new(668, 520), new(592, 520), new(588, 350));
        Draw.Path(canvas, blazer, new SKColor(0x3A, 0x46, 0x70));
        using var lapel = Draw.Line(new SKColor(0x56, 0x64, 0x9A), 3);
        canvas.DrawLine(612, 326, 630, 420, lapel);
        canvas.DrawLine(648, 326, 630, 420, lapel);
    }

    /// <summary>Stone floor by the door, the raised step, and the wooden floor toward us.</summary>
    private static void Floor(SKCanvas canvas)
    {
        Shade(canvas, new SKRect(0, StoneTop, Scenery.W, StepTop), Tone.Dark(Stone, 0.1f), Stone);
        using (var joints = Draw.Line(Tone.Alpha(Tone.Dark(Stone, 0.35f), 0.7f), 2))
        {
            canvas.DrawLine(0, 900, Scenery.W, 900, joints);
            foreach (var x in new[] { 120f, 300f, 480f, 660f })
            {
                // Each joint leans left as it comes nearer, and bends at the cross joint at 900:
                // the one starting at 300 passes 270 there and reaches 230 at the step.
                canvas.DrawLine(x, StoneTop, x - 30, 900, joints);
                canvas.DrawLine(x - 30, 900, x - 70, StepTop, joints);
            }
        }

        // The step's front edge, then the boards.
        Draw.Rect(canvas, new SKRect(0, StepTop, Scenery.W, StepBottom), Tone.Light(Wood, 0.25f));
        Draw.Rect(canvas, new SKRect(0, StepBottom - 6, Scenery.W, StepBottom), Tone.Dark(Wood, 0.3f));
        Shade(canvas, new SKRect(0, StepBottom, Scenery.W, Scenery.H), Tone.Dark(Wood, 0.05f), Tone.Dark(Wood, 0.25f));
        using (var board = Draw.Line(Tone.Alpha(Tone.Dark(Wood, 0.45f), 0.5f), 2))
        {
            // x is where a joint meets the bottom edge. Its upper end is pulled to 55% of its
            // distance from the centre at 360, so gaps of 110 narrow to 60.5 at the step. The loop
            // runs 200 past both sides because slanting joints that end outside the canvas still
            // cross its corners: x -200 starts at 52.
            for (var x = -200f; x < Scenery.W + 200; x += 110)
            {
                canvas.DrawLine(360 + ((x - 360) * 0.55f), StepBottom, x, Scenery.H, board);
            }
        }

        // The mat at the foot of the step.
        using var mat = Shapes.Poly(new(200, 1030), new(520, 1030), new(560, 1150), new(160, 1150));
        Draw.Path(canvas, mat, Tone.Dark(Palette.Rose, 0.2f));
        using var border = Draw.Line(Tone.Light(Palette.Pink, 0.2f), 4);
        using var inner = Shapes.Poly(new(218, 1042), new(502, 1042), new(536, 1138), new(184, 1138));
        canvas.DrawPath(inner, border);
        // The pairs stand to the right and left of the mat and clear of it.
        Slippers(canvas, 590, 1050, Palette.Pink);
        Slippers(canvas, 40, 1060, Palette.Sky);
    }

    /// <summary>A pair of slippers on the boards, waiting by the step.</summary>
    private static void Slippers(SKCanvas canvas, float x, float y, SKColor colour)
    {
        // Soles are 38 wide and set 46 apart, which leaves a gap of 8 within a pair.
        foreach (var dx in new[] { 0f, 46f })
        {
            using var sole = Shapes.Oval(new SKRect(x + dx, y, x + dx + 38, y + 70));
            Draw.Path(canvas, sole, Tone.Dark(colour, 0.25f));
            using var top = Shapes.Oval(new SKRect(x + dx + 2, y + 2, x + dx + 36, y + 34));
            Draw.Path(canvas, top, colour);
        }
    }

    /// <summary>His sneakers and her loafers on the stone.</summary>
    private static void Shoes(SKCanvas canvas)
    {
        // y is the top of the sole, not of the shoe, and the other sizes scale with w. For y 930
        // and w 70 the upper spans about 907.6 to 938.4 and the sole 930 to 937, covering the
        // upper's lower edge.
        void Shoe(float x, float y, float w, SKColor body, SKColor sole)
        {
            using var top = Shapes.Oval(new SKRect(x, y - (w * 0.32f), x + w, y + (w * 0.12f)));
            Draw.Path(canvas, top, body);
            Draw.Rect(canvas, new SKRect(x + (w * 0.04f), y, x + (w * 0.96f), y + (w * 0.1f)), sole);
        }

        Shoe(150, 930, 70, new SKColor(0x4A, 0x7F, 0xD8), SKColors.White);
        Shoe(226, 934, 70, new SKColor(0x4A, 0x7F, 0xD8), SKColors.White);
        Shoe(372, 936, 58, new SKColor(0x4A, 0x30, 0x28), new SKColor(0x2A, 0x1A, 0x14));
        Shoe(436, 938, 58, new SKColor(0x4A, 0x30, 0x28), new SKColor(0x2A, 0x1A, 0x14));
    }

    /// <summary>A rectangle shaded from one colour at its top to another at its bottom.</summary>
    private static void Shade(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        // The gradient spans exactly the rectangle's height, so both end colours are reached at
        // its edges.
        using var shader = Draw.Vertical(rect.Top, rect.Bottom, top, bottom);
        using var paint = Draw.Fill(shader);
        canvas.DrawRect(rect, paint);
    }

    private static void Lamplight(SKCanvas canvas)
    {
        // Centred on the lampshade, whose middle is x 360 and whose lower edge, 118, is where the
        // beam starts. These numbers repeat the shade's rectangle in Hall and must change with it.
        Draw.Glow(canvas, 360, 110, 520, Tone.Alpha(Palette.Lemon, 0.35f));
        Scenery.Beam(canvas, 360, 118, 120, 900, 620, Tone.Alpha(Palette.Lemon, 0.18f));
        Scenery.Vignette(canvas, Tone.Alpha(new SKColor(0x3A, 0x26, 0x1A), 0.45f), 0.5f);
    }

    private static void Moonlight(SKCanvas canvas)
    {
        var moon = new SKColor(0xB8, 0xCC, 0xFF);
        Draw.Glow(canvas, Pane.MidX, (Pane.Top + Pane.Bottom) / 2, 260, Tone.Alpha(moon, 0.3f));
        // The patch begins at the foot of the door as wide as the pane, 300 to 340, and spreads to
        // 260 to 480 at the bottom edge, leaning right. Its alpha falls from 0.22 to nothing on
        // the way, so it has no hard end.
        using var fall = Shapes.Poly(new(Pane.Left, StoneTop), new(Pane.Right, StoneTop), new(Pane.Right + 140, Scenery.H), new(Pane.Left - 40, Scenery.H));
        Draw.Path(canvas, fall, Draw.Vertical(StoneTop, Scenery.H, Tone.Alpha(moon, 0.22f), moon.WithAlpha(0)));
        Scenery.Vignette(canvas, Tone.Alpha(new SKColor(0x04, 0x06, 0x14), 0.85f), 0.3f);
    }
}
