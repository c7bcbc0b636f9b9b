/*
 * Paints one tall building, either as the stretch a camera sees or as a small distant shape. Draw
 * turns world heights into canvas heights, then paints the wall, the storeys in view and the roof
 * inside a tinted layer, and adds window light and the finial after that layer closes so they
 * escape the tint. The helpers below Draw take canvas coordinates, or a storey number with the
 * conversion function. Silhouette repeats the proportions at a given scale without using Draw, so
 * a change of shape has to be made in both. Cylinder and ArchShape serve both views.
 */
using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.Backgrounds;

/// <summary>The quiz tower, drawn in world units (y up from the ground) so every floor's
/// backdrop shows a different stretch of the very same building.</summary>
internal static class Tower
{
    public const float X = Scenery.W / 2f;
    public const float Width = 300;
    /// <summary>
    /// Storey k rests at world height k * Storey, so storey 3 starts at 1920. Window, porthole and
    /// ledge heights are offsets from that base.
    /// </summary>
    public const float Storey = 640;

    /// <summary>World height where the body ends and the roof begins.</summary>
    public const float Top = 11980;

    public static readonly SKColor Wall = Tone.Mix(Palette.Cream, Palette.Peach, 0.35f);
    public static readonly SKColor Trim = Palette.Rose;

    private static readonly SKColor[] Accents =
        [Palette.Pink, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lavender, Palette.Rose, Palette.Gold, Palette.Pink, Palette.Lavender];

    private const float Left = X - (Width / 2);
    private const float Right = X + (Width / 2);

    /// <summary>Draws what a camera whose lower edge is at world height <paramref name="bottom"/>
    /// sees of the tower. <paramref name="night"/> 0..1 dims the walls and lights the windows.</summary>
    public static void Draw(SKCanvas canvas, float bottom, float night, SKColor ambient)
    {
        // Flips the axis: world height bottom lands on the canvas's lower edge, Scenery.H, and a
        // point 100 higher lands 100 above that edge.
        float Sy(float world) => Scenery.H - (world - bottom);
        // The margin of 100 keeps details that overhang their storey. A balcony's lowest pennants
        // hang about 99 below its ledge, so a ledge just above the view can still show flags in
        // it. The limits 0 and Top stop the wall at the ground and at the roof.
        var from = Math.Max(0, bottom - 100);
        var to = Math.Min(Top, bottom + Scenery.H + 100);

        // Evening and night fall on the walls too: the whole building is multiplied by the sky's tint.
        using var dusk = SKColorFilter.CreateBlendMode(Tone.Mix(SKColors.White, ambient, night), SKBlendMode.Modulate);
        using var layer = new SKPaint { ColorFilter = dusk };
        // Drawing from here to the matching Restore collects in the layer, and the colour filter
        // is applied once to the finished result. Anything moved past that Restore loses the tint.
        canvas.SaveLayer(layer);
        if (to > from)
        {
            Body(canvas, Sy(to), Sy(from));
            // The cast rounds down to the storey that contains from, so one cut by the lower edge
            // is still drawn: from = 900 gives k = 1, whose base is 640.
            for (var k = (int)(from / Storey); k * Storey <= to; k++)
            {
                StoreyDetail(canvas, k, Sy, night);
            }
        }

        // Tested apart from the wall, because a camera above Top can have no wall in view and
        // still see the cone. The roof follows the storeys so that its eave covers the top of the
        // wall.
        if (bottom + Scenery.H > Top - 100)
        {
            Roof(canvas, Sy(Top));
        }

        canvas.Restore();

        // Window light is drawn after the tint so it glows.
        for (var k = (int)(from / Storey); k * Storey <= to; k++)
        {
            WindowLight(canvas, k, Sy, night);
        }

        if (bottom + Scenery.H > Top - 100)
        {
            // 400 is the height of the cone in Roof; the finial stands on its tip, so the two
            // numbers must change together.
            Finial(canvas, Sy(Top) - 400, night);
        }
    }

