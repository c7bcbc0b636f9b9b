/*
 * Supplies the menu backdrops as a list of pictures, each pairing a name and a size with the
 * method that paints it. The painters don't call one another or share state; each layers its own
 * scene from back to front, beginning with a sky gradient and leaning on the Scenery and Draw
 * helpers. Scattered details take fixed seeds written at the call. Dots serves Select only.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>Backdrops of the title, the menus, the settings, the credits, and plain black.</summary>
public sealed class MenuBackgroundSet : IArtSet
{
    public string Title => "Backgrounds: menus";

    /// <summary>
    /// Each read builds a new list, but nothing is painted by that: the entries hold the painters
    /// as delegates, to be run later with a canvas.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("bg_title", Scenery.W, Scenery.H, TitleScreen),
        new("bg_select", Scenery.W, Scenery.H, Select),
        new("bg_settings", Scenery.W, Scenery.H, Settings),
        // One colour stretched over the screen looks the same from any size; at the screen's
        // shape in nine by sixteen pixels it takes a few hundred bytes of texture, not 3.5 MB.
        new("bg_black", Scenery.W / 80, Scenery.H / 80, c => c.Clear(SKColors.Black)),
        new("bg_credits", Scenery.W, Scenery.H, Credits),
    ];

    private static void TitleScreen(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Light(Palette.Lavender, 0.1f), Tone.Light(Palette.Pink, 0.25f), Palette.Peach, 0.6f);
        Scenery.Rays(canvas, Scenery.W / 2f, 1000, 20, 1300, Tone.Alpha(SKColors.White, 0.35f), 4);
        Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, 700), 40, 5, 0.9f, SKColors.White);
        Scenery.Cloud(canvas, 120, 330, 230, SKColors.White, Palette.Lavender, 0.8f);
        Scenery.Cloud(canvas, 620, 520, 260, SKColors.White, Palette.Lavender, 0.8f);
        Tower.Silhouette(canvas, Scenery.W / 2f, 1160, 700, 0.6f, Tone.Mix(Palette.Lavender, Palette.Pink, 0.35f), Tone.Light(Palette.Lemon, 0.3f));
        // The avoided rectangle is centred on x 360, the same as the tower, and keeps its column
        // free of floaters.
        Scenery.Floaters(canvas, new SKRect(20, 80, Scenery.W - 20, 1050), 30, 17, [Palette.Pink, Palette.Rose, SKColors.White, Palette.Lavender, Palette.Sky], questions: true, avoid: new SKRect(220, 150, 500, 1100));

        // A bank of clouds the tower rises out of, in rows that overlap.
        for (var row = 0; row < 3; row++)
        {
            // The white fill goes in after the first two rows and before the last. It covers what
            // they leave below 1235, and the last row's clouds are then drawn over it.
            if (row == 2)
            {
                Draw.Rect(canvas, new SKRect(0, 1235, Scenery.W, Scenery.H), SKColors.White);
            }

            for (var i = 0; i < 7; i++)
            {
                // Clouds stand 140 apart, and the middle row is shifted by half of that so its
                // clouds fall between those of the rows around it: 10, 150 and so on against -60,
                // 80. Odd clouds also sit 24 lower, which keeps a row from looking ruled.
                var x = -60 + (i * 140) + (row % 2 * 70);
                Scenery.Cloud(canvas, x, 1150 + (row * 70) + (i % 2 * 24), 300 - (row * 20), SKColors.White, row == 0 ? Palette.Pink : Palette.Lavender);
            }
        }
    }

    private static void Select(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Light(Palette.Pink, 0.35f), Tone.Light(Palette.Lavender, 0.3f), Tone.Light(Palette.Sky, 0.2f));
        Dots(canvas, 48, 3, Tone.Alpha(SKColors.White, 0.6f));

        // Big soft cards lying about, each with a motif on its face.
        var rng = new Rng(31);
        // There are six colours and three motifs, so a colour keeps its motif: pink and lemon get
        // hearts, sky and lavender stars, mint and peach question marks. Adding or removing one
        // colour breaks that pairing.
        SKColor[] borders = [Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lemon, Palette.Lavender, Palette.Peach];
        (float X, float Y)[] spots = [(110, 170), (560, 120), (330, 420), (90, 700), (620, 640), (250, 980), (560, 1100), (60, 1200)];
        for (var i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            canvas.Save();
            // Moving first and turning second spins the card about its own centre, since its face
            // is laid out around the origin. The save and restore around it keep one card's
            // placing from adding to the next.
            canvas.Translate(x, y);
            canvas.RotateDegrees(rng.Range(-24, 24));
            // One tilt is drawn per card, in the order of the spots, so a new spot put in the
            // middle changes the tilts after it.
            var face = new SKRect(-80, -110, 80, 110);
            using var card = Shapes.RoundRect(face, 22);
            Draw.Shadow(canvas, card, 0, 8, 8, Tone.Alpha(Tone.Shade, 0.12f));
            Draw.Path(canvas, card, Tone.Alpha(SKColors.White, 0.55f));
            Draw.Outline(canvas, card, Tone.Alpha(borders[i % borders.Length], 0.9f), 6);
            using var inner = Shapes.RoundRect(Card.Inset(face, 12), 14);
            Draw.Outline(canvas, inner, Tone.Alpha(borders[i % borders.Length], 0.45f), 2);
            var motif = Tone.Alpha(Tone.Dark(borders[i % borders.Length], 0.05f), 0.7f);
            switch (i % 3)
            {
                case 0:
                    Draw.Heart(canvas, 0, 4, 70, motif);
                    break;
                case 1:
                    Draw.Star(canvas, 0, 4, 40, motif);
                    break;
                default:
                    Scenery.QuestionMark(canvas, 0, -6, 90, motif);
                    break;
            }

            canvas.Restore();
        }

        Scenery.Floaters(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), 14, 32, [SKColors.White, Palette.Pink], questions: false);
        Scenery.Vignette(canvas, Tone.Alpha(Palette.Lavender, 0.35f), 0.55f);
    }

    private static void Settings(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Light(Palette.Mint, 0.35f), Tone.Light(Palette.Sky, 0.35f), Tone.Light(Palette.Lavender, 0.25f));

        // A checked tablecloth of soft white stripes.
        using (var band = Draw.Fill(Tone.Alpha(SKColors.White, 0.28f)))
        {
            // Bands 45 wide every 90 leave equal gaps. The fill is translucent, so where upright
            // and level bands cross the white builds up from 28% to about 48%, which gives the
            // check its third tone.
            for (var x = 0; x < Scenery.W; x += 90)
            {
                canvas.DrawRect(x, 0, 45, Scenery.H, band);
            }

            for (var y = 0; y < Scenery.H; y += 90)
            {
                canvas.DrawRect(0, y, Scenery.W, 45, band);
            }
        }

        var rng = new Rng(41);
        (float X, float Y, float R)[] gears = [(90, 140, 110), (640, 330, 150), (120, 760, 130), (610, 1080, 120), (360, 1230, 90), (400, 40, 70)];
        foreach (var (x, y, r) in gears)
        {
            canvas.Save();
            // The turn is about the gear's own centre, so the shapes can be built in canvas
            // coordinates.
            canvas.RotateDegrees(rng.Range(0, 45), x, y);
            using var cog = Shapes.Gear(x, y, r, r * 0.78f, 10, r * 0.35f);
            using var rounded = Shapes.Rounded(cog, r * 0.06f);
            using var hole = Shapes.Circle(x, y, r * 0.35f);
            // The hole is cut after the corners are rounded, so rounding leaves its edge alone.
            // The outline then follows both the teeth and the hole, as both belong to the one
            // path.
            using var ring = Shapes.Cut(rounded, hole);
            Draw.Path(canvas, ring, Tone.Alpha(SKColors.White, 0.5f));
            Draw.Outline(canvas, ring, Tone.Alpha(Tone.Dark(Palette.Mint, 0.1f), 0.5f), 3);
            canvas.Restore();
        }

        Scenery.Floaters(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), 10, 42, [SKColors.White, Palette.Lemon], questions: false);
        Scenery.Vignette(canvas, Tone.Alpha(Palette.Sky, 0.4f), 0.55f);
    }

    private static void Credits(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Palette.Night, new SKColor(0x1C, 0x18, 0x3C), new SKColor(0x34, 0x26, 0x52));

        // Faint nebula glows for warmth.
        Draw.Glow(canvas, 160, 300, 320, Tone.Alpha(Palette.Lavender, 0.18f));
        Draw.Glow(canvas, 600, 720, 360, Tone.Alpha(Palette.Pink, 0.14f));
        Draw.Glow(canvas, 260, 1100, 300, Tone.Alpha(Palette.Sky, 0.14f));
        Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), 260, 51, 1f, SKColors.White);
        Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, Scenery.H), 40, 52, 0.8f, Palette.Lemon);

        // A shooting star.
        using (var trail = Shapes.Poly(new(560, 180), new(380, 300), new(384, 306)))
        {
            Draw.Path(canvas, trail, Draw.Linear(new SKPoint(560, 180), new SKPoint(380, 300), Tone.Alpha(SKColors.White, 0.9f), SKColors.White.WithAlpha(0)));
        }

        Draw.Sparkle(canvas, 562, 179, 12, SKColors.White);

        // The tower far away on a dark hill.
        Tower.Silhouette(canvas, 560, 1210, 300, 0.22f, new SKColor(0x2A, 0x22, 0x44), Tone.Alpha(Palette.Lemon, 0.8f));
        // The hill comes after the tower and hides what lies below its curve, which passes near y
        // 1193 under the tower's x of 560. Its sides and base overshoot the canvas by 10 so no gap
        // shows at the edges.
        using var hill = new SKPathBuilder();
        hill.MoveTo(-10, 1290);
        hill.LineTo(-10, 1200);
        hill.QuadTo(300, 1150, 730, 1215);
        hill.LineTo(730, 1290);
        hill.Close();
        using var hillPath = hill.Detach();
        Draw.Path(canvas, hillPath, new SKColor(0x16, 0x12, 0x26));
    }

    /// <summary>A polka-dot grid with every other row shifted.</summary>
    private static void Dots(SKCanvas canvas, float step, float r, SKColor colour)
    {
        // The loops go up to one step past the canvas so the right and bottom edges are covered
        // too. Odd rows start half a step in: with a step of 48, at 24. The step must be above
        // zero, or the loops would not end.
        for (var row = 0; row * step < Scenery.H + step; row++)
        {
            for (var x = row % 2 * step / 2; x < Scenery.W + step; x += step)
            {
                Draw.Circle(canvas, x, row * step, r, colour);
            }
        }
    }
}
