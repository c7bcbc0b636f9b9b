/*
 * Paints a park scene by day or evening from one layout. Paint draws the sky straight onto the
 * canvas, then everything on the ground through Land inside a tinted layer, and in the evening
 * adds the lights on top. Land goes from the far hills to the near bushes, so its order of calls
 * decides what covers what. Horizon and LampX tie the methods together: the land hangs from the
 * first, and the lamp post and its light share the second.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The neighbourhood park: a path between lawns, a bench under a tree, a lamp post.
/// Evening is the same park under an orange-violet sky with the lamp lit.</summary>
internal static class Park
{
    private const float Horizon = 700;
    private const float LampX = 130;
    private static readonly SKColor Wood = new(0xC8, 0x9A, 0x72);
    private static readonly SKColor Iron = new(0x5A, 0x4A, 0x60);
    private static readonly SKColor Leaves = new(0x8E, 0xCF, 0x9E);

    public static void Paint(SKCanvas canvas, bool evening)
    {
        Sky(canvas, evening);

        // Evening light: the ground multiplied by a warm violet dusk.
        using var dusk = SKColorFilter.CreateBlendMode(evening ? new SKColor(0xD8, 0xB0, 0xD8) : SKColors.White, SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = dusk };
        // The filter acts when the layer is put back, on the finished ground as a whole. The sky
        // is drawn before it and the lights after it, so neither is tinted.
        canvas.SaveLayer(layer);
        Land(canvas, evening);
        canvas.Restore();

        if (evening)
        {
            // Low sun catching the path, and the lamp lit.
            Kit.Draw.Glow(canvas, 560, Horizon, 420, Tone.Alpha(Palette.Peach, 0.35f));
            Kit.Draw.Glow(canvas, LampX, 440, 200, Tone.Alpha(Palette.Lemon, 0.55f));
            // 965 is the ground height Land passes to Lamp, and the pool of light below is centred
            // on it. Move the lamp's foot and these have to move too.
            Scenery.Beam(canvas, LampX, 470, 50, 965, 300, Tone.Alpha(Palette.Lemon, 0.18f));
            using var pool = Shapes.Oval(new SKRect(LampX - 150, 925, LampX + 150, 1005));
            Kit.Draw.Soft(canvas, pool, 14, Tone.Alpha(Palette.Lemon, 0.35f));
            Kit.Draw.Circle(canvas, LampX, 450, 22, Tone.Light(Palette.Lemon, 0.5f));
        }
    }

    private static void Sky(SKCanvas canvas, bool evening)
    {
        if (evening)
        {
            // The gradient runs 40 below the horizon, so there is sky behind the uneven hills; the
            // lawn later covers that strip.
            Draw.Backdrop(canvas, Scenery.W, Horizon + 40, [new SKColor(0x4E, 0x44, 0x8E), new SKColor(0xB0, 0x86, 0xC4), new SKColor(0xF2, 0xA2, 0xA8), new SKColor(0xFF, 0xC8, 0x8C)], [0f, 0.4f, 0.72f, 1f]);
            Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, 260), 26, 91, 0.7f, SKColors.White);
            // The sun is drawn before the land, so the hills and lawn cover its lower part and it
            // seems to be setting. Its x of 560 is repeated by the warm glow in Paint.
            SkyThings.Sun(canvas, 560, Horizon - 30, 50, new SKColor(0xFF, 0xB0, 0x70));
            Scenery.Cloud(canvas, 150, 300, 220, new SKColor(0xFF, 0xD0, 0xC0), new SKColor(0xA0, 0x70, 0xB0));
            Scenery.Cloud(canvas, 560, 460, 180, new SKColor(0xFF, 0xC8, 0xB0), new SKColor(0xA0, 0x70, 0xB0));
            return;
        }

        Draw.Backdrop(canvas, Scenery.W, Horizon + 40, [new SKColor(0x9E, 0xCE, 0xF2), new SKColor(0xCF, 0xE7, 0xFA), Palette.Cream], [0f, 0.6f, 1f]);
        Scenery.Cloud(canvas, 150, 300, 220, SKColors.White, Palette.Lavender);
        Scenery.Cloud(canvas, 560, 460, 180, SKColors.White, Palette.Lavender);
        Scenery.Cloud(canvas, 620, 160, 120, SKColors.White, Palette.Lavender);
    }

    private static void Land(SKCanvas canvas, bool evening)
    {
        // Far hills with a line of trees.
        using (var hills = new SKPathBuilder())
        {
            // The ends lie 10 outside the canvas, so the slope shows no side edge.
            hills.MoveTo(-10, Horizon + 60);
            hills.QuadTo(160, Horizon - 60, 360, Horizon - 10);
            hills.QuadTo(560, Horizon - 70, 730, Horizon - 10);
            hills.LineTo(730, Horizon + 60);
            hills.Close();
            using var path = hills.Detach();
            Draw.Path(canvas, path, Tone.Mix(Leaves, Palette.Sky, 0.45f));
        }

        for (var i = 0; i < 10; i++)
        {
            // The remainders vary the row without chance: heights cycle through 710, 716 and 722
            // while sizes switch between 70 and 86. The lawn is filled from 700 after this and
            // covers anything lower.
            Scenery.Tree(canvas, 20 + (i * 76), Horizon + 10 + (i % 3 * 6), 70 + (i % 2 * 16), Tone.Mix(Leaves, Palette.Sky, 0.3f), Tone.Mix(Wood, Palette.Sky, 0.3f));
        }

        // The lawn.
        using (var lawn = Draw.Fill(Draw.Vertical(Horizon, Scenery.H, new SKColor(0xBC, 0xE8, 0xC6), new SKColor(0x86, 0xCA, 0x9A))))
        {
            canvas.DrawRect(0, Horizon, Scenery.W, Scenery.H - Horizon, lawn);
            lawn.Shader.Dispose();
        }

        Fence(canvas, Horizon + 40);
        using (var path = new SKPathBuilder())
        {
            // The outline goes down the lane's right side and back up its left. It is 40 wide at
            // the far end and 410 at the near one, which gives the depth. Ending 10 below the
            // canvas keeps the closing edge out of sight.
            path.MoveTo(380, Horizon + 50);
            path.CubicTo(300, 860, 640, 980, 560, Scenery.H + 10);
            path.LineTo(150, Scenery.H + 10);
            path.CubicTo(300, 1000, 160, 860, 340, Horizon + 50);
            path.Close();
            using var lane = path.Detach();
            Draw.Path(canvas, lane, Draw.Vertical(Horizon, Scenery.H, Tone.Light(Palette.Peach, 0.5f), Palette.Peach));
            Draw.Outline(canvas, lane, Tone.Alpha(Tone.Dark(Palette.Peach, 0.2f), 0.4f), 3);
        }

        Bushes(canvas);
        Flowers(canvas);
        Scenery.Tree(canvas, 640, 840, 330, Leaves, Wood);
        // A shadow has to be drawn just before the thing that casts it, or it would lie over it.
        Shadow(canvas, 500, 910, 150, evening);
        Bench(canvas, 500, 910);
        Shadow(canvas, LampX, 962, 40, evening);
        Lamp(canvas, LampX, 965, evening);
        Shadow(canvas, 690, 1270, 180, evening);
        Scenery.Tree(canvas, 690, 1290, 360, Tone.Dark(Leaves, 0.05f), Wood);
        FrontBushes(canvas);
    }

    /// <summary>A soft shadow on the grass, stretched long and to the left in the evening.</summary>
    private static void Shadow(SKCanvas canvas, float x, float y, float w, bool evening)
    {
        // In the evening the oval reaches 1.9 widths left and only 0.3 right. For the bench, at x
        // 500 with w 150, that is 215 to 545, against 410 to 590 by day.
        var rect = evening ? new SKRect(x - (w * 1.9f), y - (w * 0.12f), x + (w * 0.3f), y + (w * 0.12f)) : new SKRect(x - (w * 0.6f), y - (w * 0.1f), x + (w * 0.6f), y + (w * 0.12f));
        using var oval = Shapes.Oval(rect);
        Draw.Soft(canvas, oval, 8, Tone.Alpha(Tone.Shade, 0.22f));
    }

    private static void Fence(SKCanvas canvas, float y)
    {
        Draw.Rect(canvas, new SKRect(0, y - 44, Scenery.W, y - 36), Tone.Alpha(SKColors.White, 0.9f));
        Draw.Rect(canvas, new SKRect(0, y - 20, Scenery.W, y - 12), Tone.Alpha(SKColors.White, 0.9f));
        // Pickets are 16 wide and 30 apart, so gaps of 14 show the rails, which were drawn first.
        // y is the foot of the fence and the points rise 62 above it.
        for (var x = 8f; x < Scenery.W; x += 30)
        {
            using var picket = Shapes.Rounded(Shapes.Poly(new(x - 8, y), new(x - 8, y - 52), new(x, y - 62), new(x + 8, y - 52), new(x + 8, y)), 2);
            Draw.Path(canvas, picket, Draw.Vertical(y - 62, y, SKColors.White, Tone.Dark(Palette.Cream, 0.08f)));
        }
    }

    private static void Bushes(SKCanvas canvas)
    {
        foreach (var (x, y, r) in new[] { (40f, 780f, 60f), (120f, 790f, 50f), (620f, 770f, 55f), (700f, 785f, 60f) })
        {
            // The circles are joined into one shape so a single gradient runs across them without
            // seams. The side lobes end at y + r, just as the middle one does, which is where the
            // gradient ends.
            using var bush = Shapes.Union(Shapes.Circle(x, y, r), Shapes.Circle(x - (r * 0.8f), y + (r * 0.3f), r * 0.7f), Shapes.Circle(x + (r * 0.8f), y + (r * 0.3f), r * 0.7f));
            Draw.Path(canvas, bush, Draw.Vertical(y - r, y + r, Tone.Light(Leaves, 0.15f), Tone.Dark(Leaves, 0.12f)));
            Draw.Circle(canvas, x - (r * 0.3f), y - (r * 0.2f), r * 0.16f, Palette.Pink);
            Draw.Circle(canvas, x + (r * 0.4f), y + (r * 0.1f), r * 0.14f, SKColors.White);
        }
    }

    /// <summary>A low hedge across the lower left corner framing the view.</summary>
    private static void FrontBushes(SKCanvas canvas)
    {
        foreach (var (x, y, r) in new[] { (10f, 1230f, 110f), (150f, 1270f, 80f) })
        {
            // Only one lobe, on the right, because the left side of the first bush runs off the
            // canvas.
            using var bush = Shapes.Union(Shapes.Circle(x, y, r), Shapes.Circle(x + (r * 0.9f), y + (r * 0.35f), r * 0.7f));
            Draw.Shadow(canvas, bush, 0, 8, 8, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, bush, Draw.Vertical(y - r, y + r, Tone.Light(Leaves, 0.1f), Tone.Dark(Leaves, 0.18f)));
            Draw.Circle(canvas, x + (r * 0.2f), y - (r * 0.45f), r * 0.12f, Palette.Pink);
            Draw.Circle(canvas, x + (r * 0.6f), y - (r * 0.1f), r * 0.1f, SKColors.White);
            Draw.Circle(canvas, x - (r * 0.3f), y - (r * 0.2f), r * 0.1f, Palette.Lemon);
        }
    }

    private static void Bench(SKCanvas canvas, float x, float ground)
    {
        const float w = 230;
        var left = x - (w / 2);
        var right = x + (w / 2);
        // Each leg is two strokes meeting 70 above the ground, one down to the foot and one up
        // behind the back rest. The seat, drawn later, hides the joint.
        foreach (var lx in new[] { left + 20, right - 20 })
        {
            Draw.Stroke(canvas, lx, ground - 70, lx - 6, ground, Iron, 9);
            Draw.Stroke(canvas, lx, ground - 70, lx + 4, ground - 150, Iron, 8);
        }

        for (var i = 0; i < 3; i++)
        {
            // Slats are 18 high and 26 apart, leaving gaps of 8. With the ground at 910 they start
            // at 750, 776 and 802, and the last ends 10 above the seat.
            var y = ground - 160 + (i * 26);
            using var slat = Shapes.RoundRect(new SKRect(left, y, right, y + 18), 6);
            Draw.Path(canvas, slat, Draw.Vertical(y, y + 18, Tone.Light(Wood, 0.2f), Wood));
        }

        using var seat = Shapes.RoundRect(new SKRect(left - 10, ground - 80, right + 10, ground - 58), 7);
        Draw.Shadow(canvas, seat, 0, 6, 4, Tone.Alpha(Tone.Shade, 0.25f));
        Draw.Path(canvas, seat, Draw.Vertical(ground - 80, ground - 58, Tone.Light(Wood, 0.3f), Tone.Dark(Wood, 0.1f)));
        Draw.Stroke(canvas, left, ground - 76, right, ground - 76, Tone.Alpha(SKColors.White, 0.4f), 2);
    }

    private static void Lamp(SKCanvas canvas, float x, float ground, bool evening)
    {
        using (var foot = Shapes.RoundRect(new SKRect(x - 22, ground - 40, x + 22, ground), 8))
        {
            Draw.Path(canvas, foot, Iron);
        }

        // The post starts inside the foot and ends inside the cage, which is drawn over it. The
        // head stays at fixed heights whatever the ground is, so changing the ground only
        // lengthens or shortens the post.
        Draw.Stroke(canvas, x, ground - 30, x, 480, Iron, 12);
        using (var cage = Shapes.Rounded(Shapes.Poly(new(x - 30, 420), new(x + 30, 420), new(x + 22, 482), new(x - 22, 482)), 6))
        {
            // This colour still passes through the dusk layer and is dulled by it; the bright bulb
            // is the circle Paint adds afterwards.
            Draw.Path(canvas, cage, evening ? Tone.Light(Palette.Lemon, 0.3f) : Tone.Light(Palette.Sky, 0.3f));
            Draw.Outline(canvas, cage, Iron, 5);
        }

        using var cap = Shapes.Rounded(Shapes.Poly(new(x - 42, 424), new(x, 390), new(x + 42, 424)), 6);
        Draw.Path(canvas, cap, Iron);
        Draw.Circle(canvas, x, 386, 7, Iron);
    }

    private static void Flowers(SKCanvas canvas)
    {
        var rng = new Rng(95);
        SKColor[] petals = [Palette.Pink, Palette.Lemon, SKColors.White, Palette.Lavender, Palette.Rose];
        for (var i = 0; i < 70; i++)
        {
            var y = rng.Range(Horizon + 60, Scenery.H);
            var x = rng.Range(0, Scenery.W);
            // t is the nearness, 0 at the horizon and 1 at the bottom edge. It widens the strip
            // kept clear and enlarges the flowers: at y 990 it is 0.5, so flowers from x 280 to
            // 560 are dropped and the others get a radius of 5.
            var t = (y - Horizon) / (Scenery.H - Horizon);
            var laneCentre = 360 + (120 * t);
            // This strip is worked out apart from the lane's path in Land, so reshaping the lane
            // does not move it. A dropped flower is not retried, so fewer than 70 may appear, and
            // it takes no petal colour from the generator, so changing the test also alters the
            // flowers that follow.
            if (Math.Abs(x - laneCentre) < 40 + (200 * t))
            {
                continue;
            }

            var s = 2 + (6 * t);
            Draw.Circle(canvas, x, y, s, rng.Pick(petals));
            Draw.Circle(canvas, x, y, s * 0.4f, Palette.Gold);
        }
    }
}
