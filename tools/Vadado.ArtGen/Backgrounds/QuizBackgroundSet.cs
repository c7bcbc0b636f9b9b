/*
 * Paints the quiz and results backdrops as layers on one canvas per picture. Pictures pairs each
 * name with the method that paints it, and that method then works from back to front: sky and wall
 * first, then light and decoration, then the floor and whatever stands on it or hangs before it.
 * The order of calls therefore decides what hides what. Smaller steps such as the fireworks and
 * balloons take their position and colours as arguments, so the scenes share nothing but the Party
 * colours, which they only read.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The quiz-show rooms: the cosy studio, the tower's own quiz room, the plainer studio
/// of the normal mode, and the celebration room of the results.</summary>
public sealed class QuizBackgroundSet : IArtSet
{
    /// <summary>
    /// Colour order for the bunting in Result and Summit. Result also needs it backwards and builds
    /// a reversed copy, so this shared array keeps its order.
    /// </summary>
    private static readonly SKColor[] Party = [Palette.Pink, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lavender, Palette.Peach];

    public string Title => "Backgrounds: quiz";

    /// <summary>
    /// Each read builds a new list. The methods are handed over as delegates, so nothing is painted
    /// by reading it.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("bg_quiz", Scenery.W, Scenery.H, Studio),
        new("bg_quiz_tower", Scenery.W, Scenery.H, TowerRoom.Draw),
        new("bg_quiz_normal", Scenery.W, Scenery.H, Serious),
        new("bg_result", Scenery.W, Scenery.H, Result),
        new("bg_result_over", Scenery.W, Scenery.H, Calm),
        new("bg_result_top", Scenery.W, Scenery.H, Summit),
    ];

    private static void Studio(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Dark(Palette.Lavender, 0.12f), Tone.Light(Palette.Pink, 0.2f), Palette.Peach);
        // The panels go in before the arch, which then covers those in the middle. They end at
        // 1000, the height passed to the floor below.
        WallPanels(canvas, Tone.Alpha(SKColors.White, 0.18f));

        // The proscenium arch with its ring of bulbs.
        using (var arch = Tower.ArchShape(360, 150, 1000, 560))
        {
            Draw.Path(canvas, arch, Draw.Vertical(150, 1000, Tone.Light(Palette.Lavender, 0.45f), Tone.Light(Palette.Pink, 0.5f)));
            Draw.Outline(canvas, arch, Tone.Light(Palette.Rose, 0.2f), 26);
            Draw.Outline(canvas, arch, Tone.Alpha(SKColors.White, 0.6f), 4);
            Stagecraft.Bulbs(canvas, arch, 44, 6, Palette.Lemon);
        }

        Scenery.Rays(canvas, 360, 430, 16, 600, Tone.Alpha(SKColors.White, 0.25f), 3);
        Scenery.Floaters(canvas, new SKRect(120, 200, 600, 900), 10, 61, [SKColors.White, Palette.Pink, Palette.Lemon], questions: true);
        Stagecraft.Floor(canvas, 1000, Tone.Light(Palette.Lavender, 0.2f), Palette.Rose);
        Stagecraft.Platform(canvas, 360, 1060, 250, Palette.Lemon, Palette.Pink);
        Stagecraft.Curtain(canvas, -1, 150, 520, Palette.Rose);
        Stagecraft.Curtain(canvas, 1, 150, 520, Palette.Rose);
        Valance(canvas, Palette.Rose);
        // The x values of the two spotlights mirror each other about the centre line: 110 + 610
        // and 300 + 420 both give the canvas width of 720. Move one and the other must move the
        // opposite way to keep the stage even.
        Stagecraft.Spotlight(canvas, 110, 150, 300, 1060, 110, Tone.Alpha(Palette.Lemon, 0.28f));
        Stagecraft.Spotlight(canvas, 610, 150, 420, 1060, 110, Tone.Alpha(SKColors.White, 0.28f));
        Scenery.Vignette(canvas, Tone.Alpha(Tone.Shade, 0.25f), 0.6f);
    }

    private static void Serious(SKCanvas canvas)
    {
        var navy = new SKColor(0x2E, 0x34, 0x5E);
        Scenery.Sky(canvas, new SKColor(0x22, 0x26, 0x48), navy, new SKColor(0x4A, 0x48, 0x7A));
        WallPanels(canvas, Tone.Alpha(Palette.Sky, 0.08f));

        // A plain screen frame behind the question and a strip of cool light.
        var frame = new SKRect(70, 190, 650, 860);
        // The shadow has to come before the fill, or it would darken the screen itself. The second
        // outline follows a copy of the frame inset by 14 with a smaller radius, 20 against 30, so
        // the two curves stay roughly parallel.
        using (var screen = Shapes.RoundRect(frame, 30))
        {
            Draw.Shadow(canvas, screen, 0, 10, 14, Tone.Alpha(SKColors.Black, 0.35f));
            Draw.Path(canvas, screen, Draw.Vertical(frame.Top, frame.Bottom, new SKColor(0x3C, 0x44, 0x78), new SKColor(0x34, 0x38, 0x66)));
            Draw.Outline(canvas, screen, Tone.Alpha(Palette.Sky, 0.5f), 4);
            using var inner = Shapes.RoundRect(Card.Inset(frame, 14), 20);
            Draw.Outline(canvas, inner, Tone.Alpha(Palette.Sky, 0.18f), 2);
        }

        using (var strip = Shapes.RoundRect(new SKRect(150, 150, 570, 160), 5))
        {
            // The blurred copy goes down first as a glow, and the sharp strip on top keeps its
            // edge crisp.
            Draw.Soft(canvas, strip, 6, Tone.Alpha(Palette.Sky, 0.9f));
            Draw.Path(canvas, strip, Tone.Light(Palette.Sky, 0.5f));
        }

        Stagecraft.Floor(canvas, 1010, new SKColor(0x3A, 0x3C, 0x6A), new SKColor(0x26, 0x26, 0x48));
        Stagecraft.Spotlight(canvas, 130, 40, 250, 1080, 120, Tone.Alpha(Palette.Sky, 0.12f));
        Stagecraft.Spotlight(canvas, 590, 40, 470, 1080, 120, Tone.Alpha(Palette.Sky, 0.12f));
        // These stars keep to the band between the screen's bottom edge at 860 and the floor at
        // 1010.
        Scenery.Stars(canvas, new SKRect(20, 880, 700, 990), 14, 71, 0.5f, Palette.Sky);
        Scenery.Vignette(canvas, Tone.Alpha(SKColors.Black, 0.45f), 0.5f);
    }

    private static void Result(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Light(Palette.Lemon, 0.2f), Tone.Light(Palette.Pink, 0.35f), Palette.Peach);
        // The farthest corner lies about 841 from this centre, so rays of length 1200 run off the
        // picture before they fade out completely.
        Scenery.Rays(canvas, 360, 520, 24, 1200, Tone.Alpha(SKColors.White, 0.55f), 0);
        Draw.Glow(canvas, 360, 520, 420, Tone.Alpha(SKColors.White, 0.8f));
        // The strings run from -10 to 730, past both edges, so their ends are never seen.
        Stagecraft.Bunting(canvas, new SKPoint(-10, 40), new SKPoint(730, 40), 90, 14, Party, 44);
        Stagecraft.Bunting(canvas, new SKPoint(-10, 150), new SKPoint(730, 120), 60, 12, [.. Party.Reverse()], 34);
        Balloons(canvas, 90, 360, -1);
        Balloons(canvas, 630, 420, 1);
        // The scatter area reaches down to 1100, but the floor and platform are painted afterwards
        // and cover the confetti they overlap.
        Confetti.Scatter(canvas, new SKRect(0, 180, Scenery.W, 1100), 90, 81, 2.2f);
        Stagecraft.Floor(canvas, 1040, Tone.Light(Palette.Peach, 0.3f), Palette.Pink);
        Stagecraft.Platform(canvas, 360, 1090, 240, Palette.Gold, Palette.Rose);
        Draw.Sparkle(canvas, 140, 620, 20, SKColors.White);
        Draw.Sparkle(canvas, 600, 760, 16, SKColors.White);
        Draw.Sparkle(canvas, 250, 880, 12, SKColors.White);
    }

    /// <summary>The room after a loss: an evening sky, quiet clouds and first stars, no party.</summary>
    private static void Calm(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Dark(Palette.Lavender, 0.25f), Tone.Light(Palette.Sky, 0.1f), Tone.Light(Palette.Peach, 0.35f), 0.6f);
        Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, 420), 36, 11, 0.7f, SKColors.White);
        Scenery.Moon(canvas, 590, 170, 46, Tone.Light(Palette.Lemon, 0.4f));
        Scenery.Cloud(canvas, 140, 420, 260, SKColors.White, Palette.Lavender, 0.55f);
        Scenery.Cloud(canvas, 560, 560, 220, SKColors.White, Palette.Lavender, 0.45f);
        Scenery.Cloud(canvas, 300, 760, 300, SKColors.White, Palette.Sky, 0.35f);
        // Same floor height and platform position as in Result and Summit, so the stage stays put
        // whichever results picture is shown.
        Stagecraft.Floor(canvas, 1040, Tone.Light(Palette.Lavender, 0.35f), Tone.Dark(Palette.Lavender, 0.1f));
        Stagecraft.Platform(canvas, 360, 1090, 240, Tone.Light(Palette.Sky, 0.2f), Palette.Lavender);
    }

    /// <summary>The whole tower climbed: a golden sky, fireworks and rays over the party room.</summary>
    private static void Summit(SKCanvas canvas)
    {
        Scenery.Sky(canvas, Tone.Dark(Palette.Lavender, 0.35f), Tone.Light(Palette.Rose, 0.2f), Palette.Lemon, 0.5f);
        Scenery.Rays(canvas, 360, 560, 32, 1300, Tone.Alpha(Palette.Lemon, 0.45f), 0.05f);
        Draw.Glow(canvas, 360, 560, 460, Tone.Alpha(SKColors.White, 0.75f));
        Scenery.Stars(canvas, new SKRect(0, 0, Scenery.W, 360), 40, 23, 0.8f, SKColors.White);
        (float X, float Y, float R, SKColor C)[] bursts =
        [
            (130, 220, 90, Palette.Pink), (560, 160, 110, Palette.Lemon), (620, 420, 70, Palette.Mint), (90, 520, 60, Palette.Sky),
        ];
        // The bursts go over the sky, rays and stars but under the bunting and confetti that
        // follow.
        foreach (var (x, y, r, c) in bursts)
        {
            Firework(canvas, x, y, r, c);
        }

        Stagecraft.Bunting(canvas, new SKPoint(-10, 40), new SKPoint(730, 40), 90, 14, Party, 44);
        Confetti.Scatter(canvas, new SKRect(0, 180, Scenery.W, 1100), 140, 97, 2.4f);
        Stagecraft.Floor(canvas, 1040, Tone.Light(Palette.Lemon, 0.3f), Palette.Gold);
        Stagecraft.Platform(canvas, 360, 1090, 260, Palette.Gold, Palette.Rose);
        Draw.Sparkle(canvas, 140, 640, 24, SKColors.White);
        Draw.Sparkle(canvas, 600, 760, 20, SKColors.White);
        Draw.Sparkle(canvas, 250, 900, 14, SKColors.White);
    }

    private static void Firework(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        Draw.Glow(canvas, x, y, r * 0.8f, Tone.Alpha(colour, 0.5f));
        for (var i = 0; i < 16; i++)
        {
            // Sixteen spokes, 22.5 degrees apart, make the full circle. Each runs from a quarter
            // of r out to r with a white dot just past its tip: for r = 90 the line covers 22.5 to
            // 90 and the dot sits at 97.2.
            var a = i * MathF.PI / 8f;
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            Draw.Stroke(canvas, x + (cos * r * 0.25f), y + (sin * r * 0.25f), x + (cos * r), y + (sin * r), Tone.Light(colour, 0.2f), 4);
            Draw.Circle(canvas, x + (cos * r * 1.08f), y + (sin * r * 1.08f), 4, SKColors.White);
        }
    }

    /// <summary>Tall soft panels on the back wall.</summary>
    public static void WallPanels(SKCanvas canvas, SKColor colour)
    {
        // With the canvas 720 wide this gives five panels, at x = 20, 160, 300, 440 and 580, each
        // 100 wide with gaps of 40. The corner radius of 50 is half the width, so the ends are
        // half circles.
        for (var x = 20; x < Scenery.W; x += 140)
        {
            using var panel = Shapes.RoundRect(new SKRect(x, 40, x + 100, 1000), 50);
            Draw.Outline(canvas, panel, colour, 3);
        }
    }

    /// <summary>The scalloped drape across the top of the stage.</summary>
    private static void Valance(SKCanvas canvas, SKColor colour)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-10, -10);
        b.LineTo(730, -10);
        b.LineTo(730, 70);
        // Walks right to left, the way the outline is already going, adding one scallop per 80
        // pixels. The last starts at x = 10 and ends at -70, so the closing edge falls outside the
        // picture. A curve with ends at 70 and control point at 150 reaches only halfway to it, so
        // each scallop hangs down to 110.
        for (var x = 730f; x > -10; x -= 80)
        {
            b.QuadTo(x - 40, 150, x - 80, 70);
        }

        b.Close();
        using var drape = b.Detach();
        Draw.Shadow(canvas, drape, 0, 8, 8, Tone.Alpha(Tone.Shade, 0.3f));
        Draw.Path(canvas, drape, Draw.Vertical(0, 130, Tone.Dark(colour, 0.1f), colour));
        using var fringe = Draw.Line(Palette.Gold, 5);
        // Repeats the scallop steps 4 pixels higher, so the gold line lies just inside the hem.
        // The ball at 110 marks the lowest point of the drape; change the curve above and both
        // must follow.
        for (var x = 730f; x > -10; x -= 80)
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(x, 66);
            arc.QuadTo(x - 40, 146, x - 80, 66);
            using var path = arc.Detach();
            canvas.DrawPath(path, fringe);
            Draw.Circle(canvas, x - 40, 110, 7, Palette.Gold);
        }
    }

    private static void Balloons(SKCanvas canvas, float x, float y, float side)
    {
        (float Dx, float Dy, SKColor C)[] bunch = [(0, 0, Palette.Pink), (side * -46, 40, Palette.Sky), (side * 30, 70, Palette.Lemon), (side * -10, 110, Palette.Mint)];
        // side is 1 or -1 and flips the sideways offsets, so the two bunches mirror each other.
        // With x = 90 and side = -1 the second balloon hangs at 136. Later balloons overlap
        // earlier ones.
        foreach (var (dx, dy, c) in bunch)
        {
            var bx = x + dx;
            var by = y + dy;
            // The last point is worked out from x and y, not from the balloon's own bx and by, so
            // all the strings of a bunch meet in one place.
            using var str = Shapes.Line(new(bx, by + 50), new(bx + (side * 10), by + 130), new(x + (side * 20), y + 300));
            Draw.Outline(canvas, str, Tone.Alpha(Palette.InkSoft, 0.6f), 1.5f);
            using var balloon = Shapes.Oval(new SKRect(bx - 38, by - 48, bx + 38, by + 48));
            Draw.Shadow(canvas, balloon, 0, 6, 5, Tone.Alpha(Tone.Shade, 0.2f));
            Draw.Path(canvas, balloon, Draw.Radial(bx - 12, by - 18, 70, Tone.Light(c, 0.5f), c, Tone.Dark(c, 0.15f)));
            using var knot = Shapes.Poly(new(bx - 6, by + 54), new(bx + 6, by + 54), new(bx, by + 46));
            Draw.Path(canvas, knot, Tone.Dark(c, 0.15f));
            canvas.Save();
            // Turns about the centre of the shine oval, so it tilts without moving. Save and
            // Restore keep the turn from reaching the next balloon.
            canvas.RotateDegrees(-30, bx - 16, by - 22);
            using var shine = Shapes.Oval(new SKRect(bx - 26, by - 30, bx - 6, by - 14));
            Draw.Path(canvas, shine, Tone.Alpha(SKColors.White, 0.7f));
            canvas.Restore();
        }
    }
}
