/*
 * Paints a six-letter logo on a 760 by 320 canvas, working from left to right. Letter builds a
 * silhouette out of rings and thick lines, and Draw lays a shadow, a white edge, a gradient and a
 * thin outline for it before going on to the next. Sparkles and the crown come last, so they lie
 * over the letters. The letter shapes share the metrics below, so a change to the radius or stroke
 * moves bowls, stems and crown together.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The game's name as a drawn logo: round, chunky lowercase letters built from strokes,
/// each in its own pastel with a white sticker edge, and a little crown on the first "a".</summary>
internal static class Logo
{
    public const int Width = 760;
    public const int Height = 320;

    private const float Baseline = 250;
    private const float Radius = 40;
    private const float Stroke = 32;
    /// <summary>
    /// The height of the bowls' centre: 250 - 40 - 16 = 194. A bowl's outer radius is 40 + 16 = 56,
    /// so its lowest point lands on the baseline at 250.
    /// </summary>
    private const float XHeightCentre = Baseline - Radius - (Stroke / 2);

    public static void Draw(SKCanvas canvas)
    {
        (char Letter, float X, SKColor Colour)[] letters =
        [
            ('v', 80, Palette.Rose),
            ('a', 196, Tone.Dark(Palette.Sky, 0.12f)),
            ('d', 314, Tone.Dark(Palette.Mint, 0.15f)),
            ('a', 432, Tone.Dark(Palette.Lemon, 0.1f)),
            ('d', 550, Tone.Dark(Palette.Lavender, 0.12f)),
            ('o', 668, Tone.Dark(Palette.Peach, 0.08f)),
        ];

        foreach (var (letter, x, colour) in letters)
        {
            using var shape = Letter(letter, x);
            // The 18 px stroke straddles the outline, so the white edge stands out 9 px. A bowl
            // with its edge is 130 px wide but letters are about 118 apart, so a later letter
            // overlaps its left neighbour.
            using var edge = Shapes.Stroked(shape, 18);
            using var sticker = Shapes.Union(edge, shape);
            // The Kit prefix is needed because this class has its own Draw method, which hides the
            // Draw class.
            Kit.Draw.Shadow(canvas, sticker, 0, 8, 6, Tone.Alpha(Tone.Shade, 0.35f));
            Kit.Draw.Path(canvas, sticker, SKColors.White);
            var b = shape.Bounds;
            Kit.Draw.Path(canvas, shape, Kit.Draw.Vertical(b.Top, b.Bottom, Tone.Light(colour, 0.35f), colour, Tone.Dark(colour, 0.12f)));
            Kit.Draw.Outline(canvas, shape, Tone.Dark(colour, 0.3f), 3);
        }

        Kit.Draw.Sparkle(canvas, 36, 86, 18, Palette.Gold);
        Kit.Draw.Sparkle(canvas, 724, 96, 14, Palette.Gold);
        Kit.Draw.Sparkle(canvas, 258, 60, 10, SKColors.White);
        // Here y is 194 - 40 - 34 = 120, so the crown's foot at 142 dips 4 px into the top of the
        // bowl at 138.
        Crown(canvas, 196, XHeightCentre - Radius - 34);
    }

    private static SKPath Letter(char letter, float x)
    {
        // The ring is made before the letter is known, so every branch must settle its ownership:
        // 'v' disposes it, 'o' hands it to the caller, and the default merges it into a new path
        // and disposes it.
        var bowl = Shapes.Ring(x, XHeightCentre, Radius + (Stroke / 2), Radius - (Stroke / 2));
        switch (letter)
        {
            case 'v':
                {
                    using var left = Shapes.Line(new(x - 44, XHeightCentre - Radius), new(x, Baseline - 6));
                    using var right = Shapes.Line(new(x, Baseline - 6), new(x + 44, XHeightCentre - Radius));
                    using var a = Shapes.Stroked(left, Stroke);
                    using var b = Shapes.Stroked(right, Stroke);
                    bowl.Dispose();
                    return Shapes.Union(a, b);
                }

            case 'o':
                return bowl;
            default:
                {
                    // Letters other than 'v', 'o' and 'd' come out as an 'a'. The stem starts at
                    // 50 for 'd' and 154 for 'a', and its centre line at x + Radius runs down the
                    // middle of the ring's right side.
                    var top = letter == 'd' ? Baseline - 200 : XHeightCentre - Radius;
                    using var line = Shapes.Line(new(x + Radius, top), new(x + Radius, Baseline - 4));
                    using var stem = Shapes.Stroked(line, Stroke);
                    using (bowl)
                    {
                        return Shapes.Union(bowl, stem);
                    }
                }
        }
    }

    private static void Crown(SKCanvas canvas, float x, float y)
    {
        using var crown = Shapes.Poly(
            new(x - 30, y + 22), new(x - 34, y - 10), new(x - 15, y + 4), new(x, y - 18),
            new(x + 15, y + 4), new(x + 34, y - 10), new(x + 30, y + 22));
        using var round = Shapes.Rounded(crown, 4);
        Kit.Draw.Sticker(canvas, round, Palette.Gold, Tone.Dark(Palette.Gold, 0.35f), 2.5f);
        Kit.Draw.Circle(canvas, x, y - 18, 5, Palette.Rose);
    }
}
