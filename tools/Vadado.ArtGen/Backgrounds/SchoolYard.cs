/*
 * Paints the school front as one picture, from the far sky to the petals nearest the viewer. Paint
 * is the entry point and calls the steps in order of depth, each covering part of the one before:
 * the yard hides the foot of the building, the wall stands before the trees, and the gate pillars
 * hide the wall's inner ends. The steps pass no results to each other but rely on matching literal
 * positions, so moving one part often means moving its neighbours.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The school seen from its gate: a cream three-storey building with a clock, the yard,
/// cherry trees over the wall and the open gate.</summary>
internal static class SchoolYard
{
    /// <summary>
    /// Ledges, bands and porch are darker tones worked out from this colour, so they change with
    /// it.
    /// </summary>
    private static readonly SKColor Walls = new(0xFB, 0xF2, 0xE6);
    /// <summary>
    /// Used for the tree crowns, the pale blossoms and the falling petals, which keeps them in one
    /// family.
    /// </summary>
    private static readonly SKColor Blossom = new(0xF9, 0xC8, 0xD6);
    private static readonly SKColor Bark = new(0x9A, 0x76, 0x6A);

    public static void Paint(SKCanvas canvas)
    {
        Scenery.Sky(canvas, new SKColor(0x96, 0xCA, 0xF2), new SKColor(0xCC, 0xE6, 0xFA), Palette.Cream, 0.5f);
        Scenery.Cloud(canvas, 140, 200, 240, SKColors.White, Palette.Lavender);
        Scenery.Cloud(canvas, 600, 130, 170, SKColors.White, Palette.Lavender);
        Building(canvas);
        // A flat base down to the bottom edge, with the gradient strip laid over its upper part.
        // The strip starts at 870, 10 pixels above the building's foot, so no gap shows between
        // them.
        Draw.Rect(canvas, new SKRect(0, 880, Scenery.W, Scenery.H), new SKColor(0xEC, 0xDC, 0xC4));
        using (var yard = Draw.Fill(Draw.Vertical(870, 1080, new SKColor(0xE8, 0xD6, 0xBA), new SKColor(0xF2, 0xE4, 0xCE))))
        {
            // DrawRect takes a width and a height here, so the strip ends at 870 + 210 = 1080,
            // where its gradient also ends.
            canvas.DrawRect(0, 870, Scenery.W, 210, yard);
            yard.Shader.Dispose();
        }

        // The lane widens from 120 to 320 pixels towards the viewer for depth. Its near corners,
        // 200 and 520, are the centres of the gate pillars.
        using (var lane = Shapes.Poly(new(300, 880), new(420, 880), new(520, 1080), new(200, 1080)))
        {
            Draw.Path(canvas, lane, Tone.Alpha(SKColors.White, 0.35f));
        }

        CherryTree(canvas, 30, 1010, 1f);
        CherryTree(canvas, 700, 1000, 0.9f);
        Wall(canvas);
        Gate(canvas);
        Petals(canvas);
    }

    private static void Building(SKCanvas canvas)
    {
        var body = new SKRect(30, 470, 690, 880);
        using (var block = Shapes.RoundRect(body, 6))
        {
            Draw.Shadow(canvas, block, 0, 6, 8, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, block, Draw.Vertical(body.Top, body.Bottom, Walls, Tone.Dark(Walls, 0.08f)));
        }

        Draw.Rect(canvas, new SKRect(24, 458, 696, 474), Tone.Dark(Walls, 0.15f));

        // Three storeys of windows either side of the centre.
        for (var floor = 0; floor < 3; floor++)
        {
            var y = 500 + (floor * 125);
            Draw.Rect(canvas, new SKRect(30, y + 98, 690, y + 106), Tone.Dark(Walls, 0.1f));
            foreach (var x0 in new[] { 50f, 460f })
            {
                for (var i = 0; i < 4; i++)
                {
                    // Four panes of 44 with gaps of 10 per side. The left group ends at 256 and
                    // the right one starts at 460, which leaves room for the clock tower between
                    // 270 and 450.
                    var x = x0 + (i * 54);
                    var pane = new SKRect(x, y, x + 44, y + 84);
                    using var glass = Shapes.RoundRect(pane, 3);
                    Draw.Path(canvas, glass, Draw.Vertical(pane.Top, pane.Bottom, Tone.Light(Palette.Sky, 0.2f), new SKColor(0x9C, 0xC8, 0xEE)));
                    Draw.Stroke(canvas, pane.MidX, pane.Top, pane.MidX, pane.Bottom, Walls, 3);
                    Draw.Stroke(canvas, pane.Left + 6, pane.Bottom - 10, pane.Left + 18, pane.Top + 10, Tone.Alpha(SKColors.White, 0.5f), 3);
                }
            }
        }

        // The clock tower in the middle with the entrance under it.
        var tower = new SKRect(270, 330, 450, 880);
        // Painted after the windows so that it covers the floor bands, which run across the full
        // width of the building.
        using (var t = Shapes.RoundRect(tower, 6))
        {
            Draw.Shadow(canvas, t, 0, 4, 6, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, t, Tower.Cylinder(tower.Left, tower.Right, Walls));
        }

        using (var cap = Shapes.Rounded(Shapes.Poly(new(256, 336), new(360, 270), new(464, 336)), 6))
        {
            Draw.Path(canvas, cap, Draw.Vertical(270, 336, Tone.Light(Palette.Rose, 0.2f), Palette.Rose));
        }

        Clock(canvas, 360, 410, 50);
        // Only two tall windows, at 500 and 625, level with the upper storeys. The porch and doors
        // take the place of a third.
        for (var floor = 0; floor < 2; floor++)
        {
            var y = 500 + (floor * 125);
            using var tall = Shapes.RoundRect(new SKRect(318, y, 402, y + 84), 4);
            Draw.Path(canvas, tall, Draw.Vertical(y, y + 84, Tone.Light(Palette.Sky, 0.2f), new SKColor(0x9C, 0xC8, 0xEE)));
            Draw.Stroke(canvas, 360, y, 360, y + 84, Walls, 3);
        }

        using (var porch = Shapes.RoundRect(new SKRect(290, 740, 430, 760), 4))
        {
            Draw.Path(canvas, porch, Tone.Dark(Walls, 0.2f));
        }

        using var doors = Shapes.RoundRect(new SKRect(306, 760, 414, 880), 3);
        Draw.Path(canvas, doors, Draw.Vertical(760, 880, new SKColor(0x8C, 0xB4, 0xDC), new SKColor(0x6C, 0x92, 0xC0)));
        Draw.Stroke(canvas, 360, 760, 360, 880, Tone.Light(Walls, 0.3f), 4);
    }

    public static void Clock(SKCanvas canvas, float x, float y, float r)
    {
        using var rim = Shapes.Circle(x, y, r);
        Draw.Shadow(canvas, rim, 0, 3, 3, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, rim, Palette.Rose);
        Draw.Circle(canvas, x, y, r * 0.84f, SKColors.White);
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from twelve, so x uses the sine and y the negative cosine: i =
            // 3 gives the mark on the right. Marks start at 0.72 r and go inwards, further at 12,
            // 3, 6 and 9.
            var a = i * MathF.PI / 6;
            var len = i % 3 == 0 ? 0.18f : 0.1f;
            Draw.Stroke(canvas, x + (r * 0.72f * MathF.Sin(a)), y - (r * 0.72f * MathF.Cos(a)), x + (r * (0.72f - len) * MathF.Sin(a)), y - (r * (0.72f - len) * MathF.Cos(a)), Palette.Ink, r * 0.05f);
        }

        // Twenty past eight: almost time for class.
        Draw.Stroke(canvas, x, y, x - (r * 0.3f), y + (r * 0.2f), Palette.Ink, r * 0.08f);
        // The minute hand points 30 degrees below the horizontal on the right, which is 120
        // degrees from twelve, or 20 minutes. It is about 0.52 r long against 0.36 r for the hour
        // hand.
        Draw.Stroke(canvas, x, y, x + (r * 0.45f), y + (r * 0.26f), Palette.Ink, r * 0.06f);
        Draw.Circle(canvas, x, y, r * 0.07f, Palette.Rose);
    }

    private static void CherryTree(SKCanvas canvas, float x, float ground, float scale)
    {
        Scenery.Tree(canvas, x, ground, 330 * scale, Blossom, Bark);

        // Pale blossoms catching the light over the crown.
        var rng = new Rng((ulong)(x * 10));
        for (var i = 0; i < 18; i++)
        {
            var a = rng.Range(0, 2 * MathF.PI);
            var d = rng.Range(0, 120) * scale;
            var bx = x + (d * MathF.Cos(a));
            // The blossoms fill a flattened oval near the centre of the crown's top ball. Its
            // reach of 120 by 96, before scaling, keeps their centres within that ball's radius of
            // about 125.
            var by = ground - (290 * scale) + (d * 0.8f * MathF.Sin(a));
            Draw.Circle(canvas, bx, by, rng.Range(3, 5) * scale, Tone.Alpha(Tone.Light(Blossom, 0.6f), 0.9f));
        }
    }

    private static void Wall(SKCanvas canvas)
    {
        // The opening between the two stretches runs from 230 to 490. The pillars drawn later
        // cover exactly the last 30 and more pixels beside it, since they span 170 to 230 and 490
        // to 550.
        foreach (var (left, right) in new[] { (-10f, 230f), (490f, 730f) })
        {
            using var wall = Shapes.RoundRect(new SKRect(left, 1020, right, 1160), 4);
            Draw.Shadow(canvas, wall, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.25f));
            Draw.Path(canvas, wall, Draw.Vertical(1020, 1160, new SKColor(0xF0, 0xE6, 0xDA), new SKColor(0xD8, 0xCC, 0xC0)));
            Draw.Rect(canvas, new SKRect(left, 1012, right, 1028), new SKColor(0xC8, 0xBC, 0xB4));
        }

        // The pavement comes after the walls, so it covers the part of their shadow that falls
        // below 1160.
        Draw.Rect(canvas, new SKRect(0, 1160, Scenery.W, Scenery.H), new SKColor(0xC4, 0xBE, 0xC6));
        Draw.Rect(canvas, new SKRect(0, 1160, Scenery.W, 1168), Tone.Alpha(SKColors.White, 0.6f));
    }

    private static void Gate(SKCanvas canvas)
    {
        foreach (var x in new[] { 200f, 520f })
        {
            using var pillar = Shapes.RoundRect(new SKRect(x - 30, 940, x + 30, 1170), 6);
            Draw.Shadow(canvas, pillar, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.3f));
            Draw.Path(canvas, pillar, Tower.Cylinder(x - 30, x + 30, new SKColor(0xE8, 0xDE, 0xD4)));
            using var cap = Shapes.RoundRect(new SKRect(x - 38, 928, x + 38, 950), 6);
            Draw.Path(canvas, cap, new SKColor(0xC8, 0xBC, 0xB4));
        }

        // The blank name plate on the left pillar.
        using (var plate = Shapes.RoundRect(new SKRect(180, 970, 220, 1110), 3))
        {
            Draw.Path(canvas, plate, new SKColor(0xF8, 0xF4, 0xEC));
            Draw.Outline(canvas, plate, new SKColor(0xA8, 0x9C, 0x94), 2);
        }

        // The sliding gate pushed aside behind the right pillar.
        for (var x = 560f; x < 700; x += 18)
        {
            Draw.Stroke(canvas, x, 1040, x, 1160, new SKColor(0x8C, 0x88, 0x98), 5);
        }

        Draw.Stroke(canvas, 550, 1040, 710, 1040, new SKColor(0x8C, 0x88, 0x98), 7);
        Draw.Stroke(canvas, 550, 1150, 710, 1150, new SKColor(0x8C, 0x88, 0x98), 7);
    }

    private static void Petals(SKCanvas canvas)
    {
        var rng = new Rng(123);
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Range(0, Scenery.W);
            var y = rng.Range(500, Scenery.H);
            canvas.Save();
            canvas.Translate(x, y);
            // Half a turn is enough, because an oval looks the same after 180 degrees.
            canvas.RotateDegrees(rng.Range(0, 180));
            using var petal = Shapes.Oval(new SKRect(-6, -3.5f, 6, 3.5f));
            Draw.Path(canvas, petal, Tone.Light(Blossom, rng.Range(0, 0.4f)));
            canvas.Restore();
        }
    }
}