    private static void Body(SKCanvas canvas, float top, float bottom)
    {
        var rect = new SKRect(Left, top, Right, bottom);
        using var body = Shapes.RoundRect(rect, 0);
        // Kit.Draw is written out because inside this class the plain name Draw means the method
        // above.
        Kit.Draw.Path(canvas, body, Cylinder(Left, Right, Wall));
        canvas.Save();
        canvas.ClipRect(rect);
        using var joint = Kit.Draw.Line(Tone.Alpha(Tone.Dark(Wall, 0.25f), 0.22f), 2);
        joint.StrokeCap = SKStrokeCap.Butt;
        // Rounds up the canvas to a multiple of 36, so top = 100 starts at 72. The clip cuts off
        // what lies above the wall.
        var first = MathF.Floor(top / 36) * 36;
        for (var y = first; y < bottom; y += 36)
        {
            canvas.DrawLine(Left, y, Right, y, joint);
            // Shifts alternate rows by 30, half the 60 between upright joints, to give a brick
            // bond. Comparing with 0 also works for rows above the canvas, where the remainder is
            // -1.
            var odd = (int)MathF.Round(y / 36) % 2 == 0 ? 0 : 30;
            for (var x = Left + 20 + odd; x < Right; x += 60)
            {
                canvas.DrawLine(x, y, x, y + 36, joint);
            }
        }

        canvas.Restore();
        // The edge lines come after the clip is lifted, which would otherwise cut away their outer
        // half.
        Kit.Draw.Stroke(canvas, Left, top, Left, bottom, Tone.Alpha(Tone.Dark(Wall, 0.4f), 0.6f), 3);
        Kit.Draw.Stroke(canvas, Right, top, Right, bottom, Tone.Alpha(Tone.Dark(Wall, 0.4f), 0.6f), 3);
    }

