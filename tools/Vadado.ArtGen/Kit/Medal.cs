/*
 * Draws a rank badge on a 256 px canvas, adding parts as the rank rises. Draw picks colours,
 * centre height and disc radius from the rank, then calls the part methods from back to front:
 * ribbons, laurel, rosettes, disc, crown, gem and sparkles. Later parts cover the raw ends and
 * centres of earlier ones, so the order of calls matters. The parts take their position as
 * arguments and share no state beyond the canvas; Laurel, which moves and rotates it, and Disc,
 * which shifts it, restore it afterwards.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The tower rank badges: a metal medal on ribbons, getting a rosette at silver and a
/// laurel and crown at gold.</summary>
internal static class Medal
{
    public static void Draw(SKCanvas canvas, int rank)
    {
        // Rank 4 falls to the discard arms, and so does a number outside 1 to 4, without an
        // exception. A 0, for example, would give a Diamond disc with no rosette, laurel, crown or
        // gem.
        var metal = rank switch { 1 => Palette.Bronze, 2 => Palette.Silver, 3 => Palette.Gold, _ => Diamond };
        var ribbon = rank switch { 1 => Palette.Sky, 2 => Palette.Lavender, 3 => Palette.Pink, _ => Palette.Mint };
        // Ranks 3 and up sit 24 px lower to make room for the crown. Its foot is at 140 - 56 - 6 =
        // 78 and its tip at 78 - 58 = 20; with a centre of 116 the tip would be at -4, off the
        // canvas.
        var cy = rank >= 3 ? 140f : 116f;
        var r = rank switch { 1 => 66f, 2 => 60f, _ => 56f };

        // The ribbons start at the medal's centre height, so they must be painted before the disc
        // that hides their upper ends.
        Ribbons(canvas, 128, cy, ribbon, rank);
        if (rank >= 3)
        {
            Laurel(canvas, 128, cy - 4, 92);
        }

        if (rank >= 2)
        {
            var outer = 86f;
            // Rank 2 has a single rosette of 86. Higher ranks use 82, which lets the laurel at 92
            // show around it, and a second one of 68 on top that leaves a 14 px ring of the first
            // in view.
            Rosette(canvas, 128, cy, rank >= 3 ? 82 : outer, ribbon);
            if (rank >= 3)
            {
                Rosette(canvas, 128, cy, 68, rank == 4 ? Palette.Sky : Palette.Lemon);
            }
        }

        Disc(canvas, 128, cy, r, metal);
        if (rank >= 3)
        {
            Crown(canvas, 128, cy - r - 6);
        }

        if (rank == 4)
        {
            // The gem shares the star's centre at cy + 2. Its size is 56 * 0.34, about 19, against
            // the star's 28, so the star's points still show around it.
            Gem(canvas, 128, cy + 2, r * 0.34f);
        }

        var twinkle = SKColors.White;
        Kit.Draw.Sparkle(canvas, 128 - (r * 0.55f), cy - (r * 0.5f), 9, twinkle);
        if (rank >= 2)
        {
            Kit.Draw.Sparkle(canvas, 128 + r + 28, cy - r + 4, 11, Tone.Alpha(Palette.Gold, 0.95f));
        }

        if (rank >= 3)
        {
            Kit.Draw.Sparkle(canvas, 128 - r - 36, cy - r - 8, 13, Tone.Alpha(Palette.Gold, 0.95f));
            Kit.Draw.Sparkle(canvas, 128 + r + 40, cy + 30, 8, Tone.Alpha(Palette.Gold, 0.9f));
        }
    }

    /// <summary>The top rank's metal: a pale, icy platinum.</summary>
    private static readonly SKColor Diamond = new(0xA8, 0xDC, 0xEC);

    /// <summary>A cut gem over the star of the top rank's medal.</summary>
    private static void Gem(SKCanvas canvas, float x, float y, float r)
    {
        // The widest corners lie 0.35 r above the centre, with a narrower flat top and a single
        // point at the bottom. The pale line drawn last joins those two corners and has to use the
        // same 0.35.
        using var gem = Shapes.Poly(new(x - r, y - (r * 0.35f)), new(x - (r * 0.55f), y - r), new(x + (r * 0.55f), y - r), new(x + r, y - (r * 0.35f)), new(x, y + r));
        Kit.Draw.Path(canvas, gem, Kit.Draw.Vertical(y - r, y + r, SKColors.White, Palette.Sky, Tone.Dark(Palette.Sky, 0.25f)));
        Kit.Draw.Outline(canvas, gem, Tone.Dark(Palette.Sky, 0.45f), 2);
        Kit.Draw.Stroke(canvas, x - r, y - (r * 0.35f), x + r, y - (r * 0.35f), Tone.Alpha(SKColors.White, 0.8f), 1.5f);
    }

    private static void Disc(SKCanvas canvas, float x, float y, float r, SKColor metal)
    {
        using (var disc = Shapes.Circle(x, y, r))
        {
            Kit.Draw.Shadow(canvas, disc, 0, 5, 4, Tone.Alpha(Tone.Shade, 0.3f));
            Kit.Draw.Path(canvas, disc, Shine(x, y, r, metal));
            Kit.Draw.Outline(canvas, disc, Tone.Dark(metal, 0.35f), 3);
        }

        using (var face = Shapes.Circle(x, y, r * 0.76f))
        {
            // The inner face gets the sheen reversed, so its light falls opposite to the rim's and
            // the face looks sunk into the medal.
            Kit.Draw.Path(canvas, face, Shine(x, y, r * 0.76f, Tone.Dark(metal, 0.05f), flip: true));
            Kit.Draw.Outline(canvas, face, Tone.Alpha(Tone.Light(metal, 0.6f), 0.9f), 2.5f);
        }

        using (var star = Shapes.Rounded(Shapes.Star(x, y + 2, r * 0.5f, r * 0.24f, 5), 3))
        {
            // The star is painted twice: dark in place, then light and 2.5 px higher. The strip of
            // dark left showing below reads as its thickness.
            Kit.Draw.Path(canvas, star, Tone.Dark(metal, 0.3f));
            canvas.Save();
            canvas.Translate(0, -2.5f);
            Kit.Draw.Path(canvas, star, Kit.Draw.Vertical(y - (r * 0.5f), y + (r * 0.5f), Tone.Light(metal, 0.7f), Tone.Light(metal, 0.2f)));
            canvas.Restore();
        }
    }

    /// <summary>A diagonal metal sheen: light top-left, a dark band, a bright rim bottom-right.</summary>
    private static SKShader Shine(float x, float y, float r, SKColor metal, bool flip = false)
    {
        SKColor[] colours = [Tone.Light(metal, 0.55f), metal, Tone.Dark(metal, 0.22f), Tone.Light(metal, 0.15f)];
        if (flip)
        {
            // Only the colours are reversed, not the stops. Flipped, the darkest tone sits at 0.45
            // and the plain metal at 0.8, so the two sheens are not exact mirror images.
            Array.Reverse(colours);
        }

        // The gradient runs between corners of the square around the circle. A disc of radius r
        // covers offsets of about 0.15 to 0.85 along it, so the end colours are approached but not
        // reached.
        return SKShader.CreateLinearGradient(new SKPoint(x - r, y - r), new SKPoint(x + r, y + r), colours, [0f, 0.45f, 0.8f, 1f], SKShaderTileMode.Clamp);
    }

    private static void Ribbons(SKCanvas canvas, float x, float y, SKColor colour, int rank)
    {
        var length = 96 + (rank * 6);
        foreach (var side in new[] { -1f, 1f })
        {
            var x0 = x + (side * 8);
            var x1 = x + (side * (38 + (rank * 4)));
            // The cap keeps the tails on the 256 px canvas. Rank 1 ends at 116 + 102 = 218 and
            // rank 2 at 224, while rank 3 would reach 254 and rank 4 260, so both stop at 250.
            var yb = Math.Min(y + length, 250);
            using var tail = Shapes.Poly(
                new(x0 - 20, y), new(x0 + 20, y), new(x1 + 22, yb), new(x1, yb - 14), new(x1 - 22, yb));
            Kit.Draw.Shadow(canvas, tail, 0, 3, 3, Tone.Alpha(Tone.Shade, 0.25f));
            Kit.Draw.Path(canvas, tail, Kit.Draw.Vertical(y, yb, Tone.Dark(colour, 0.15f), colour));
            // The stripe ends at yb - 14, the notch between the ribbon's two points, so it doesn't
            // run out past the cut.
            using var stripe = Shapes.Line(new(x0, y), new(x1, yb - 14));
            Kit.Draw.Outline(canvas, stripe, Tone.Alpha(SKColors.White, 0.7f), 4);
            Kit.Draw.Outline(canvas, tail, Tone.Dark(colour, 0.25f), 2);
        }
    }

    private static void Rosette(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var pleats = Shapes.Scallop(x, y, r, 24, r * 0.09f);
        Kit.Draw.Shadow(canvas, pleats, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.25f));
        // The shading starts at 0.55 of the radius because the middle is covered later. At rank 2
        // that is about 47 px, well under the disc's 60.
        Kit.Draw.Path(canvas, pleats, Kit.Draw.Radial(x, y, r, [Tone.Dark(colour, 0.2f), colour, Tone.Light(colour, 0.35f)], [0.55f, 0.8f, 1f]));
        Kit.Draw.Outline(canvas, pleats, Tone.Dark(colour, 0.25f), 2);

        // Fold lines radiating between the scallops.
        using var fold = Kit.Draw.Line(Tone.Alpha(Tone.Dark(colour, 0.3f), 0.5f), 1.5f);
        for (var i = 0; i < 24; i++)
        {
            // Steps of 15 degrees, measured clockwise from the top, give 24 folds. The count and
            // the divisor 12 must change together with the 24 passed to Scallop, or the folds
            // drift away from the pleats.
            var a = i * MathF.PI / 12;
            canvas.DrawLine(x + (r * 0.62f * MathF.Sin(a)), y - (r * 0.62f * MathF.Cos(a)), x + (r * 0.9f * MathF.Sin(a)), y - (r * 0.9f * MathF.Cos(a)), fold);
        }
    }

    private static void Laurel(SKCanvas canvas, float x, float y, float r)
    {
        var leaf = new SKColor(0x7C, 0xC2, 0x8E);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 8; i++)
            {
                // From the bottom up each side; every step has an outer and an inner leaf.
                var a = (MathF.PI * 0.93f) - (i * MathF.PI * 0.082f);
                // The angle is measured from straight up and falls from about 167 degrees to 64
                // over the eight steps, so the wreath stays open at the top. The side factor
                // mirrors x alone.
                var lx = x + (side * r * MathF.Sin(a));
                var ly = y - (r * MathF.Cos(a));
                // This is the direction of travel up the wreath, in degrees for RotateDegrees.
                // Level with the centre, at a = 90 degrees, it gives -90, which is straight up on
                // a canvas whose y grows downwards.
                var along = MathF.Atan2(-MathF.Sin(a), -side * MathF.Cos(a)) * 180 / MathF.PI;
                foreach (var (tilt, inset) in new[] { (side * 38f, 0f), (side * -22f, 9f) })
                {
                    canvas.Save();
                    // The inset pulls the leaf towards the centre, so the outer leaf grows from
                    // radius 92 and the inner one from 83. The tilts of 38 and -22 degrees turn
                    // them outwards and inwards, and side keeps that true on both halves.
                    canvas.Translate(lx - (side * inset * MathF.Sin(a)), ly + (inset * MathF.Cos(a)));
                    canvas.RotateDegrees(along + tilt);
                    // Leaves shrink towards the tip, from 25 by 9.5 to 19.4 by 6.7. Centring them
                    // 11 px along x puts the base near the origin, so the rotation swings a leaf
                    // about its stem.
                    using var path = Leaf(11, 0, 25 - (i * 0.8f), 9.5f - (i * 0.4f));
                    Kit.Draw.Path(canvas, path, Kit.Draw.Vertical(-8, 8, Tone.Light(leaf, 0.3f), Tone.Dark(leaf, 0.2f)));
                    Kit.Draw.Outline(canvas, path, Tone.Dark(leaf, 0.45f), 1.6f);
                    canvas.Restore();
                }
            }
        }
    }

    /// <summary>An almond leaf pointing along +x from (x, y).</summary>
    private static SKPath Leaf(float x, float y, float length, float width)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - (length / 2), y);
        // A quadratic curve reaches half the distance to its control point. Controls at width
        // above and below therefore make the leaf width thick in total, not twice that.
        b.QuadTo(x, y - width, x + (length / 2), y);
        b.QuadTo(x, y + width, x - (length / 2), y);
        b.Close();
        return b.Detach();
    }

    private static void Crown(SKCanvas canvas, float x, float bottom)
    {
        var top = bottom - 58;
        using var body = Shapes.Rounded(
            Shapes.Poly(new(x - 44, bottom), new(x - 50, top + 12), new(x - 24, top + 30), new(x, top), new(x + 24, top + 30), new(x + 50, top + 12), new(x + 44, bottom)), 4);
        Kit.Draw.Shadow(canvas, body, 0, 4, 3, Tone.Alpha(Tone.Shade, 0.3f));
        Kit.Draw.Path(canvas, body, Kit.Draw.Vertical(top, bottom, Tone.Light(Palette.Gold, 0.5f), Palette.Gold, Tone.Dark(Palette.Gold, 0.15f)));
        Kit.Draw.Outline(canvas, body, Tone.Dark(Palette.Gold, 0.4f), 2.5f);
        using var band = Shapes.RoundRect(new SKRect(x - 46, bottom - 14, x + 46, bottom + 2), 5);
        Kit.Draw.Path(canvas, band, Kit.Draw.Vertical(bottom - 14, bottom + 2, Tone.Light(Palette.Gold, 0.3f), Tone.Dark(Palette.Gold, 0.2f)));
        Kit.Draw.Outline(canvas, band, Tone.Dark(Palette.Gold, 0.4f), 2.5f);
        // These are the crown's three peaks and must match the points of the polygon above. The
        // balls also cover the tips that rounding has blunted.
        foreach (var (bx, by) in new[] { (x - 50, top + 12), (x, top), (x + 50, top + 12) })
        {
            Kit.Draw.Circle(canvas, bx, by, 7, Palette.Pink);
            Kit.Draw.Circle(canvas, bx - 2, by - 2, 2.2f, SKColors.White);
        }

        // The jewels sit at bottom - 6, the middle of a band that runs from bottom - 14 to bottom
        // + 2.
        Kit.Draw.Heart(canvas, x, bottom - 6, 14, Palette.Correct);
        Kit.Draw.Circle(canvas, x - 26, bottom - 6, 4, Palette.Sky);
        Kit.Draw.Circle(canvas, x + 26, bottom - 6, 4, Palette.Sky);
    }
}
