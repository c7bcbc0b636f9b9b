/*
 * Paints the quiz room in one pass from the back wall forward: wall and bricks, windows, bunting,
 * wainscot and rail, floor and rug, then the lamp's light and a vignette over it all. Draw is the
 * entry point and fixes the positions, while Bricks, Window and Lamp paint their pieces relative
 * to what it passes. Several edges are hidden only by a later layer, so the order matters.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The quiz room inside the tower: the same brick, rose trim and hearts, arched windows
/// onto the sky, bunting, a lamp, and a round rug where the contestant stands.</summary>
internal static class TowerRoom
{
    /// <summary>
    /// Kit.Draw is written out in this class because the method's own name hides the helper class
    /// of that name.
    /// </summary>
    public static void Draw(SKCanvas canvas)
    {
        // The curved inner wall: lit in the middle, darker toward the sides.
        using (var wall = Kit.Draw.Fill(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Scenery.W, 0),
            [Tone.Dark(Tower.Wall, 0.28f), Tone.Light(Tower.Wall, 0.3f), Tone.Dark(Tower.Wall, 0.28f)], SKShaderTileMode.Clamp)))
        {
            canvas.DrawRect(0, 0, Scenery.W, Scenery.H, wall);
            // The using disposes the paint; the shader made for it is released here.
            wall.Shader.Dispose();
        }

        Bricks(canvas);
        // The hearts below repeat these two centres, so move them together.
        foreach (var x in new[] { 150f, 570f })
        {
            Window(canvas, x, 250, 640, 170);
        }

        // The tower's hearts over each window, as on its outside.
        Kit.Draw.Heart(canvas, 150, 210, 30, Tower.Trim);
        Kit.Draw.Heart(canvas, 570, 210, 30, Tower.Trim);

        Stagecraft.Bunting(canvas, new SKPoint(-10, 60), new SKPoint(730, 60), 70, 12, [Palette.Pink, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lavender, Palette.Peach], 40);

        // Wainscot of rose panels below the dado rail.
        Kit.Draw.Rect(canvas, new SKRect(0, 820, Scenery.W, 1000), Tone.Light(Tower.Trim, 0.55f));
        // Panels are 100 wide in steps of 120, which leaves a gap of 20 between them.
        for (var x = 20; x < Scenery.W; x += 120)
        {
            using var panel = Shapes.RoundRect(new SKRect(x, 850, x + 100, 975), 16);
            Kit.Draw.Path(canvas, panel, Tone.Light(Tower.Trim, 0.45f));
            Kit.Draw.Outline(canvas, panel, Tone.Alpha(SKColors.White, 0.7f), 3);
        }

        // The rail spans 806 to 830 and so covers the seam at 820 where the bricks meet the
        // wainscot; it has to follow both.
        using (var rail = Shapes.RoundRect(new SKRect(-10, 806, 730, 830), 8))
        {
            Kit.Draw.Shadow(canvas, rail, 0, 5, 4, Tone.Alpha(Tone.Shade, 0.25f));
            Kit.Draw.Path(canvas, rail, Kit.Draw.Vertical(806, 830, Tone.Light(Tower.Trim, 0.3f), Tower.Trim));
        }

        Stagecraft.Floor(canvas, 1000, Tone.Dark(Palette.Peach, 0.05f), new SKColor(0xD8, 0xA8, 0x8A));
        using (var rug = Shapes.Oval(new SKRect(110, 1060, 610, 1220)))
        {
            Kit.Draw.Shadow(canvas, rug, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.25f));
            Kit.Draw.Path(canvas, rug, Palette.Pink);
            // The ring is inset 40 at the sides but only 18 at top and bottom, in keeping with the
            // flattened view of the rug.
            using var inner = Shapes.Oval(new SKRect(150, 1078, 570, 1202));
            Kit.Draw.Outline(canvas, inner, Tone.Alpha(SKColors.White, 0.8f), 4);
            Kit.Draw.Heart(canvas, 360, 1142, 70, Palette.Rose);
        }

        // Comes after the furnishings so that its glow and beam tint them; the vignette then
        // darkens the finished picture.
        Lamp(canvas, 360, 0, 560);
        Scenery.Vignette(canvas, Tone.Alpha(Tone.Shade, 0.25f), 0.6f);
    }

    /// <summary>
    /// Rows are 36 high. The last begins at 792 and its joints run to 828, past the end of the
    /// wall, where the wainscot later covers them.
    /// </summary>
    private static void Bricks(SKCanvas canvas)
    {
        using var joint = Kit.Draw.Line(Tone.Alpha(Tone.Dark(Tower.Wall, 0.3f), 0.2f), 2);
        // Butt caps stop each joint at its end points, so the see-through lines do not poke into
        // the next row.
        joint.StrokeCap = SKStrokeCap.Butt;
        for (var y = 0; y < 820; y += 36)
        {
            canvas.DrawLine(0, y, Scenery.W, y, joint);
            // Whole-number division gives the row index, and its parity shifts every second row by
            // half a brick: joints start at 10, then 50, then 10 again.
            for (var x = (y / 36 % 2 * 40) + 10; x < Scenery.W; x += 80)
            {
                canvas.DrawLine(x, y, x, y + 36, joint);
            }
        }
    }

    private static void Window(SKCanvas canvas, float x, float top, float bottom, float w)
    {
        // The frame is the glass arch grown by 14 on every side; the glass drawn over it leaves
        // that border showing.
        using (var frame = Tower.ArchShape(x, top - 14, bottom + 14, w + 28))
        {
            Kit.Draw.Shadow(canvas, frame, 0, 6, 5, Tone.Alpha(Tone.Shade, 0.25f));
            Kit.Draw.Path(canvas, frame, Kit.Draw.Vertical(top, bottom, SKColors.White, Tone.Light(Tower.Trim, 0.45f)));
        }

        using var glass = Tower.ArchShape(x, top, bottom, w);
        Kit.Draw.Path(canvas, glass, Kit.Draw.Vertical(top, bottom, new SKColor(0x9C, 0xCB, 0xF2), Tone.Light(Palette.Sky, 0.5f)));
        // The clouds and the streak run past the pane and need this clip. It must be lifted before
        // the bars and the sill, which would otherwise be cut at the glass.
        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        Scenery.Cloud(canvas, x - 30, bottom - 120, 150, SKColors.White, Palette.Lavender);
        Scenery.Cloud(canvas, x + 60, bottom - 10, 200, SKColors.White, Palette.Lavender);
        using var streak = Shapes.Poly(new(x - 60, bottom - 60), new(x - 20, bottom - 60), new(x + 60, top + 60), new(x + 20, top + 60));
        Kit.Draw.Path(canvas, streak, Tone.Alpha(SKColors.White, 0.3f));
        canvas.Restore();
        Kit.Draw.Stroke(canvas, x, top + 4, x, bottom, Tone.Light(Tower.Trim, 0.6f), 7);
        Kit.Draw.Stroke(canvas, x - (w / 2), top + (w * 0.9f), x + (w / 2), top + (w * 0.9f), Tone.Light(Tower.Trim, 0.6f), 7);
        // Reaches 26 past the glass on each side, 12 more than the frame, and overlaps the frame's
        // lower edge.
        using var sill = Shapes.RoundRect(new SKRect(x - (w / 2) - 26, bottom + 8, x + (w / 2) + 26, bottom + 30), 8);
        Kit.Draw.Path(canvas, sill, Kit.Draw.Vertical(bottom + 8, bottom + 30, Tone.Light(Tower.Trim, 0.3f), Tower.Trim));
    }

    /// <summary>A hanging lamp with a pink shade and a warm pool of light.</summary>
    private static void Lamp(SKCanvas canvas, float x, float top, float y)
    {
        // The cord ends at y - 40, 4 below the top of the shade, so the shade painted later hides
        // its end.
        Kit.Draw.Stroke(canvas, x, top, x, y - 40, Palette.InkSoft, 3);
        Kit.Draw.Glow(canvas, x, y + 30, 260, Tone.Alpha(Palette.Lemon, 0.45f));
        // Starts at the shade's lower edge; 1000 matches the height given to the floor in Draw.
        Scenery.Beam(canvas, x, y + 20, 120, 1000, 520, Tone.Alpha(Palette.Lemon, 0.22f));
        using var shade = Shapes.Rounded(Shapes.Poly(new(x - 30, y - 44), new(x + 30, y - 44), new(x + 66, y + 20), new(x - 66, y + 20)), 8);
        Kit.Draw.Path(canvas, shade, Kit.Draw.Vertical(y - 44, y + 20, Palette.Pink, Palette.Rose));
        // Drawn over the shade, centred just below its rim, so the bulb seems to hang out of it.
        Kit.Draw.Circle(canvas, x, y + 24, 16, Tone.Light(Palette.Lemon, 0.5f));
    }
}