    /// <summary>Shading across a round wall: dark rims, a lit band left of centre.</summary>
    public static SKShader Cylinder(float left, float right, SKColor colour) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0),
            [Tone.Dark(colour, 0.22f), Tone.Light(colour, 0.35f), colour, Tone.Dark(colour, 0.28f)], [0f, 0.35f, 0.72f, 1f], SKShaderTileMode.Clamp);

    private static void StoreyDetail(SKCanvas canvas, int k, Func<float, float> sy, float night)
    {
        var b = k * Storey;
        // 440 is the top of the window frame, 10 above the glass at 430, and it must fit under the
        // roof. Storey 18 starts at 11520 and reaches 11960, just inside Top at 11980, so lowering
        // Top by more than 20 removes its windows.
        if (k > 0 && b + 440 <= Top)
        {
            Arch(canvas, X, sy(b + 430), sy(b + 190), 92, night);
        }

        if (b + 440 <= Top)
        {
            Porthole(canvas, Left + 56, sy(b + 330), night);
            Porthole(canvas, Right - 56, sy(b + 330), night);
        }

        if (k == 0)
        {
            Door(canvas, sy(0));
        }
        else if (b < Top)
        {
            // Whole-number division gives two storeys in a row the same accent: k = 1 and 2 use
            // entry 0, k = 3 and 4 use entry 1. k is at least 1 here, so the index can't be
            // negative.
            Balcony(canvas, sy(b), Accents[(k - 1) / 2 % Accents.Length]);
        }
    }

    private static void Arch(SKCanvas canvas, float x, float top, float bottom, float w, float night)
    {
        using var frame = ArchShape(x, top - 10, bottom + 10, w + 22);
        Kit.Draw.Shadow(canvas, frame, 0, 4, 3, Tone.Alpha(Tone.Shade, 0.2f));
        Kit.Draw.Path(canvas, frame, Kit.Draw.Vertical(top, bottom, SKColors.White, Tone.Light(Trim, 0.5f)));
        using var glass = ArchShape(x, top, bottom, w);
        Kit.Draw.Path(canvas, glass, Glass(top, bottom, night));
        Kit.Draw.Stroke(canvas, x, top + 4, x, bottom, Tone.Light(Trim, 0.6f), 6);
        Kit.Draw.Stroke(canvas, x - (w / 2), top + (w * 0.9f), x + (w / 2), top + (w * 0.9f), Tone.Light(Trim, 0.6f), 6);

        // A flower box under the window.
        var box = new SKRect(x - (w / 2) - 16, bottom + 6, x + (w / 2) + 16, bottom + 28);
        for (var i = 0; i < 6; i++)
        {
            // Six plants share five gaps, with 12 left free at each end. For the 92-wide window
            // the box is 124 wide, so they stand 20 apart. The planter is painted afterwards and
            // hides their lower parts.
            var fx = box.Left + 12 + (i * (box.Width - 24) / 5);
            Kit.Draw.Circle(canvas, fx, box.Top - 2, 9, new SKColor(0x8E, 0xCF, 0x9E));
            Kit.Draw.Circle(canvas, fx, box.Top - 6, 5.5f, i % 2 == 0 ? Palette.Rose : Palette.Lemon);
        }

        using var planter = Shapes.RoundRect(box, 6);
        Kit.Draw.Path(canvas, planter, Kit.Draw.Vertical(box.Top, box.Bottom, Palette.Pink, Palette.Rose));
    }

    /// <summary>
    /// Builds straight sides under a half circle of radius w / 2, so bottom should lie at least w /
    /// 2 below top. The arc runs from the left side over the top to the right. The caller owns the
    /// returned path and disposes it.
    /// </summary>
    public static SKPath ArchShape(float x, float top, float bottom, float w)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x - (w / 2), bottom);
        b.LineTo(x - (w / 2), top + (w / 2));
        b.ArcTo(new SKRect(x - (w / 2), top, x + (w / 2), top + w), 180, 180, false);
        b.LineTo(x + (w / 2), bottom);
        b.Close();
        return b.Detach();
    }

    /// <summary>Window glass: sky by day, warm light by night.</summary>
    private static SKShader Glass(float top, float bottom, float night) =>
        Kit.Draw.Vertical(top, bottom,
            Tone.Mix(Tone.Light(Palette.Sky, 0.2f), Tone.Dark(Palette.Lavender, 0.5f), night),
            Tone.Mix(Palette.Sky, Tone.Dark(Palette.Lavender, 0.3f), night));

    private static void Porthole(SKCanvas canvas, float x, float y, float night)
    {
        using var rim = Shapes.Circle(x, y, 26);
        Kit.Draw.Path(canvas, rim, Kit.Draw.Vertical(y - 26, y + 26, SKColors.White, Tone.Light(Trim, 0.4f)));
        using var glass = Shapes.Circle(x, y, 18);
        Kit.Draw.Path(canvas, glass, Glass(y - 18, y + 18, night));
        Kit.Draw.Heart(canvas, x, y - 38, 16, Trim);
    }

    /// <summary>
    /// Lays light over the windows StoreyDetail has already painted, so the offsets 430, 190, 330
    /// and 56, the width 92 and the 440 limit must match the ones there.
    /// </summary>
    private static void WindowLight(SKCanvas canvas, int k, Func<float, float> sy, float night)
    {
        var b = k * Storey;
        if (b + 440 > Top)
        {
            return;
        }

        // The ground storey has the door where the others have the tall window.
        var top = sy(b + 430);
        var bottom = sy(b + 190);
        if (k > 0)
        {
            using var glass = ArchShape(X, top, bottom, 92);
            // At night = 0 the warm glass and glow are skipped and the reflections still appear.
            // Above that, night is the strength of the light: 0.5 gives the glow an alpha of 0.2.
            if (night > 0)
            {
                Kit.Draw.Glow(canvas, X, (top + bottom) / 2, 170, Tone.Alpha(Palette.Lemon, 0.4f * night));
                Kit.Draw.Path(canvas, glass, Kit.Draw.Vertical(top, bottom, Tone.Alpha(Palette.Lemon, night), Tone.Alpha(Palette.Peach, night)));
                // The lit glass has covered the window bars, so they are drawn again. The
                // crossbar's 83 is Arch's 0.9 * 92, rounded.
                Kit.Draw.Stroke(canvas, X, top + 4, X, bottom, Tone.Alpha(Tone.Light(Trim, 0.6f), night), 6);
                Kit.Draw.Stroke(canvas, X - 46, top + 83, X + 46, top + 83, Tone.Alpha(Tone.Light(Trim, 0.6f), night), 6);
            }

            // A streak of reflection across the glass.
            canvas.Save();
            canvas.ClipPath(glass, SKClipOperation.Intersect, true);
            using var streak = Shapes.Poly(new(X - 40, bottom - 40), new(X - 10, bottom - 40), new(X + 40, top + 20), new(X + 10, top + 20));
            Kit.Draw.Path(canvas, streak, Tone.Alpha(SKColors.White, 0.3f));
            canvas.Restore();
        }

        foreach (var px in new[] { Left + 56, Right - 56 })
        {
            var y = sy(b + 330);
            if (night > 0)
            {
                Kit.Draw.Glow(canvas, px, y, 50, Tone.Alpha(Palette.Lemon, 0.35f * night));
                Kit.Draw.Circle(canvas, px, y, 18, Tone.Alpha(Palette.Lemon, night));
            }

            Kit.Draw.Circle(canvas, px - 6, y - 6, 5, Tone.Alpha(SKColors.White, 0.5f));
        }
    }

    private static void Balcony(SKCanvas canvas, float y, SKColor accent)
    {
        var left = Left - 26;
        var right = Right + 26;

        // Bunting in this floor's colour hangs under the ledge.
        var points = new List<SKPoint>();
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            // Eleven points bound ten flags. The cord starts 30 below the ledge line and sags 40
            // more in the middle, so the points go from y + 30 to y + 70 and the flag tips hang 30
            // lower still.
            points.Add(new SKPoint(Left + 8 + (t * (Width - 16)), y + 30 + (40 * 4 * t * (1 - t))));
        }

        using (var cord = Shapes.Line([.. points]))
        {
            Kit.Draw.Outline(canvas, cord, Tone.Dark(Wall, 0.4f), 2);
        }

        for (var i = 0; i < 10; i++)
        {
            var a = points[i];
            var c = points[i + 1];
            var mid = new SKPoint((a.X + c.X) / 2, ((a.Y + c.Y) / 2) + 30);
            using var flag = Shapes.Rounded(Shapes.Poly(a, c, mid), 2);
            Kit.Draw.Path(canvas, flag, i % 2 == 0 ? accent : SKColors.White);
            Kit.Draw.Outline(canvas, flag, Tone.Alpha(Tone.Dark(accent, 0.3f), 0.7f), 1.5f);
        }

        // Railing posts and rail, then the ledge itself.
        var railTop = y - 58;
        // Posts run from 164 left of the tower's centre to 166 right of it. That is fifteen steps
        // of 22, so the sixteenth post lands on the limit and <= is needed to keep it.
        for (var x = left + 12; x <= right - 10; x += 22)
        {
            using var post = Shapes.RoundRect(new SKRect(x - 4, railTop, x + 4, y - 6), 4);
            Kit.Draw.Path(canvas, post, Kit.Draw.Vertical(railTop, y, SKColors.White, Tone.Light(Trim, 0.55f)));
        }

        using (var rail = Shapes.RoundRect(new SKRect(left + 2, railTop - 8, right - 2, railTop + 4), 6))
        {
            Kit.Draw.Path(canvas, rail, Kit.Draw.Vertical(railTop - 8, railTop + 4, SKColors.White, Tone.Light(Trim, 0.4f)));
        }

        // Painted last so that it covers the feet of the posts, which end 4 below its upper edge.
        using var ledge = Shapes.RoundRect(new SKRect(left, y - 10, right, y + 22), 10);
        Kit.Draw.Shadow(canvas, ledge, 0, 8, 5, Tone.Alpha(Tone.Shade, 0.28f));
        Kit.Draw.Path(canvas, ledge, Kit.Draw.Vertical(y - 10, y + 22, Tone.Light(Trim, 0.3f), Trim, Tone.Dark(Trim, 0.15f)));
        Kit.Draw.Stroke(canvas, left + 12, y - 3, right - 12, y - 3, Tone.Alpha(SKColors.White, 0.6f), 3);
    }

    private static void Door(SKCanvas canvas, float ground)
    {
        using (var step = Shapes.RoundRect(new SKRect(X - 90, ground - 16, X + 90, ground + 6), 8))
        {
            Kit.Draw.Path(canvas, step, Kit.Draw.Vertical(ground - 16, ground + 6, Palette.Paper, Tone.Dark(Palette.Cream, 0.15f)));
        }

        using (var frame = ArchShape(X, ground - 230, ground - 16, 140))
        {
            Kit.Draw.Shadow(canvas, frame, 0, 4, 4, Tone.Alpha(Tone.Shade, 0.25f));
            Kit.Draw.Path(canvas, frame, Kit.Draw.Vertical(ground - 230, ground, Tone.Light(Trim, 0.3f), Trim));
        }

        // The leaf is 28 narrower than the frame and 16 lower, which leaves a border of trim at
        // the sides and top. Both stand on the step, 16 above the ground.
        using (var door = ArchShape(X, ground - 214, ground - 16, 112))
        {
            Kit.Draw.Path(canvas, door, Kit.Draw.Vertical(ground - 214, ground, Palette.Pink, Tone.Dark(Palette.Pink, 0.15f)));
            Kit.Draw.Stroke(canvas, X, ground - 210, X, ground - 18, Tone.Alpha(Tone.Dark(Trim, 0.3f), 0.5f), 3);
        }

        Kit.Draw.Heart(canvas, X, ground - 150, 40, Palette.Lemon);
        Kit.Draw.Circle(canvas, X - 14, ground - 90, 5, Palette.Gold);
        Kit.Draw.Circle(canvas, X + 14, ground - 90, 5, Palette.Gold);
    }

    private static void Roof(SKCanvas canvas, float baseY)
    {
        // The top eave, then the cone striped like a tent.
        using var eave = Shapes.RoundRect(new SKRect(Left - 40, baseY - 24, Right + 40, baseY + 14), 14);
        var tip = new SKPoint(X, baseY - 400);
        using var cone = new SKPathBuilder();
        cone.MoveTo(Left - 24, baseY - 10);
        cone.QuadTo(X - 60, baseY - 160, tip.X, tip.Y);
        cone.QuadTo(X + 60, baseY - 160, Right + 24, baseY - 10);
        cone.Close();
        using var conePath = cone.Detach();
        Kit.Draw.Shadow(canvas, conePath, 0, 6, 6, Tone.Alpha(Tone.Shade, 0.25f));
        Kit.Draw.Path(canvas, conePath, Cylinder(Left - 24, Right + 24, Palette.Pink));
        canvas.Save();
        canvas.ClipPath(conePath, SKClipOperation.Intersect, true);
        for (var i = -3; i <= 3; i++)
        {
            using var stripe = new SKPathBuilder();
            stripe.MoveTo(tip);
            // The seven stripes fan out from the tip, 28 apart at the bend and 50 apart at the
            // base, where each is 28 wide. They run 10 below the cone's base, and the clip trims
            // them.
            stripe.QuadTo(X + (i * 28), baseY - 150, X + (i * 50) - 14, baseY);
            stripe.LineTo(X + (i * 50) + 14, baseY);
            stripe.QuadTo(X + (i * 28) + 8, baseY - 150, tip.X, tip.Y);
            stripe.Close();
            using var s = stripe.Detach();
            Kit.Draw.Path(canvas, s, Tone.Alpha(Palette.Rose, 0.55f));
        }

        canvas.Restore();
        Kit.Draw.Outline(canvas, conePath, Tone.Dark(Palette.Rose, 0.2f), 2.5f);
        Kit.Draw.Shadow(canvas, eave, 0, 8, 5, Tone.Alpha(Tone.Shade, 0.3f));
        Kit.Draw.Path(canvas, eave, Kit.Draw.Vertical(baseY - 24, baseY + 14, Tone.Light(Palette.Gold, 0.4f), Palette.Gold, Tone.Dark(Palette.Gold, 0.2f)));
        for (var x = Left - 20; x <= Right + 20; x += 36)
        {
            Kit.Draw.Circle(canvas, x, baseY - 5, 5, Tone.Light(Palette.Lemon, 0.4f));
        }
    }

    /// <summary>
    /// tipY is the tip of the cone. The glow's alpha rises from 0.35 by day to 0.8 at full night.
    /// The three stars shrink and brighten in turn, which leaves a dark rim and a highlight.
    /// </summary>
    private static void Finial(SKCanvas canvas, float tipY, float night)
    {
        Kit.Draw.Glow(canvas, X, tipY - 50, 150, Tone.Alpha(Palette.Lemon, 0.35f + (0.45f * night)));
        Kit.Draw.Stroke(canvas, X, tipY + 10, X, tipY - 30, Tone.Dark(Palette.Gold, 0.2f), 6);
        Kit.Draw.Circle(canvas, X, tipY - 4, 10, Palette.Gold);
        Kit.Draw.Star(canvas, X, tipY - 62, 40, Tone.Dark(Palette.Gold, 0.15f));
        Kit.Draw.Star(canvas, X, tipY - 64, 34, Palette.Gold);
        Kit.Draw.Star(canvas, X - 3, tipY - 68, 18, Tone.Light(Palette.Lemon, 0.5f));
        Kit.Draw.Sparkle(canvas, X + 48, tipY - 100, 14, SKColors.White);
        Kit.Draw.Sparkle(canvas, X - 56, tipY - 30, 10, SKColors.White);
    }

    /// <summary>The same tower seen from afar as one soft shape: body, balconies, cone and star,
    /// <paramref name="scale"/> times the width of the close-up.</summary>
    public static void Silhouette(SKCanvas canvas, float x, float ground, float height, float scale, SKColor colour, SKColor windows)
    {
        // scale sizes the details while height sets the wall on its own, so a taller silhouette
        // gains storeys, not larger ones. At scale 0.1 the body is 30 wide and a storey 64 high.
        var w = Width * scale;
        var roofBase = ground - height;
        using (var body = Shapes.RoundRect(new SKRect(x - (w / 2), roofBase, x + (w / 2), ground), 0))
        {
            Kit.Draw.Path(canvas, body, Cylinder(x - (w / 2), x + (w / 2), colour));
        }

        var storey = Storey * scale;
        // Stops at the first storey whose 440 * scale of window height would not fit below the
        // roof. With scale 0.1 and height 320, k = 4 needs 300 and fits, k = 5 needs 364 and ends
        // the loop.
        for (var k = 0; ground - (k * storey) - (440 * scale) > roofBase; k++)
        {
            var y = ground - (k * storey);
            if (k > 0)
            {
                using var ledge = Shapes.RoundRect(new SKRect(x - (w / 2) - (26 * scale), y - (12 * scale), x + (w / 2) + (26 * scale), y + (16 * scale)), 10 * scale);
                Kit.Draw.Path(canvas, ledge, Tone.Dark(colour, 0.12f));
            }

            // Storey 0 gets a wider opening that reaches the ground, as its door; the others get
            // the tall window at the offsets StoreyDetail uses.
            var (top, bottom, ww) = k == 0 ? (y - (230 * scale), y, 120 * scale) : (y - (430 * scale), y - (190 * scale), 92 * scale);
            using var window = ArchShape(x, top, bottom, ww);
            Kit.Draw.Glow(canvas, x, (top + bottom) / 2, 160 * scale, Tone.Alpha(windows, 0.45f));
            Kit.Draw.Path(canvas, window, windows);
        }

        using var cone = new SKPathBuilder();
        cone.MoveTo(x - (w / 2) - (24 * scale), roofBase + (4 * scale));
        cone.QuadTo(x - (60 * scale), roofBase - (160 * scale), x, roofBase - (400 * scale));
        cone.QuadTo(x + (60 * scale), roofBase - (160 * scale), x + (w / 2) + (24 * scale), roofBase + (4 * scale));
        cone.Close();
        using var conePath = cone.Detach();
        // The cone overhangs the gradient by 24 * scale on each side; Cylinder's clamp mode
        // carries the dark rim colours out to its edges.
        Kit.Draw.Path(canvas, conePath, Cylinder(x - (w / 2), x + (w / 2), Tone.Mix(colour, Palette.Rose, 0.3f)));
        using var eave = Shapes.RoundRect(new SKRect(x - (w / 2) - (40 * scale), roofBase - (14 * scale), x + (w / 2) + (40 * scale), roofBase + (18 * scale)), 14 * scale);
        Kit.Draw.Path(canvas, eave, Tone.Dark(colour, 0.12f));
        // Repeats the height of the cone's tip from above, so that the star floats 60 * scale over
        // it.
        var tip = roofBase - (400 * scale);
        Kit.Draw.Glow(canvas, x, tip - (60 * scale), 200 * scale, Tone.Alpha(Palette.Lemon, 0.7f));
        Kit.Draw.Star(canvas, x, tip - (60 * scale), 40 * scale, Palette.Lemon);
    }
}
