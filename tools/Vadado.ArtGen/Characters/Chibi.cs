/*
 * Draws the mascot on a 320 × 320 canvas in layers from back to front: ground shadow, tails and
 * back hair, legs, torso, head, arms, then the symbols around her. Draw turns the pose into an
 * expression and three offsets, and passes the pose on to Legs and FrontArms, which choose their
 * own joints. One matrix is applied twice, to the hair behind the body and again to the head, so
 * the two stay joined. Arms and legs both go through Limb, and the whole figure shares the lift of
 * the jump.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The quiz mascot: the little sister at two and a half heads tall, 320 × 320, in
/// the same hair, ribbons and hoodie, with the same face parts as her portraits.</summary>
internal static class Chibi
{
    public const int Size = 320;

    /// <summary>
    /// Both eyes sit 34 units from x = 160 (126 and 194) and FarEye is 1, so this face looks
    /// straight ahead with eyes of equal width.
    /// </summary>
    private static readonly FaceFrame Face = new(
        new SKPoint(126, 150),
        new SKPoint(194, 150),
        38,
        44,
        1f,
        new SKPoint(160, 168),
        new SKPoint(160, 184),
        0.6f)
    {
        HasNose = false,
        LashWeight = 1.1f,
        Crown = new SKPoint(222, 60),
    };

    private static readonly HeadDesign Design = new(
        ChibiHair.Skull,
        ChibiHair.Fringe,
        ChibiHair.FringeStrands,
        [
            (ChibiHair.SideLeft, "M 78 142 C 76 170 80 190 86 206", 6f),
            (ChibiHair.SideRight, "M 242 142 C 244 170 240 190 234 206", -6f),
        ],
        new SKPoint(160, 66),
        78)
    {
        Scale = 0.55f,
    };

    private const float Line = 3.2f;
    private static readonly SKPoint Neck = new(160, 204);

    public static void Draw(SKCanvas canvas, ChibiPose pose)
    {
        var look = Looks.Imouto;
        // Tilt is in degrees; headDrop moves the head down and lift moves the whole figure up, in
        // canvas units. Tilt goes into the matrix below, so the Expression keeps its own Tilt at
        // 0. The last arm serves Wait, and also an undefined enum value, which would get no arms
        // and no symbol.
        var (expression, tilt, headDrop, lift) = pose switch
        {
            ChibiPose.Correct => (new Expression(EyeShape.ClosedHappy, BrowShape.Relaxed, MouthShape.Grin, Marks.Blush), -6f, 0f, 16f),
            ChibiPose.Wrong => (new Expression(EyeShape.Teary, BrowShape.SadStrong, MouthShape.Wail, Marks.Tears | Marks.Gloom), -7f, 10f, 0f),
            _ => (new Expression(EyeShape.Open, BrowShape.Raised, MouthShape.Pout, Marks.Sweat), 8f, 0f, 0f),
        };

        // Drawn before the lift is applied, so the shadow stays on the ground at y = 304 while the
        // figure rises 16 units.
        if (pose == ChibiPose.Correct)
        {
            using var shadow = Cel.Fill(Palette.Ink.WithAlpha(0x30));
            canvas.DrawOval(new SKPoint(160, 304), new SKSize(50, 8), shadow);
        }

        canvas.Save();
        canvas.Translate(0, -lift);
        // The rotation comes first and the drop after it, so the drop is straight down whatever
        // the tilt. For Wrong the head turns 7 degrees counter-clockwise about the neck, then
        // sinks 10 units.
        var head = SKMatrix.CreateRotationDegrees(tilt, Neck.X, Neck.Y).PostConcat(SKMatrix.CreateTranslation(0, headDrop));

        canvas.Save();
        canvas.Concat(head);
        using (var left = Cel.Svg(ChibiHair.Tail))
        using (var right = Cel.Mirrored(left, 160))
        {
            foreach (var (tail, dx) in new[] { (left, 10f), (right, -10f) })
            {
                Cel.Part(canvas, tail, look.Hair, c =>
                {
                    Cel.Rim(c, tail, dx, 0, look.Hair.Shade);
                    Cel.Rim(c, tail, 0, 24, look.Hair.Shade);
                }, Line);
            }
        }

        using (var back = Cel.Svg(ChibiHair.Back))
        {
            Cel.Part(canvas, back, look.Hair, c =>
            {
                using var nape = Cel.Svg("M 100 150 L 220 150 L 240 220 L 80 220 Z");
                Cel.Fill(c, nape, look.Hair.Shade);
            }, Line);
        }

        canvas.Restore();

        // Only the lift is left on the canvas here, so legs and torso stay upright while the head
        // tilts. The torso follows the legs because its hem, at y = 273 in the middle, has to hide
        // the hips at y = 262.
        Legs(canvas, look, pose);
        Body(canvas);

        canvas.Save();
        canvas.Concat(head);
        PortraitHead.Draw(canvas, Design, Face, look, expression, c =>
        {
            Bow.Draw(c, new SKPoint(86, 78), 36, -30, Looks.Ribbon);
            Bow.Draw(c, new SKPoint(234, 78), 36, 30, Looks.Ribbon);
        });
        canvas.Restore();

        // Arms come after the head so that the hand at her chin in Wait lies over it.
        FrontArms(canvas, look, pose);
        canvas.Restore();

        // The lift is undone by now, so these positions are plain canvas coordinates and do not
        // move with the jump.
        switch (pose)
        {
            case ChibiPose.Wait:
                Symbols.Question(canvas, new SKPoint(270, 60), 30, Palette.Lemon, Palette.Ink);
                break;
            case ChibiPose.Correct:
                foreach (var (x, y, r, colour) in new[]
                {
                    (36f, 70f, 16f, Palette.Gold), (286f, 58f, 14f, Palette.Lemon), (28f, 190f, 10f, Palette.Pink),
                    (296f, 176f, 16f, Palette.Gold), (262f, 22f, 8f, Palette.Pink), (58f, 24f, 9f, Palette.Lemon),
                })
                {
                    Symbols.Sparkle(canvas, new SKPoint(x, y), r, colour);
                }

                break;
            case ChibiPose.Wrong:
                Gloom(canvas);
                break;
        }
    }

    private static void Legs(SKCanvas canvas, Look look, ChibiPose pose)
    {
        var legs = pose == ChibiPose.Correct
            ? new[] { (new SKPoint(146, 262), new SKPoint(132, 286)), (new SKPoint(174, 262), new SKPoint(190, 284)) }
            : new[] { (new SKPoint(147, 262), new SKPoint(145, 290)), (new SKPoint(173, 262), new SKPoint(175, 290)) };
        foreach (var (hip, foot) in legs)
        {
            Limb(canvas, [hip, foot], 14, look.Skin);
            // The shoe covers the end of the leg: a foot at (145, 290) gives an oval from x 133 to
            // 157 and y 287 to 300.
            using var shoe = Cel.Build(p => p.AddOval(SKRect.Create(foot.X - 12, foot.Y - 3, 24, 13), SKPathDirection.Clockwise));
            Cel.Part(canvas, shoe, Looks.Ribbon, c => Cel.Rim(c, shoe, 0, -4, Looks.Ribbon.Shade), Line);
        }
    }

    private static void Body(SKCanvas canvas)
    {
        var cloth = Looks.Hoodie;
        using var torso = Cel.Svg("M 130 196 C 116 200 110 214 108 232 L 104 268 Q 160 278 216 268 L 212 232 C 210 214 204 200 190 196 Q 160 208 130 196 Z");
        Cel.Part(canvas, torso, cloth, c =>
        {
            Cel.Rim(c, torso, 10, 0, cloth.Shade);
            using var pocket = Cel.Svg("M 128 246 Q 160 240 192 246 L 198 276 L 122 276 Z");
            Cel.Rim(c, pocket, 0, 6, cloth.Shade);
            Cel.Stroke(c, pocket, cloth.Line, 2.2f);
            using var heart = Symbols.Heart(new SKPoint(184, 226), 11);
            Cel.Part(c, heart, Looks.Ribbon, null, 1.6f);
        }, Line);
        using var strings = Cel.Svg("M 152 210 C 153 220 150 228 151 236 M 168 210 C 167 220 170 228 169 236");
        Cel.Stroke(canvas, strings, cloth.Line, 5f);
        Cel.Stroke(canvas, strings, Looks.HoodLining.Base, 2.6f);
    }

    private static void FrontArms(SKCanvas canvas, Look look, ChibiPose pose)
    {
        switch (pose)
        {
            case ChibiPose.Wait:
                // One arm at her side, the other hand on her chin.
                Arm(canvas, look, [new SKPoint(126, 208), new SKPoint(114, 232), new SKPoint(114, 254)]);
                Arm(canvas, look, [new SKPoint(188, 210), new SKPoint(212, 236), new SKPoint(190, 206)]);
                break;
            case ChibiPose.Wrong:
                // Limp, hanging straight down.
                Arm(canvas, look, [new SKPoint(126, 214), new SKPoint(114, 238), new SKPoint(114, 260)]);
                Arm(canvas, look, [new SKPoint(194, 214), new SKPoint(206, 238), new SKPoint(206, 260)]);
                break;
            case ChibiPose.Correct:
                Arm(canvas, look, [new SKPoint(130, 210), new SKPoint(100, 196), new SKPoint(80, 166)]);
                Arm(canvas, look, [new SKPoint(190, 210), new SKPoint(220, 196), new SKPoint(240, 166)]);
                break;
        }
    }

    private static void Arm(SKCanvas canvas, Look look, SKPoint[] joints)
    {
        Limb(canvas, joints, 15, Looks.Hoodie);
        var hand = joints[^1];
        using var fist = Cel.Build(p => p.AddCircle(hand.X, hand.Y, 8.5f, SKPathDirection.Clockwise));
        Cel.Part(canvas, fist, look.Skin, c => Cel.FillMoved(c, fist, 3, 3, look.Skin.Shade), 2.6f);
    }

    /// <summary>A rounded limb through its joints: the outline colour under a narrower fill.</summary>
    private static void Limb(SKCanvas canvas, SKPoint[] joints, float width, Tone tone)
    {
        // Needs two or three joints: a shorter array fails on the index, and a longer one would
        // take the straight branch and use only its first two points.
        using var path = Cel.Build(p =>
        {
            p.MoveTo(joints[0]);
            if (joints.Length == 3)
            {
                // The middle joint is a control point that pulls the curve without lying on it.
                // The chin arm aims at (212, 236), but its midpoint passes through (200.5, 222).
                p.QuadTo(joints[1], joints[2]);
            }
            else
            {
                p.LineTo(joints[1]);
            }
        });
        // The wide stroke must come first, as the narrower one covers all but its edge. A leg of
        // width 14 is stroked at 20.4 and then at 14, which leaves 3.2 of outline on each side.
        Cel.Stroke(canvas, path, tone.Line, width + Line * 2);
        Cel.Stroke(canvas, path, tone.Base, width);
    }

    /// <summary>The falling lines of disappointment above her head.</summary>
    private static void Gloom(SKCanvas canvas)
    {
        using var lines = Cel.Stroke(Palette.Wrong.WithAlpha(0x90), 3f);
        foreach (var (x, top, length) in new[] { (70f, 20f, 46f), (92f, 12f, 60f), (114f, 22f, 40f), (206f, 16f, 44f), (228f, 10f, 58f), (250f, 22f, 42f) })
        {
            canvas.DrawLine(x, top, x, top + length, lines);
        }
    }
}
