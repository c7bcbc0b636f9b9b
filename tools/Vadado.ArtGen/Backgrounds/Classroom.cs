/*
 * Paints a classroom in perspective onto a canvas the caller supplies, in a daylight or a horror
 * version. Room describes walls, windows and furniture in centimetres, and P turns each point into
 * pixels, so sizes shrink with depth by themselves. There is no depth test: far things must be
 * drawn before near ones, and Room keeps that order. Paint then adds daylight, or red light and
 * snapshots, straight in screen pixels, so those numbers do not follow when the room's
 * measurements change.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The classroom seen from the back: rows of desks toward the blackboard, a clock,
/// windows down the left. Built in centimetres and projected, so the desks recede properly.
/// The horror reading drains it, lets red light in through the windows and tapes the stalker's
/// snapshots to the board.</summary>
internal static class Classroom
{
    /// <summary>
    /// Eye height above the floor in centimetres. Whatever lies at this height projects to y = Vy
    /// at any depth; higher points land above that line and lower ones below it.
    /// </summary>
    private const float Eye = 250;
    /// <summary>
    /// Pixels per centimetre times depth: at depth 1200 one centimetre is one pixel, at the front
    /// wall, depth 1000, it is 1.2, and at depth 300 it is 4.
    /// </summary>
    private const float K = 1200;
    /// <summary>
    /// Depth of the blackboard wall, the farthest plane of the room. Depth is counted from the
    /// viewer, so larger numbers are farther away.
    /// </summary>
    private const float Front = 1000;
    private const float Half = 250;
    private const float Height = 300;
    private const float Vy = 240;

    private static readonly SKColor Plaster = new(0xF8, 0xF2, 0xE8);
    private static readonly SKColor Timber = new(0xE4, 0xC4, 0x98);
    private static readonly SKColor Steel = new(0x9C, 0xA4, 0xB0);
    private static readonly SKColor Chalkboard = new(0x3E, 0x6E, 0x5C);

    public static void Paint(SKCanvas canvas, bool horror)
    {
        if (!horror)
        {
            Room(canvas, horror);
            Daylight(canvas);
            return;
        }

        // Filter first, red light after it, so that the red is not drained with the room. The glow
        // starts at the left edge, on the side where SideWall puts the windows.
        Draw.Filtered(canvas, Horror.Drain, c => Room(c, horror));
        Horror.RedLight(canvas, 0, 380, 700, 0.6f);
        foreach (var (x, y) in new[] { (20f, 620f), (60f, 860f), (40f, 1150f) })
        {
            using var patch = Shapes.Oval(new SKRect(x, y - 40, x + 420, y + 40));
            Draw.Soft(canvas, patch, 20, Tone.Alpha(Palette.Crimson, 0.25f));
        }

        // The stalker's snapshots taped across the board.
        foreach (var (x, y, a, seed) in new[] { (250f, 300f, -8f, 41UL), (350f, 280f, 6f, 42UL), (450f, 305f, -4f, 43UL), (300f, 360f, 10f, 44UL), (410f, 370f, -12f, 45UL) })
        {
            // These positions are pixels laid over the board FrontWall draws, whose slate spans y
            // 282 to 438. If the board's measurements change, the photos stay where they are and
            // must be moved by hand.
            Horror.Photo(canvas, x, y, 64, a, seed);
        }

        Horror.Finish(canvas, 46);
    }

    /// <summary>
    /// Projects x (0 is the middle of the room), height y and depth d. The ceiling at the front
    /// wall gives 240 + (250 - 300) * 1.2 = 180 and the floor there gives 240 + 250 * 1.2 = 540.
    /// Depth must stay above zero, because it is the divisor.
    /// </summary>
    private static SKPoint P(float x, float y, float d) => new(Scenery.W / 2f + (x * K / d), Vy + ((Eye - y) * K / d));

    /// <summary>
    /// Corners must be given in order around the outline, or the sides cross. The caller owns the
    /// path and disposes it.
    /// </summary>
    private static SKPath Quad(SKPoint a, SKPoint b, SKPoint c, SKPoint d) => Shapes.Poly(a, b, c, d);

    private static void Room(SKCanvas canvas, bool horror)
    {
        // An opaque ground so the seams between wall pieces never show through.
        Draw.Rect(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), Tone.Dark(Plaster, 0.1f));
        // Ceiling, side walls, floor, then the front wall.
        using (var ceiling = Quad(P(-Half, Height, Front), P(Half, Height, Front), P(Half, Height, 200), P(-Half, Height, 200)))
        {
            Draw.Path(canvas, ceiling, Draw.Vertical(0, P(0, Height, Front).Y, Tone.Dark(Plaster, 0.12f), Plaster));
        }

        foreach (var d in new[] { 880f, 640f, 440f })
        {
            using var tube = Quad(P(-90, Height, d), P(90, Height, d), P(90, Height, d - 30), P(-90, Height, d - 30));
            Draw.Path(canvas, tube, horror ? Tone.Dark(Plaster, 0.2f) : SKColors.White);
            Draw.Outline(canvas, tube, Tone.Dark(Plaster, 0.2f), 2);
        }

        using (var floor = Quad(P(-Half, 0, Front), P(Half, 0, Front), P(Half, 0, 150), P(-Half, 0, 150)))
        {
            // The gradient ends at the bottom of the canvas, not at the projected near edge of the
            // floor, which lies at y = 240 + 250 * 8 = 2240.
            Draw.Path(canvas, floor, Draw.Vertical(P(0, 0, Front).Y, Scenery.H, Tone.Light(Timber, 0.15f), Tone.Dark(Timber, 0.08f)));
        }

        using (var seam = Draw.Line(Tone.Alpha(Tone.Dark(Timber, 0.3f), 0.35f), 1.5f))
        {
            // Runs x from -225 to 225 in steps of 25, which makes 19 seams and leaves out the two
            // wall lines. Since both ends go through P, the seams close up toward the front wall.
            for (var x = -Half + 25; x < Half; x += 25)
            {
                canvas.DrawLine(P(x, 0, Front), P(x, 0, 150), seam);
            }
        }

        SideWall(canvas, -1, horror);
        SideWall(canvas, 1, horror);
        FrontWall(canvas);
        if (!horror)
        {
            // The patches lie on the floor, so they must come before the lectern and desks, which
            // then cover them.
            Sunpatches(canvas);
        }

        Lectern(canvas);
        // Rows go from far to near so that each covers the one behind it. One place reaches from d
        // + 45 to d - 48, 93 of the 110 between rows: the row at 890 ends at 842 and the next, at
        // 780, begins at 825.
        foreach (var d in new[] { 890f, 780f, 670f, 560f, 450f, 340f })
        {
            foreach (var x in new[] { -180f, -60f, 60f, 180f })
            {
                Desk(canvas, x, d);
            }
        }
    }

    private static void SideWall(SKCanvas canvas, float side, bool horror)
    {
        // With side -1 or 1 this gives the wall plane x = -250 or 250. The left wall gets windows
        // and a curtain, the right one lockers and a board.
        var x = side * Half;
        using (var wall = Quad(P(x, Height, Front), P(x, 0, Front), P(x, 0, 500), P(x, Height, 500)))
        {
            Draw.Path(canvas, wall, Tone.Dark(Plaster, 0.06f));
        }

        if (side < 0)
        {
            // Tall windows down the left wall.
            foreach (var (a, b) in new[] { (960f, 880f), (850f, 760f), (730f, 640f) })
            {
                // The frame goes 5 farther in depth on each side than the glass, 8 higher and 7
                // lower, so a rim stays visible once the glass is painted over it.
                using var frame = Quad(P(x, 270, a + 5), P(x, 270, b - 5), P(x, 85, b - 5), P(x, 85, a + 5));
                Draw.Path(canvas, frame, Tone.Dark(Plaster, 0.2f));
                using var glass = Quad(P(x, 262, a), P(x, 262, b), P(x, 92, b), P(x, 92, a));
                // The gradient starts at the far upper corner and ends at the near lower one, the
                // lowest point of the pane: for the first window the bottom is at about y 455 at
                // depth 880, but 437.5 at depth 960.
                var top = P(x, 262, a).Y;
                Draw.Path(canvas, glass, horror
                    ? Draw.Vertical(top, P(x, 92, b).Y, new SKColor(0x60, 0x20, 0x28), new SKColor(0x30, 0x10, 0x18))
                    : Draw.Vertical(top, P(x, 92, b).Y, new SKColor(0x9C, 0xCC, 0xF2), Tone.Light(Palette.Sky, 0.5f)));
            }

            using var curtain = Quad(P(x, 280, 985), P(x, 280, 960), P(x, 70, 960), P(x, 70, 985));
            Draw.Path(canvas, curtain, Tone.Light(Palette.Lemon, 0.4f));
        }
        else
        {
            // Lockers along the right wall.
            using var lockers = Quad(P(x, 120, Front), P(x, 120, 600), P(x, 0, 600), P(x, 0, Front));
            Draw.Path(canvas, lockers, Tone.Light(Timber, 0.1f));
            // Lines from 960 down to 640 in steps of 40, nine in all, split the 400 of lockers
            // into ten doors. The strict comparison leaves out 600, where the lockers end.
            for (var d = Front - 40; d > 600; d -= 40)
            {
                using var line = Shapes.Line(P(x, 120, d), P(x, 0, d));
                Draw.Outline(canvas, line, Tone.Dark(Timber, 0.25f), 2);
            }

            using var board = Quad(P(x, 230, 960), P(x, 230, 780), P(x, 140, 780), P(x, 140, 960));
            Draw.Path(canvas, board, new SKColor(0xD8, 0xB4, 0x88));
        }
    }

    private static void FrontWall(SKCanvas canvas)
    {
        // The whole wall lies at one depth, so nothing on it is slanted and two projected corners
        // are enough for a plain rectangle, 600 by 360 pixels here.
        var tl = P(-Half, Height, Front);
        var br = P(Half, 0, Front);
        Draw.Rect(canvas, new SKRect(tl.X, tl.Y, br.X, br.Y), Plaster);
        var dado = P(0, 90, Front).Y;
        Draw.Rect(canvas, new SKRect(tl.X, dado, br.X, br.Y), Tone.Light(Timber, 0.2f));
        Draw.Rect(canvas, new SKRect(tl.X, dado - 4, br.X, dado + 2), Tone.Dark(Timber, 0.15f));

        var a = P(-185, 215, Front);
        var b = P(185, 85, Front);
        // The slate comes out 444 by 156 pixels. Its lower edge, y 438, is below the top of the
        // dado at 432, so the board must be painted after the dado.
        var frame = new SKRect(a.X, a.Y, b.X, b.Y);
        using (var wood = Shapes.RoundRect(new SKRect(frame.Left - 8, frame.Top - 8, frame.Right + 8, frame.Bottom + 8), 4))
        {
            Draw.Shadow(canvas, wood, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.25f));
            Draw.Path(canvas, wood, Timber);
        }

        using (var slate = Shapes.RoundRect(frame, 2))
        {
            Draw.Path(canvas, slate, Draw.Vertical(frame.Top, frame.Bottom, Tone.Light(Chalkboard, 0.08f), Chalkboard));
        }

        // Faint eraser sweeps where yesterday's lesson was.
        var rng = new Rng(47);
        using (var sweep = Draw.Line(Tone.Alpha(SKColors.White, 0.06f), 22))
        {
            for (var i = 0; i < 3; i++)
            {
                // Starts at most 284 from the left, and the end point adds up to 150, so a sweep
                // ends no farther than 434 across the 444 wide slate.
                var x0 = frame.Left + rng.Range(20, frame.Width - 160);
                var y0 = frame.Top + rng.Range(25, frame.Height - 25);
                using var arc = new SKPathBuilder();
                arc.MoveTo(x0, y0);
                arc.QuadTo(x0 + 70, y0 + rng.Range(-30, 30), x0 + rng.Range(110, 150), y0 + rng.Range(-15, 15));
                using var path = arc.Detach();
                canvas.DrawPath(path, sweep);
            }
        }

        using (var tray = Shapes.RoundRect(new SKRect(frame.Left - 6, frame.Bottom + 4, frame.Right + 6, frame.Bottom + 12), 3))
        {
            Draw.Path(canvas, tray, Tone.Dark(Timber, 0.15f));
        }

        // The chalks are 4 thick and centred 2 below the slate, so their undersides meet the top
        // of the tray at frame.Bottom + 4. The eraser rests at the same height.
        Draw.Stroke(canvas, frame.Left + 40, frame.Bottom + 2, frame.Left + 56, frame.Bottom + 2, SKColors.White, 4);
        Draw.Stroke(canvas, frame.Left + 66, frame.Bottom + 2, frame.Left + 78, frame.Bottom + 2, Palette.Pink, 4);
        Draw.Stroke(canvas, frame.Left + 88, frame.Bottom + 2, frame.Left + 100, frame.Bottom + 2, Palette.Lemon, 4);
        using (var eraser = Shapes.RoundRect(new SKRect(frame.Right - 70, frame.Bottom - 4, frame.Right - 36, frame.Bottom + 4), 2))
        {
            Draw.Path(canvas, eraser, Palette.Sky);
        }

        var clock = P(0, 255, Front);
        SchoolYard.Clock(canvas, clock.X, clock.Y, 26);
    }

    private static void Lectern(SKCanvas canvas)
    {
        // d0 is the far edge and d1 the near one. The top shows because its height, 80, is below
        // the eye; the sides need no drawing, since the box straddles the middle line and its
        // front hides them.
        const float d0 = 960;
        const float d1 = 920;
        using var top = Quad(P(-55, 80, d0), P(55, 80, d0), P(55, 80, d1), P(-55, 80, d1));
        using var face = Quad(P(-55, 80, d1), P(55, 80, d1), P(55, 0, d1), P(-55, 0, d1));
        Draw.Path(canvas, face, Draw.Vertical(P(0, 80, d1).Y, P(0, 0, d1).Y, Timber, Tone.Dark(Timber, 0.2f)));
        Draw.Path(canvas, top, Tone.Light(Timber, 0.3f));
    }

    /// <summary>A pupil's desk at (x, depth) with its chair on our side, seen from behind.</summary>
    private static void Desk(SKCanvas canvas, float x, float d)
    {
        // x is the middle of a desk 60 wide, and d is the depth of its near edge; the top reaches
        // 45 farther back and the chair comes toward the viewer.
        var l = x - 30;
        var r = x + 30;
        var far = d + 45;

        // Legs first, then the book box, then the top.
        foreach (var lx in new[] { l + 3, r - 3 })
        {
            using var leg = Shapes.Line(P(lx, 62, d + 3), P(lx, 0, d + 3));
            Draw.Outline(canvas, leg, Steel, 5 * K / d / 1200);
        }

        // The box reaches down to height 52 and the legs up to 62, so painting it after the legs
        // hides their upper ends. The top and its front edge then cover the box's upper rim.
        using (var box = Quad(P(l + 2, 70, d + 2), P(r - 2, 70, d + 2), P(r - 2, 52, d + 2), P(l + 2, 52, d + 2)))
        {
            Draw.Path(canvas, box, Tone.Dark(Steel, 0.2f));
        }

        using (var top = Quad(P(l, 70, far), P(r, 70, far), P(r, 70, d), P(l, 70, d)))
        {
            Draw.Path(canvas, top, Tone.Light(Timber, 0.25f));
        }

        using (var edge = Quad(P(l, 70, d), P(r, 70, d), P(r, 66, d), P(l, 66, d)))
        {
            Draw.Path(canvas, edge, Tone.Dark(Timber, 0.2f));
        }

        // The chair: seat, then the backrest facing us.
        var cd = d - 12;
        // The chair's near side and the closest depth P is given for this desk. The front row, at
        // 340, has it at 292; a row placed at 48 or less would bring the divisor to zero or below.
        var cn = d - 48;
        using (var seat = Quad(P(l + 10, 42, cd), P(r - 10, 42, cd), P(r - 10, 42, cn), P(l + 10, 42, cn)))
        {
            Draw.Path(canvas, seat, Tone.Dark(Timber, 0.1f));
        }

        foreach (var lx in new[] { l + 12, r - 12 })
        {
            using var leg = Shapes.Line(P(lx, 80, cn), P(lx, 0, cn));
            Draw.Outline(canvas, leg, Steel, 5 * K / cn / 1200);
        }

        // The backrest is the nearest part of the place, so it comes last and covers the tops of
        // the chair legs.
        using var back = Quad(P(l + 10, 82, cn), P(r - 10, 82, cn), P(r - 10, 58, cn), P(l + 10, 58, cn));
        Draw.Shadow(canvas, back, 0, 3, 3, Tone.Alpha(Tone.Shade, 0.2f));
        Draw.Path(canvas, back, Draw.Vertical(P(0, 82, cn).Y, P(0, 58, cn).Y, Tone.Dark(Timber, 0.12f), Tone.Dark(Timber, 0.28f)));
        Draw.Outline(canvas, back, Tone.Alpha(Tone.Dark(Timber, 0.4f), 0.6f), 1.5f);
    }

    /// <summary>Sunlight from the windows lying across the floor, under the desks.</summary>
    private static void Sunpatches(SKCanvas canvas)
    {
        // The depth pairs repeat those of the windows in SideWall and must change with them. The
        // light slants toward the viewer: the window from 960 to 880 lands at 900 to 820 by the
        // wall and at 820 to 740 at x -40.
        foreach (var (a, b) in new[] { (960f, 880f), (850f, 760f), (730f, 640f) })
        {
            using var patch = Quad(P(-Half, 0, a - 60), P(-40, 0, a - 140), P(-40, 0, b - 140), P(-Half, 0, b - 60));
            Draw.Path(canvas, patch, Tone.Alpha(SKColors.White, 0.3f));
        }
    }

    private static void Daylight(SKCanvas canvas) => Draw.Glow(canvas, 0, 300, 500, Tone.Alpha(SKColors.White, 0.4f));
}
