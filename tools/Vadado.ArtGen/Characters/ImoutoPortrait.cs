/*
 * Paints the portrait from back to front: tails, back hair, clothes with the neck, then the head.
 * One rotation matrix, made from the expression's tilt, turns the back hair and the head; the
 * tails take only a share of its movement, and the body stays upright. The painting happens
 * between Horror.Begin and Horror.End, so a dark expression recolours the whole figure at once.
 * With the red tint, the eyes' glow is added after that layer is closed.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The little sister, bust-up, 600 × 900, in her hoodie at home or her uniform at school.
/// Every expression is the same drawing with other eyes, brows, mouth and marks.</summary>
internal static class ImoutoPortrait
{
    public const int Width = 600;
    public const int Height = 900;

    /// <summary>
    /// Positions are for the upright head. Draw puts the tilt on the canvas, so the features turn
    /// with the skull without changing these numbers.
    /// </summary>
    public static readonly FaceFrame Face = new(
        new SKPoint(246, 310),
        new SKPoint(364, 310),
        64,
        74,
        0.94f,
        new SKPoint(310, 354),
        new SKPoint(306, 386),
        1f)
    {
        Crown = new SKPoint(356, 112),
    };

    /// <summary>
    /// The last number of each lock is its shading offset: positive on the left, negative on the
    /// right. PortraitHead also reads the sign to choose how far the lock's shadow moves across the
    /// face.
    /// </summary>
    private static readonly HeadDesign Design = new(
        ImoutoHair.Skull,
        ImoutoHair.Fringe,
        ImoutoHair.FringeStrands,
        [
            (ImoutoHair.SideLeft, "M 168 250 C 162 320 168 390 178 440", 10f),
            (ImoutoHair.SideRight, "M 432 250 C 438 320 432 390 424 440", -10f),
        ],
        new SKPoint(302, 150),
        126);

    /// <summary>
    /// The centre of the tilt, low in the skull near the chin, so the crown swings widely while the
    /// join with the neck hardly moves.
    /// </summary>
    private static readonly SKPoint Pivot = new(304, 410);

    public static void Draw(SKCanvas canvas, Expression expression, bool uniform = false)
    {
        // The red tint is tested first, so it wins over hollow eyes when an expression has both.
        var look = expression.Has(Marks.RedTint) ? Looks.ImoutoRed
            : expression.Eyes is EyeShape.Hollow or EyeShape.HollowWide ? Looks.ImoutoHollow
            : Looks.Imouto;
        var head = SKMatrix.CreateRotationDegrees(expression.Tilt, Pivot.X, Pivot.Y);
        // Opened before the first stroke so that the tails and clothes are recoloured too. The
        // result goes back to Horror.End, which restores the layer only if one was started.
        var layer = Horror.Begin(canvas, expression);

        using (var left = Cel.Svg(ImoutoHair.Tail))
        using (var right = Cel.Mirrored(left, 300))
        {
            // No tilt is set on the canvas here, because Tail works the head's movement into the
            // points itself; setting both would move the tails twice.
            Tail(canvas, left, head, look.Hair, 1);
            Tail(canvas, right, head, look.Hair, -1);
        }

        canvas.Save();
        canvas.Concat(head);
        using (var back = Cel.Svg(ImoutoHair.Back))
        {
            Cel.Part(canvas, back, look.Hair, c =>
            {
                using var nape = Cel.Svg("M 196 300 L 404 300 L 430 440 L 170 440 Z");
                Cel.Fill(c, nape, look.Hair.Shade);
            });
        }

        canvas.Restore();

        if (uniform)
        {
            // The senior's uniform, set down to the sister's shorter neck.
            canvas.Save();
            // Moves the whole uniform, neck and ribbon included, 2 left and 16 down. The
            // surrounding Save and Restore keep the shift away from the head.
            canvas.Translate(-2, 16);
            SenpaiPortrait.Uniform(canvas, look, Looks.Ribbon);
            canvas.Restore();
        }
        else
        {
            Body(canvas, look);
        }

        canvas.Save();
        canvas.Concat(head);
        PortraitHead.Draw(canvas, Design, Face, look, expression, c =>
        {
            // The bows are drawn by PortraitHead after the fringe, so they lie over the hair and,
            // under the same matrix, tilt with it.
            Bow.Draw(c, new SKPoint(162, 168), 62, -28, Looks.Ribbon);
            Bow.Draw(c, new SKPoint(440, 168), 62, 28, Looks.Ribbon);
        });
        canvas.Restore();
        // Called after the head's matrix is restored, so that the Restore inside End closes the
        // layer and not a transform.
        Horror.End(canvas, layer);
        // Has to follow Horror.End: a glow drawn into the layer would pass through the red colour
        // matrix with the rest. The head's matrix was already restored, so it is applied again.
        if (expression.Has(Marks.RedTint))
        {
            // The eyes alone keep their own light through the red.
            canvas.Save();
            canvas.Concat(head);
            Eyes.Glow(canvas, Face, look, expression.Eyes);
            canvas.Restore();
        }
    }

    /// <summary>A twin-tail: its root turns with the head, its end still hangs straight down.</summary>
    private static void Tail(SKCanvas canvas, SKPath shape, SKMatrix head, Tone hair, int outward)
    {
        // The right root is the left one mirrored about x = 300: 600 - 168 = 432.
        var root = new SKPoint(outward > 0 ? 168 : 432, 180);
        var moved = head.MapPoint(root);
        var (dx, dy) = (moved.X - root.X, moved.Y - root.Y);
        SKPoint Hang(SKPoint p)
        {
            // The share of the root's movement a point takes, falling with its distance below the
            // root. At y = 180 it is 1, at y = 630 it is 1 - 450 / 900 = 0.5, and from y = 855
            // down it stays at 0.25. Points above the root are held at 1.
            var w = Math.Clamp(1 - (p.Y - root.Y) / 900f, 0.25f, 1f);
            return new SKPoint(p.X + dx * w, p.Y + dy * w);
        }

        using var tail = Cel.Warp(shape, Hang);
        using var strandsLeft = Cel.Svg(ImoutoHair.TailStrands);
        // The left side takes a copy because both variables are disposed on leaving the method;
        // sharing one path would dispose it twice.
        using var strandsSide = outward > 0 ? new SKPath(strandsLeft) : Cel.Mirrored(strandsLeft, 300);
        using var strands = Cel.Warp(strandsSide, Hang);
        Cel.Part(canvas, tail, hair, c =>
        {
            // The sign of outward flips the sideways offset, so the two tails are shaded as mirror
            // images.
            Cel.Rim(c, tail, -outward * 22, 0, hair.Shade);
            Cel.Rim(c, tail, 0, 40, hair.Shade);
            var x = outward > 0 ? 74f : 526f;
            // A narrow closed sliver down the upper tail. Its points are written unmoved and
            // passed through Hang one by one, so the shine stays on the tail when the head tilts.
            using var shine = Cel.Build(p =>
            {
                p.MoveTo(Hang(new SKPoint(x, 210)));
                p.QuadTo(Hang(new SKPoint(x - outward * 14, 270)), Hang(new SKPoint(x - outward * 6, 330)));
                p.QuadTo(Hang(new SKPoint(x + outward * 8, 270)), Hang(new SKPoint(x + outward * 18, 214)));
                p.Close();
            });
            Cel.Fill(c, shine, hair.Light);
            Hair.Strands(c, strands, hair);
        });
    }

    private static void Body(SKCanvas canvas, Look look)
    {
        var cloth = Looks.Hoodie;
        // The order builds the overlap: hood, lining, neck, then the torso covering the lower end
        // of the neck, with the heart and strings on top.
        using (var hood = Cel.Svg(ImoutoBody.Hood))
        {
            Cel.Part(canvas, hood, cloth, c => Cel.Rim(c, hood, 0, 10, cloth.Shade));
        }

        using (var inside = Cel.Svg(ImoutoBody.HoodInside))
        {
            Cel.Part(canvas, inside, Looks.HoodLining, null, 3f);
        }

        using (var neck = Cel.Svg(ImoutoBody.Neck))
        using (var skull = Cel.Svg(ImoutoHair.Skull))
        {
            Cel.Part(canvas, neck, look.Skin, c =>
            {
                // The skull is used upright here, so the shadow on the neck stays put when the
                // head tilts.
                Cel.FillMoved(c, skull, 0, 26, look.Skin.Shade);
                Cel.Rim(c, neck, -10, 0, look.Skin.Shade);
            });
        }

        using var torso = Cel.Svg(ImoutoBody.Torso);
        Cel.Part(canvas, torso, cloth, c =>
        {
            using var shade = Cel.Svg(ImoutoBody.TorsoShade);
            Cel.Fill(c, shade, cloth.Shade);
            // The top edge repeats the pocket line in ImoutoBody.Seams, which is stroked over this
            // shading a little later.
            using var pocket = Cel.Svg("M 196 800 C 250 790 354 790 408 800 L 430 900 L 174 900 Z");
            Cel.Rim(c, pocket, 0, 14, cloth.Shade);
            using var folds = Cel.Svg(ImoutoBody.Folds);
            Cel.Stroke(c, folds, cloth.Line.WithAlpha(0x70), 2.4f);
            using var seams = Cel.Svg(ImoutoBody.Seams);
            Cel.Stroke(c, seams, cloth.Line, 3f);
            using var light = Cel.Svg("M 200 560 C 230 540 262 548 270 560 C 250 566 226 572 200 560 Z M 338 560 C 352 546 386 544 404 560 C 380 570 356 568 338 560 Z");
            Cel.Fill(c, light, cloth.Light);
        });

        using (var heart = Symbols.Heart(new SKPoint(384, 626), 22))
        {
            Cel.Part(canvas, heart, Looks.Ribbon, c => Cel.Rim(c, heart, -5, -5, Looks.Ribbon.Shade), 3f);
        }

        // Drawstrings through two eyelets, ending in tips.
        using var strings = Cel.Svg(ImoutoBody.Strings);
        // Two strokes along the same path: the wide dark one leaves (8 - 4.5) / 2 = 1.75 showing
        // on each side of the pale one, which reads as an outline.
        Cel.Stroke(canvas, strings, cloth.Line, 8f);
        Cel.Stroke(canvas, strings, Looks.HoodLining.Base, 4.5f);
        foreach (var (x, y) in new[] { (278f, 532f), (326f, 532f) })
        {
            using var eyelet = Cel.Stroke(cloth.Line, 2.5f);
            using var hole = Cel.Fill(Looks.HoodLining.Shade);
            canvas.DrawCircle(x, y, 6, hole);
            canvas.DrawCircle(x, y, 6, eyelet);
        }

        // The lower ends of ImoutoBody.Strings. Each tip starts 4 above its end point, so it
        // covers the end of the cord.
        foreach (var (x, y) in new[] { (274f, 652f), (330f, 656f) })
        {
            using var tip = Cel.Build(p =>
            {
                p.AddRoundRect(new SKRoundRect(SKRect.Create(x - 5, y - 4, 10, 22), 4));
            });
            Cel.Part(canvas, tip, Looks.HoodLining, null, 2.5f);
        }
    }
}
