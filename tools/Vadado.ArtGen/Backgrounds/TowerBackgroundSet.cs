/*
 * Paints the ten tower backdrops as stacked layers, back to front. Pictures gives each floor
 * number a callback, and Floor does the work when it runs: it blends a sky from the Skies table,
 * then adds sights, clouds, land or a cloud sea, the tower, and last whatever stands before the
 * tower. The floor number alone decides which layers appear. The class keeps no state between
 * floors; the scattering methods each make their own Rng from a fixed or floor-based seed, so the
 * order of their Range and Pick calls shapes the layout.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The tower's ten floors: the camera climbs the same tower, from the town at its foot
/// through the clouds to the starry summit.</summary>
public sealed class TowerBackgroundSet : IArtSet
{
    // Sky (top, middle, horizon) at floors 1, 4, 7, 9 and 10; floors between are blended.
    private static readonly (int Floor, SKColor Top, SKColor Mid, SKColor Low)[] Skies =
    [
        (1, new(0xA6, 0xD3, 0xF4), new(0xCF, 0xE7, 0xFA), new(0xFF, 0xF1, 0xE6)),
        (4, new(0x86, 0xBE, 0xF0), new(0xB8, 0xDA, 0xF8), new(0xEA, 0xF3, 0xFC)),
        (7, new(0x5E, 0x8E, 0xDE), new(0x9C, 0xB6, 0xEE), new(0xE8, 0xD8, 0xF2)),
        (9, new(0x2C, 0x30, 0x6E), new(0x5C, 0x50, 0x9C), new(0xD2, 0xA2, 0xC8)),
        (10, new(0x12, 0x15, 0x36), new(0x28, 0x28, 0x62), new(0x5A, 0x48, 0x82)),
    ];

    public string Title => "Backgrounds: tower";

    /// <summary>
    /// The lambda parameter n belongs to one callback, so a picture painted later still gets its
    /// own floor.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
        Enumerable.Range(1, 10).Select(n => new Picture($"bg_tower_{n}", Scenery.W, Scenery.H, c => Floor(c, n)));

    /// <summary>
    /// Each call paints over the ones before it, so moving a call changes what hides what. The same
    /// n must reach every helper, since their layouts and heights are tuned to one another by
    /// floor.
    /// </summary>
    private static void Floor(SKCanvas canvas, int n)
    {
        var (top, mid, low) = SkyAt(n);
        Scenery.Sky(canvas, top, mid, low);
        // Zero up to floor 7, then rising to 1 at the summit; the stars and the tower share this
        // value, so they darken and light up together.
        var night = n switch { >= 10 => 1f, 9 => 0.7f, 8 => 0.3f, _ => 0f };
        if (n >= 8)
        {
            // The star count grows with height: 30 on floor 8, 90 on floor 9 and 150 on floor 10,
            // where the field also reaches down to 1100 instead of 800.
            Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, n == 10 ? 1100 : 800), 30 + (n - 8) * 60, (ulong)n, night, SKColors.White);
        }

        if (n == 10)
        {
            Scenery.Moon(canvas, 130, 190, 46, Palette.Lemon);
        }

        // Everything from here to the tower lies behind it; the meadow and the near clouds come
        // after the tower so that they can overlap it.
        Wayside(canvas, n);
        FarClouds(canvas, n);
        if (n <= 3)
        {
            Land(canvas, n);
        }

        if (n >= 6)
        {
            CloudSea(canvas, n);
        }

        // The tower is tinted by its own sky: the middle colour moved 40% toward the top one, then
        // softened with white so that the walls keep their colour.
        var ambient = Tone.Mix(SKColors.White, Tone.Mix(mid, top, 0.4f), 0.6f);
        // Each floor moves the view 1280 units along one continuous tower: -220 on floor 1, 1060
        // on floor 2, 11300 on floor 10. A different step would break the join between
        // neighbouring floors.
        Tower.Draw(canvas, ((n - 1) * 1280f) - 220, night, ambient);

        if (n == 1)
        {
            Meadow(canvas);
        }

        if (n is >= 3 and <= 6)
        {
            NearClouds(canvas, n);
        }
    }

    /// <summary>
    /// Finds the pair of Skies rows that encloses n and blends them, which relies on the rows being
    /// sorted by floor. A floor with a row of its own, such as 4, matches the earlier pair with t =
    /// 1 and so gets that row's colours.
    /// </summary>
    private static (SKColor Top, SKColor Mid, SKColor Low) SkyAt(int n)
    {
        for (var i = 0; i < Skies.Length - 1; i++)
        {
            var a = Skies[i];
            var b = Skies[i + 1];
            if (n >= a.Floor && n <= b.Floor)
            {
                // Floor 5 lies between rows 4 and 7, so t is 1/3; floor 8 lies between 7 and 9, so
                // t is 0.5. Without the float cast the integer division would drop the fraction.
                var t = (n - a.Floor) / (float)(b.Floor - a.Floor);
                return (Tone.Mix(a.Top, b.Top, t), Tone.Mix(a.Mid, b.Mid, t), Tone.Mix(a.Low, b.Low, t));
            }
        }

        // Reached only when n is outside the table, below as well as above; both get the summit
        // sky.
        var last = Skies[^1];
        return (last.Top, last.Mid, last.Low);
    }

    /// <summary>What the climb passes on the way: birds, a balloon, a rainbow, the sun going down.</summary>
    private static void Wayside(SKCanvas canvas, int n)
    {
        // Floors without a case, namely 1, 6, 9 and 10, get nothing here.
        switch (n)
        {
            case 2:
                SkyThings.Birds(canvas, 130, 300, 16, 4, 21);
                SkyThings.Birds(canvas, 610, 760, 12, 3, 22);
                break;
            case 3:
                SkyThings.Birds(canvas, 600, 240, 14, 3, 23);
                break;
            case 4:
                SkyThings.Balloon(canvas, 610, 330, 62);
                SkyThings.Balloon(canvas, 96, 840, 34);
                break;
            case 5:
                SkyThings.Rainbow(canvas, Tower.X, 980, 420, 0.55f);
                break;
            case 7:
                // The sun is at 190 here and at 1060 on floor 8, lower and larger, so the two
                // floors read as one sunset.
                SkyThings.Sun(canvas, 600, 190, 46, Palette.Lemon);
                break;
            case 8:
                SkyThings.Sun(canvas, 130, 1060, 60, Palette.Peach);
                break;
        }
    }

    /// <summary>Small high clouds; fewer and dimmer as the sky darkens.</summary>
    private static void FarClouds(SKCanvas canvas, int n)
    {
        var rng = new Rng(100 + (ulong)n);
        var count = n switch { <= 7 => 5, 10 => 0, _ => 3 };
        // At dusk the last clouds are lit pink from below the horizon.
        var light = n >= 9 ? Tone.Mix(Palette.Pink, Palette.Lavender, 0.4f) : SKColors.White;
        var alpha = n >= 9 ? 0.5f : 0.9f;
        for (var i = 0; i < count; i++)
        {
            // Even clouds go left and odd ones right, which leaves the middle to the tower.
            var x = (i % 2 == 0 ? rng.Range(-20, 200) : rng.Range(520, 740));
            // Rows are 170 apart and shift by at most 30 each way, so neighbours stay at least 110
            // apart.
            var y = 120 + (i * 170) + rng.Range(-30, 30);
            // Clouds swell as the camera nears them: a factor of 1.08 on floor 1, up to 1.48 from
            // floor 6 on.
            var w = rng.Range(90, 150) * (1 + (Math.Min(n, 6) * 0.08f));
            Scenery.Cloud(canvas, x, y, w, light, Palette.Lavender, alpha);
        }
    }

    /// <summary>The land below: at the foot of the tower on floor 1, then far below and hazier.</summary>
    private static void Land(SKCanvas canvas, int n)
    {
        // Horizon and scale work as a pair: the land drops down the picture while it shrinks,
        // which is what makes it look farther away.
        var horizon = n switch { 1 => 930f, 2 => 1120f, _ => 1215f };
        var scale = n switch { 1 => 1f, 2 => 0.55f, _ => 0.32f };
        var far = Tone.Mix(Palette.Mint, Palette.Sky, 0.45f);
        // The hill seeds, 3 and 9, do not depend on the floor, so the same ridges come back
        // smaller on floors 2 and 3.
        using (var hills = Hills(horizon, 60 * scale, 5, 3))
        {
            Draw.Path(canvas, hills, Draw.Vertical(horizon - (60 * scale), Scenery.H, Tone.Light(far, 0.2f), far));
        }

        using (var near = Hills(horizon + (50 * scale), 50 * scale, 4, 9))
        {
            Draw.Path(canvas, near, Draw.Vertical(horizon, Scenery.H, Tone.Light(Palette.Mint, 0.1f), Tone.Dark(Palette.Mint, 0.1f)));
        }

        // The town stands 5 * scale below the near ridge's base line, so it must be drawn after
        // that ridge.
        Town(canvas, horizon + (55 * scale), scale, (ulong)n);
        if (n > 1)
        {
            // Distance haze over the land.
            using var haze = Draw.Fill(Draw.Vertical(horizon - 80, Scenery.H, Tone.Alpha(Palette.Sky, 0f), Tone.Alpha(Tone.Light(Palette.Sky, 0.4f), 0.55f)));
            canvas.DrawRect(0, horizon - 80, Scenery.W, Scenery.H, haze);
            // The using covers only the paint, so its shader is released separately, while the
            // paint can still be asked for it.
            haze.Shader.Dispose();
        }
    }

    /// <summary>
    /// Builds a closed ridge around the base line y; the caller owns the returned path and must
    /// dispose it. The outline runs 10 units past the sides and the bottom to keep its edges out of
    /// the picture.
    /// </summary>
    private static SKPath Hills(float y, float height, int bumps, ulong seed)
    {
        var rng = new Rng(seed);
        using var b = new SKPathBuilder();
        b.MoveTo(-10, Scenery.H + 10);
        b.LineTo(-10, y);
        var step = (Scenery.W + 20f) / bumps;
        for (var i = 0; i < bumps; i++)
        {
            var x0 = -10 + (i * step);
            // The control point sits 0.6 to 1.4 heights up, but a quadratic curve rises only about
            // half as far: a height of 60 gives crests roughly 18 to 42 above y. Each bump starts
            // where the last one ended, so the ridge has no gaps.
            b.QuadTo(x0 + (step / 2), y - (height * rng.Range(0.6f, 1.4f)), x0 + step, y + rng.Range(-10, 10));
        }

        b.LineTo(Scenery.W + 10, Scenery.H + 10);
        b.Close();
        return b.Detach();
    }

    /// <summary>Little pastel houses and round trees either side of the tower.</summary>
    private static void Town(SKCanvas canvas, float ground, float scale, ulong seed)
    {
        var rng = new Rng(200 + seed);
        SKColor[] roofs = [Palette.Rose, Palette.Sky, Palette.Lavender, Palette.Peach, new(0x8C, 0xC9, 0xAE)];
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 4; i++)
            {
                // Distance is counted from the tower's edge, not its centre. At scale 1 the four
                // plots lie about 60, 130, 200 and 270 out, each shifted by up to 8.
                var x = Tower.X + (side * (Tower.Width * 0.5f + (60 * scale) + (i * 70 * scale) + rng.Range(-8, 8) * scale));
                if (x < -40 || x > Scenery.W + 40)
                {
                    // Skipping here also skips the random draws below, so this margin affects the
                    // look of later plots too.
                    continue;
                }

                var gy = ground + (rng.Range(-6, 10) * scale);
                // Plots 0 and 2 hold houses, 1 and 3 trees.
                if (i % 2 == 1)
                {
                    Scenery.Tree(canvas, x, gy, 70 * scale, new SKColor(0x8E, 0xCF, 0x9E), new SKColor(0xB8, 0x8E, 0x72));
                    continue;
                }

                House(canvas, x, gy, 54 * scale, rng.Pick(roofs));
            }
        }
    }

    /// <summary>
    /// x is the middle of the house, ground its bottom edge, and all other sizes are fractions of
    /// w. With w = 54 the wall is 43.2 high and the gable adds 27.
    /// </summary>
    public static void House(SKCanvas canvas, float x, float ground, float w, SKColor roof)
    {
        var h = w * 0.8f;
        using (var wall = Shapes.RoundRect(new SKRect(x - (w / 2), ground - h, x + (w / 2), ground), w * 0.06f))
        {
            Draw.Shadow(canvas, wall, 0, w * 0.05f, w * 0.04f, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, wall, Draw.Vertical(ground - h, ground, Palette.Paper, Tone.Dark(Palette.Cream, 0.1f)));
        }

        // The eaves reach 0.12 * w past each wall and dip 0.04 * w below its top, so no gap shows
        // between roof and wall.
        using (var top = Shapes.Rounded(Shapes.Poly(new(x - (w * 0.62f), ground - h + (w * 0.04f)), new(x, ground - h - (w * 0.5f)), new(x + (w * 0.62f), ground - h + (w * 0.04f))), w * 0.06f))
        {
            Draw.Path(canvas, top, Draw.Vertical(ground - h - (w * 0.5f), ground - h, Tone.Light(roof, 0.2f), Tone.Dark(roof, 0.12f)));
        }

        using (var win = Shapes.RoundRect(new SKRect(x - (w * 0.3f), ground - (h * 0.7f), x - (w * 0.06f), ground - (h * 0.42f)), w * 0.04f))
        {
            Draw.Path(canvas, win, Tone.Light(Palette.Sky, 0.1f));
        }

        using var door = Shapes.RoundRect(new SKRect(x + (w * 0.06f), ground - (h * 0.55f), x + (w * 0.3f), ground), w * 0.08f);
        Draw.Path(canvas, door, Tone.Dark(roof, 0.1f));
    }

    /// <summary>Grass in front of the tower's foot with a path to its door.</summary>
    private static void Meadow(SKCanvas canvas)
    {
        // Top of the path at the tower's foot; the grass, lane, stones and flowers are all
        // measured from it.
        const float ground = 1060;
        using (var grass = new SKPathBuilder())
        {
            grass.MoveTo(-10, ground - 20);
            grass.QuadTo(180, ground - 40, Tower.X, ground);
            grass.QuadTo(540, ground - 40, Scenery.W + 10, ground - 24);
            grass.LineTo(Scenery.W + 10, Scenery.H + 10);
            grass.LineTo(-10, Scenery.H + 10);
            grass.Close();
            using var path = grass.Detach();
            Draw.Path(canvas, path, Draw.Vertical(ground - 40, Scenery.H, new SKColor(0xB6, 0xE6, 0xC4), new SKColor(0x86, 0xCC, 0x9E)));
        }

        using (var lane = Shapes.Poly(new(Tower.X - 80, ground), new(Tower.X + 80, ground), new(Tower.X + 190, Scenery.H), new(Tower.X - 190, Scenery.H)))
        {
            Draw.Path(canvas, lane, Draw.Vertical(ground, Scenery.H, Palette.Cream, Tone.Dark(Palette.Peach, 0.05f)));
        }

        for (var i = 0; i < 5; i++)
        {
            var t = (i + 0.5f) / 5;
            // Squaring t widens the gaps toward the viewer. The half-width below uses the same
            // square, so it equals the lane's half-width at this y and the stones stay inside: 80
            // at the top, 190 at the bottom.
            var y = ground + (t * t * (Scenery.H - ground));
            var half = 80 + (110 * t * t);
            using var stone = Shapes.RoundRect(new SKRect(Tower.X - (half * 0.45f), y - 6 - (10 * t), Tower.X + (half * 0.45f), y + 6 + (10 * t)), 8 + (8 * t));
            Draw.Path(canvas, stone, Tone.Alpha(Tone.Dark(Palette.Peach, 0.1f), 0.5f));
        }

        var rng = new Rng(77);
        SKColor[] petals = [Palette.Pink, Palette.Lemon, SKColors.White, Palette.Lavender];
        for (var i = 0; i < 40; i++)
        {
            var x = rng.Range(10, Scenery.W - 10);
            var y = rng.Range(ground + 20, Scenery.H - 10);
            // Tests against the lane's slanted edge at this y; halfway down, anything within 135
            // of the centre is dropped. Fewer than 40 flowers may therefore appear.
            var lane = Math.Abs(x - Tower.X) < 80 + (110 * ((y - ground) / (Scenery.H - ground)));
            if (lane)
            {
                continue;
            }

            // Nearer flowers are larger: 0.6 at the ground line and 1.6 when 300 below it.
            var s = 0.6f + ((y - ground) / 300);
            Draw.Circle(canvas, x, y, 5 * s, rng.Pick(petals));
            Draw.Circle(canvas, x, y, 2 * s, Palette.Gold);
        }

        Scenery.Tree(canvas, 70, 1200, 200, new SKColor(0x9A, 0xD6, 0xA8), new SKColor(0xB8, 0x8E, 0x72));
        Scenery.Tree(canvas, 660, 1230, 230, new SKColor(0x8E, 0xCF, 0x9E), new SKColor(0xB8, 0x8E, 0x72));
    }

    /// <summary>The sea of clouds the tower rises out of; it sinks away as the camera climbs.</summary>
    private static void CloudSea(SKCanvas canvas, int n)
    {
        // The surface is highest on floor 7, at 990, and then sinks to 1220 at the summit while
        // the clouds shrink.
        var top = n switch { 6 => 1150f, 7 => 990f, 8 => 1080f, 9 => 1160f, _ => 1220f };
        var size = n switch { 6 => 300f, 7 => 320f, 8 => 220f, 9 => 160f, _ => 120f };
        var light = n switch { >= 10 => new SKColor(0x9A, 0x90, 0xC8), 9 => new SKColor(0xF2, 0xD4, 0xE6), 8 => new SKColor(0xFF, 0xF4, 0xF6), _ => SKColors.White };
        var shade = n >= 9 ? new SKColor(0x6C, 0x5C, 0xA0) : Palette.Lavender;
        for (var row = 0; row < 2; row++)
        {
            // Ten seeds are set aside per floor, so the two rows differ from each other and from
            // those of other floors.
            var rng = new Rng((ulong)(300 + (n * 10) + row));
            var y = top + (row * size * 0.28f);
            for (var x = -size * 0.3f; x < Scenery.W + size * 0.5f; x += size * 0.55f)
            {
                Scenery.Cloud(canvas, x + rng.Range(-20, 20), y + (size * 0.5f) + rng.Range(-14, 14), size * rng.Range(0.9f, 1.1f), light, shade);
            }
        }

        // Fills everything below the puffs in their own light colour, hiding gaps and cloud
        // bottoms; on floor 7 it starts at 1182.
        Draw.Rect(canvas, new SKRect(0, top + (size * 0.6f), Scenery.W, Scenery.H), light);
    }

    /// <summary>Big clouds drifting past at the tower's own height, some in front of it.</summary>
    private static void NearClouds(SKCanvas canvas, int n)
    {
        var rng = new Rng(400 + (ulong)n);
        var count = n == 3 ? 1 : 3;
        for (var i = 0; i < count; i++)
        {
            // Adding n swaps the starting side from one floor to the next: floor 4 begins on the
            // left, floor 5 on the right.
            var left = (i + n) % 2 == 0;
            var x = left ? rng.Range(-60, 110) : rng.Range(610, 780);
            // Floor 3 has one cloud at a fixed height near the bottom; the spacing and random
            // shift apply only to the other floors, around 380, 710 and 1040.
            var y = n == 3 ? 1270 : 380 + (i * 330) + rng.Range(-40, 40);
            var w = rng.Range(280, 380);
            Scenery.Cloud(canvas, x, y, w, SKColors.White, Palette.Lavender, 0.95f);
        }

        if (n is 5 or 6)
        {
            // A wisp across the tower itself sells being among the clouds.
            Scenery.Cloud(canvas, Tower.X + 40, n == 5 ? 1180 : 760, 420, SKColors.White, Palette.Lavender, 0.75f);
        }
    }
}
