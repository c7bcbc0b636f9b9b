/*
 * Paints a long school corridor in one-point perspective onto a canvas the caller supplies, in a
 * sunny or a horror version. P maps a position across, up and along the corridor to pixels, and
 * Wall and Flat build patches of the four long surfaces from it, so Hall and its helpers describe
 * the scene in corridor units. Hall draws the surfaces first and then the windows, doors, board
 * and lamps on top of them. Paint adds sunlight, or red light and snapshots, last. Windows is
 * shared by the panes and the sunlight on the floor, which keeps the two in step.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The school corridor in one-point perspective: windows down the left, classroom
/// doors down the right, ceiling lights, a polished floor. The horror reading drains it, lights
/// it red from the far end and strews the stalker's snapshots along the floor.</summary>
internal static class Corridor
{
    private static readonly SKPoint Vanish = new(360, 620);
    /// <summary>
    /// Depth of the end wall, where S is 1 / 3.6, about 0.28. The wall therefore appears at about
    /// 222 by 367 pixels, against 800 by 1320 for the opening at depth 0.
    /// </summary>
    private const float Far = 2.6f;
    private static readonly SKColor Plaster = new(0xF6, 0xF0, 0xE6);
    private static readonly SKColor Wainscot = new(0xC6, 0xE2, 0xD2);
    private static readonly SKColor Boards = new(0xE8, 0xCC, 0xA4);
    private static readonly SKColor DoorWood = new(0xE2, 0xC2, 0x98);

    /// <summary>
    /// Depth ranges along the left wall. Sunlight shifts them up to 0.25 farther along the floor,
    /// so the last end, 2.3, becomes 2.55 and still falls short of the end wall at 2.6.
    /// </summary>
    private static readonly (float From, float To)[] Windows = [(0.05f, 0.42f), (0.55f, 0.9f), (1.05f, 1.38f), (1.55f, 1.85f), (2.0f, 2.3f)];
    /// <summary>
    /// Depth ranges along the right wall. The pin board sits between the first two, from 0.65 to
    /// 0.9, so widening either door can run into it.
    /// </summary>
    private static readonly (float From, float To)[] Doors = [(0.12f, 0.55f), (1.0f, 1.32f), (1.75f, 1.98f)];

    public static void Paint(SKCanvas canvas, bool horror)
    {
        if (!horror)
        {
            Hall(canvas, horror);
            Sunlight(canvas);
            return;
        }

        // The hall is drained before the red is added, so the light keeps its colour. A wide glow
        // and a tighter, stronger one share the vanishing point, which makes the far end the
        // brightest.
        Draw.Filtered(canvas, Horror.Drain, c => Hall(c, horror));
        Horror.RedLight(canvas, Vanish.X, Vanish.Y, 520, 0.75f);
        Horror.RedLight(canvas, Vanish.X, Vanish.Y, 160, 0.9f);

        // Snapshots of a girl seen from behind, dropped along the floor toward the far end.
        for (var i = 0; i < 5; i++)
        {
            var d = 0.3f + (i * 0.42f);
            // Alternates between the left and right side with a small drift: across values run
            // -0.35, 0.43, -0.29, 0.49, -0.23. Depth goes from 0.3 to 1.98, so all five stay in
            // front of the end wall.
            var p = P((i % 2 == 0 ? -0.35f : 0.4f) + (i * 0.03f), 0.92f, d);
            // The size shrinks with depth, from about 115 for the first photo to about 50 for the
            // last. The angle formula scatters the tilts without randomness: -30, 17, 4, -9, -22.
            Horror.Photo(canvas, p.X, p.Y, 150 * S(d), (i * 47 % 60) - 30, (ulong)(20 + i));
        }

        Horror.Finish(canvas, 35);
    }

    /// <summary>
    /// Scale at a depth: 1 at depth 0, one half at depth 1. It needs d above -1; the closest value
    /// used here is 0.02, the near edge of the first window's frame.
    /// </summary>
    private static float S(float d) => 1f / (1f + d);

    /// <summary>Screen point of u (-1 left wall … 1 right wall), v (-1 ceiling … 1 floor) at depth d.</summary>
    private static SKPoint P(float u, float v, float d) => new(Vanish.X + (u * 400 * S(d)), Vanish.Y + (v * 660 * S(d)));

    /// <summary>A patch of a wall (u fixed), from depth d0 to d1 and v0 to v1.</summary>
    private static SKPath Wall(float u, float d0, float d1, float v0, float v1) => Shapes.Poly(P(u, v0, d0), P(u, v0, d1), P(u, v1, d1), P(u, v1, d0));

    /// <summary>A patch of the floor or ceiling (v fixed).</summary>
    private static SKPath Flat(float v, float d0, float d1, float u0, float u1) => Shapes.Poly(P(u0, v, d0), P(u1, v, d0), P(u1, v, d1), P(u0, v, d1));

    private static void Hall(SKCanvas canvas, bool horror)
    {
        // An opaque ground so the seams between wall pieces never show through.
        Draw.Rect(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), Tone.Dark(Plaster, 0.1f));
        using (var ceiling = Flat(-1, 0, Far, -1, 1))
        {
            // The gradient starts at -40, the y of the ceiling at depth 0 (620 - 660), and ends
            // where the ceiling meets the end wall.
            Draw.Path(canvas, ceiling, Draw.Vertical(-40, P(0, -1, Far).Y, Tone.Dark(Plaster, 0.1f), Plaster));
        }

        using (var floor = Flat(1, 0, Far, -1, 1))
        {
            Draw.Path(canvas, floor, Draw.Vertical(P(0, 1, Far).Y, Scenery.H, Tone.Light(Boards, 0.3f), Boards));
        }

        using (var seam = Draw.Line(Tone.Alpha(Tone.Dark(Boards, 0.3f), 0.35f), 2))
        {
            // The bound lies half a step past the last seam at 0.8, so small rounding errors from
            // adding 0.2 repeatedly can neither drop that seam nor add one at the wall.
            for (var u = -0.8f; u < 0.9f; u += 0.2f)
            {
                canvas.DrawLine(P(u, 1, 0), P(u, 1, Far), seam);
            }
        }

        foreach (var u in new[] { -1f, 1f })
        {
            using var upper = Wall(u, 0, Far, -1, 0.3f);
            Draw.Path(canvas, upper, Plaster);
            using var lower = Wall(u, 0, Far, 0.3f, 1);
            Draw.Path(canvas, lower, Wainscot);
            // Straddles the line at 0.3 where plaster meets wainscot and hides the join, so it
            // comes after both.
            using var rail = Wall(u, 0, Far, 0.28f, 0.33f);
            Draw.Path(canvas, rail, Tone.Dark(Wainscot, 0.2f));
            using var skirting = Wall(u, 0, Far, 0.94f, 1);
            Draw.Path(canvas, skirting, Tone.Dark(Wainscot, 0.3f));
        }

        // Side walls get darker with distance from the windows.
        using (var shade = Wall(1, 0, Far, -1, 1))
        {
            // One even tint over the right wall, opposite the windows. It comes before the doors
            // and the board, so they keep their own colours.
            Draw.Path(canvas, shade, Tone.Alpha(Tone.Shade, 0.1f));
        }

        EndWall(canvas, horror);
        foreach (var (from, to) in Windows)
        {
            LeftWindow(canvas, from, to, horror);
        }

        foreach (var (from, to) in Doors)
        {
            Door(canvas, from, to);
        }

        Board(canvas, 0.65f, 0.9f);
        // The lamps sit on the ceiling, and their depth ranges get shorter toward the far end, on
        // top of the shrinking that P already does.
        foreach (var (from, to) in new[] { (0.2f, 0.45f), (0.8f, 1.0f), (1.35f, 1.5f), (1.85f, 1.97f), (2.25f, 2.33f) })
        {
            using var lamp = Flat(-1, from, to, -0.16f, 0.16f);
            Draw.Path(canvas, lamp, horror ? new SKColor(0xC0, 0xBC, 0xB8) : SKColors.White);
            Draw.Outline(canvas, lamp, Tone.Dark(Plaster, 0.2f), 2);
        }
    }

    private static void EndWall(SKCanvas canvas, bool horror)
    {
        var a = P(-1, -1, Far);
        var b = P(1, 1, Far);
        Draw.Rect(canvas, new SKRect(a.X, a.Y, b.X, b.Y), Tone.Dark(Plaster, 0.05f));
        // P's x depends on the position across and its y on the height, so each side of the window
        // takes one coordinate from a point, and the other argument given there has no effect.
        var w = new SKRect(P(-0.5f, -0.55f, Far).X, P(0, -0.55f, Far).Y, P(0.5f, 0, Far).X, P(0, 0.2f, Far).Y);
        using var glass = Shapes.RoundRect(w, 3);
        Draw.Path(canvas, glass, horror ? Draw.Vertical(w.Top, w.Bottom, new SKColor(0x30, 0x10, 0x18), new SKColor(0x50, 0x18, 0x20)) : Draw.Vertical(w.Top, w.Bottom, Tone.Light(Palette.Sky, 0.3f), SKColors.White));
        Draw.Stroke(canvas, w.MidX, w.Top, w.MidX, w.Bottom, Plaster, 3);
        // Starts at 0.3, the same height as on the side walls, so the wainscot runs on around the
        // corner.
        Draw.Rect(canvas, new SKRect(a.X, P(0, 0.3f, Far).Y, b.X, b.Y), Wainscot);
    }

    private static void LeftWindow(SKCanvas canvas, float from, float to, bool horror)
    {
        // The frame reaches 0.03 farther in depth and 0.06 farther up and down than the glass, so
        // its rim shows around the pane. The sill drawn last covers its lower strip.
        using (var frame = Wall(-1, from - 0.03f, to + 0.03f, -0.66f, 0.24f))
        {
            Draw.Path(canvas, frame, Tone.Dark(Plaster, 0.12f));
        }

        using var glass = Wall(-1, from, to, -0.6f, 0.18f);
        // The gradient is measured at the near end, where the pane is tallest: for the first
        // window it runs from about y 243 to 733, which covers the smaller far end as well.
        var top = P(-1, -0.6f, from).Y;
        var bottom = P(-1, 0.18f, from).Y;
        if (horror)
        {
            Draw.Path(canvas, glass, Draw.Vertical(top, bottom, new SKColor(0x18, 0x10, 0x20), new SKColor(0x38, 0x14, 0x1C)));
        }
        else
        {
            Draw.Path(canvas, glass, Draw.Vertical(top, bottom, new SKColor(0x9C, 0xCC, 0xF2), Tone.Light(Palette.Sky, 0.5f)));
            canvas.Save();
            // The treetops are full circles larger than what should show, so they are clipped to
            // the pane. Restore has to follow before the bar and the sill, as the sill lies
            // outside the glass.
            canvas.ClipPath(glass, SKClipOperation.Intersect, true);

            // Treetops outside, low in the pane.
            var mid = (from + to) / 2;
            var leaf = P(-1, 0.1f, mid);
            Draw.Circle(canvas, leaf.X, leaf.Y, 90 * S(mid), new SKColor(0x9A, 0xD6, 0xA8));
            Draw.Circle(canvas, P(-1, 0.12f, from).X, P(-1, 0.05f, from).Y, 70 * S(from), new SKColor(0x8E, 0xCF, 0x9E));
            canvas.Restore();
        }

        // Halfway in depth, not on screen: in the first window the near half is about 57 pixels
        // wide and the far half about 42, as perspective demands.
        var m = (from + to) / 2;
        using var bar = Shapes.Line(P(-1, -0.6f, m), P(-1, 0.18f, m));
        Draw.Outline(canvas, bar, Tone.Dark(Plaster, 0.12f), 6 * S(m));
        using var sill = Wall(-1, from - 0.03f, to + 0.03f, 0.18f, 0.24f);
        Draw.Path(canvas, sill, Tone.Dark(Plaster, 0.2f));
    }

    private static void Door(SKCanvas canvas, float from, float to)
    {
        using (var jamb = Wall(1, from - 0.03f, to + 0.03f, -0.5f, 1))
        {
            Draw.Path(canvas, jamb, Tone.Dark(DoorWood, 0.3f));
        }

        using (var door = Wall(1, from, to, -0.44f, 0.97f))
        {
            Draw.Path(canvas, door, Draw.Linear(P(1, 0, from), P(1, 0, to), Tone.Light(DoorWood, 0.1f), Tone.Dark(DoorWood, 0.1f)));
        }

        // Halfway in depth between the two leaves. The panes below stay 0.04 clear of each leaf's
        // edges, so a door must be deeper than 0.16 for them to have any width; the narrowest,
        // 0.23, leaves 0.035.
        var split = from + ((to - from) * 0.5f);
        using (var seam = Shapes.Line(P(1, -0.44f, split), P(1, 0.97f, split)))
        {
            Draw.Outline(canvas, seam, Tone.Dark(DoorWood, 0.35f), 3 * S(split));
        }

        // A little window in each door leaf and the transom above.
        foreach (var (a, b) in new[] { (from + 0.04f, split - 0.04f), (split + 0.04f, to - 0.04f) })
        {
            using var pane = Wall(1, a, b, -0.36f, -0.05f);
            Draw.Path(canvas, pane, Tone.Light(Palette.Sky, 0.3f));
        }

        using (var transom = Wall(1, from, to, -0.62f, -0.5f))
        {
            Draw.Path(canvas, transom, Tone.Light(Palette.Sky, 0.2f));
        }

        // The class plate, standing out from the wall: blank, the game names rooms itself.
        using var plate = Shapes.Poly(P(1, -0.82f, from), P(0.8f, -0.82f, from), P(0.8f, -0.68f, from), P(1, -0.68f, from));
        // The plate's four corners share one depth, the door's near edge, so it faces the viewer
        // squarely instead of lying along the wall, and reaches from the wall to 0.8 across.
        Draw.Shadow(canvas, plate, 3, 4, 3, Tone.Alpha(Tone.Shade, 0.2f));
        Draw.Path(canvas, plate, Palette.Paper);
        Draw.Outline(canvas, plate, Tone.Dark(DoorWood, 0.3f), 2);
    }

    private static void Board(SKCanvas canvas, float from, float to)
    {
        using (var cork = Wall(1, from, to, -0.5f, 0.1f))
        {
            Draw.Path(canvas, cork, new SKColor(0xD8, 0xB4, 0x88));
            Draw.Outline(canvas, cork, Tone.Dark(DoorWood, 0.35f), 3);
        }

        SKColor[] papers = [Palette.Pink, Palette.Lemon, SKColors.White, Palette.Sky];
        for (var i = 0; i < 4; i++)
        {
            // Lays the sheets out two by two: i % 2 picks the column and the whole-number division
            // i / 2 the row. For the board from 0.65 to 0.9 the columns are 0.67 to 0.76 and 0.79
            // to 0.88, so a board shallower than 0.23 would let the right one stick out.
            var a = from + 0.02f + (i % 2 * 0.12f);
            var v = -0.44f + (i / 2 * 0.28f);
            using var sheet = Wall(1, a, a + 0.09f, v, v + 0.22f);
            Draw.Path(canvas, sheet, papers[i]);
        }
    }

    /// <summary>Window light lying across the floor and a soft glow on the near wall.</summary>
    private static void Sunlight(SKCanvas canvas)
    {
        foreach (var (from, to) in Windows)
        {
            // Each patch starts at the foot of the left wall and slants away from the viewer. The
            // window from 0.05 to 0.42 gives 0.15 to 0.52 at the wall and 0.30 to 0.67 at its
            // inner edge.
            using var patch = Shapes.Poly(P(-1, 1, from + 0.1f), P(0.1f, 1, from + 0.25f), P(0.1f, 1, to + 0.25f), P(-1, 1, to + 0.1f));
            Draw.Path(canvas, patch, Tone.Alpha(SKColors.White, 0.35f));
        }

        // Centred on the end wall's window, at about y 583, so the far end looks bright; it goes
        // over the finished hall.
        Draw.Glow(canvas, Vanish.X, P(0, -0.2f, Far).Y, 260, Tone.Alpha(SKColors.White, 0.6f));
    }
}
