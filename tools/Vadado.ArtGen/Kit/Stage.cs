/*
 * Paints one medallion at a fixed spot, in layers from back to front. Draw puts down the hover
 * halo, then hands the scalloped outline to Raised, which builds shadow, lip and body from it and
 * calls Face back with the body's offset so the face sinks with it. Check adds the badge of a
 * cleared stage last, on top. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The tower's stage medallion: a scalloped rim round a calm cream face where the game
/// writes the stage number.</summary>
internal static class Stage
{
    private const float X = 70;
    private const float Y = 63;

    public static void Draw(SKCanvas canvas, Look look, bool cleared)
    {
        var rim = cleared ? Palette.Gold : Palette.Pink;
        var lip = cleared ? Tone.Dark(Palette.Gold, 0.25f) : Palette.Rose;
        if (look == Look.Hover)
        {
            // The halo holds its strength out to 0.78 of 70, about 55, then fades to nothing. The
            // rim drawn over it reaches 60, so mainly the fading part shows.
            var halo = Tone.Alpha(Palette.Lemon, 0.95f);
            using var glow = Kit.Draw.Fill(Kit.Draw.Radial(X, Y + 3, 70, [halo, halo, halo.WithAlpha(0)], [0f, 0.78f, 1f]));
            canvas.DrawCircle(X, Y + 3, 70, glow);
            glow.Shader.Dispose();
        }

        Raised.Draw(canvas, dy => Shapes.Scallop(X, Y + dy, 60, 16, 5), rim, lip, look, (c, dy) => Face(c, look, cleared, dy));
        if (cleared)
        {
            // The badge is given neither look nor offset, so it stays put and keeps its colours
            // when the body sinks or turns grey.
            Check(canvas);
        }
    }

    private static void Face(SKCanvas canvas, Look look, bool cleared, float dy)
    {
        var y = Y + dy;
        var (face, _) = Raised.Colours(Palette.Paper, Palette.Paper, look);
        var ring = cleared ? Tone.Dark(Palette.Gold, 0.1f) : Palette.Rose;
        ring = Raised.Colours(ring, ring, look).Body;

        using (var well = Shapes.Circle(X, y, 45))
        {
            // The face sits in a shallow well: a thin shadow along its top edge.
            Kit.Draw.Path(canvas, well, Tone.Alpha(Tone.Dark(ring, 0.3f), 0.35f));
        }

        // The smaller disc sits 1.5 lower, which leaves 2.5 of the well showing at the top (45 -
        // 44 + 1.5) before the outline, and none at the bottom.
        using (var disc = Shapes.Circle(X, y + 1.5f, 44))
        {
            Kit.Draw.Path(canvas, disc, Kit.Draw.Vertical(y - 44, y + 44, Tone.Mix(face, Palette.Cream, 0.6f), face));
            Kit.Draw.Outline(canvas, disc, Tone.Alpha(ring, 0.8f), 3);
        }

        using (var inner = Shapes.Circle(X, y + 1.5f, 37))
        {
            Kit.Draw.Outline(canvas, inner, Tone.Alpha(ring, 0.3f), 1.5f);
        }

        if (look == Look.Disabled)
        {
            return;
        }

        var white = Tone.Alpha(SKColors.White, 0.95f);
        // Sparkle and heart sit on the rim, about 54 and 53 from the centre, outside the disc of
        // radius 44.
        Kit.Draw.Sparkle(canvas, X - 40, y - 36, look == Look.Hover ? 9 : 7, white);
        Kit.Draw.Heart(canvas, X, y - 53, 9, Tone.Alpha(SKColors.White, 0.9f));
    }

    private static void Check(SKCanvas canvas)
    {
        // The badge centre lies 42 right of and 43 below the medallion's, about 60 away, so it
        // straddles the rim's edge.
        const float cx = 112;
        const float cy = 106;
        var green = new SKColor(0x5E, 0xBE, 0x8E);
        using (var badge = Shapes.Circle(cx, cy, 22))
        {
            Kit.Draw.Shadow(canvas, badge, 0, 3, 2.5f, Tone.Alpha(Tone.Shade, 0.3f));
            Kit.Draw.Path(canvas, badge, Kit.Draw.Vertical(cy - 22, cy + 22, Tone.Light(green, 0.25f), green));
            Kit.Draw.Outline(canvas, badge, SKColors.White, 4);
        }

        using var tick = Shapes.Line(new SKPoint(cx - 10, cy + 1), new SKPoint(cx - 3, cy + 8), new SKPoint(cx + 11, cy - 8));
        Kit.Draw.Outline(canvas, tick, SKColors.White, 6.5f);
    }
}
