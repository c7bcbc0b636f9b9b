/*
 * Paints the senior's portrait from back to front inside one Horror layer: back hair, uniform,
 * then the head through PortraitHead, which calls Pins once the fringe is down. Her Look is the
 * same for every expression, so the mood comes from the face drawing and the layer's colours.
 * Uniform stands apart from Draw because ImoutoPortrait calls it as well, with her own Look and
 * ribbon; a change to it shows in both portraits.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Characters;

/// <summary>The senior classmate, bust-up, 600 × 900, built like the little sister's portrait
/// so the two stand together on one screen.</summary>
internal static class SenpaiPortrait
{
    public const int Width = 600;
    public const int Height = 900;

    public static readonly FaceFrame Face = new(
        new SKPoint(248, 294),
        new SKPoint(362, 294),
        62,
        62,
        0.94f,
        new SKPoint(310, 340),
        new SKPoint(306, 376),
        0.92f)
    {
        LashWeight = 0.85f,
        BrowDrop = 0.25f,
        BrowHalo = true,
        Crown = new SKPoint(356, 100),
    };

    /// <summary>
    /// Uniform reads the cloth and brass tones directly, so they are the same on both girls. The
    /// ribbon is passed in and can differ.
    /// </summary>
    public static readonly Tone Blazer = Tone.Of(0x3A4670, 0x2A3356, 0x56649A, 0x161A30);
    public static readonly Tone Shirt = Tone.Of(0xFBFBFF, 0xD9DCEB, 0xFFFFFF, 0x6E738E);
    public static readonly Tone Ribbon = Tone.Of(0xD23C4E, 0xA82A3E, 0xF37A88, 0x6A1626);
    public static readonly Tone Brass = Tone.Of(0xF2C14E, 0xC8932E, 0xFFE6A0, 0x7A5414);

    /// <summary>
    /// Has the same form as the little sister's design, with the left lock's shading offset
    /// positive and the right one's negative.
    /// </summary>
    private static readonly HeadDesign Design = new(
        SenpaiHair.Skull,
        SenpaiHair.Fringe,
        SenpaiHair.FringeStrands,
        [
            (SenpaiHair.SideLeft, "M 172 250 C 164 340 170 430 164 510", 10f),
            (SenpaiHair.SideRight, "M 428 250 C 436 340 430 430 438 510", -10f),
        ],
        new SKPoint(300, 142),
        132);

    public static void Draw(SKCanvas canvas, Expression expression)
    {
        var look = Looks.Senpai;
        // Begun before the back hair and ended after the head, so the recolouring covers the whole
        // figure.
        var layer = Horror.Begin(canvas, expression);
        using (var back = Cel.Svg(SenpaiHair.Back))
        {
            Cel.Part(canvas, back, look.Hair, c =>
            {
                // A darker patch behind the neck. It reaches down to y = 530, past the end of the
                // back hair at 524, so no light strip is left at the bottom.
                using var nape = Cel.Svg("M 196 300 L 404 300 L 430 530 L 170 530 Z");
                Cel.Fill(c, nape, look.Hair.Shade);
                Hair.Strands(c, SenpaiHair.BackStrands, look.Hair);
            });
        }

        Uniform(canvas, look, Ribbon);
        PortraitHead.Draw(canvas, Design, Face, look, expression, Pins);
        Horror.End(canvas, layer);
    }

    /// <summary>Two crossed pins holding the fringe back over her left temple.</summary>
    private static void Pins(SKCanvas canvas)
    {
        foreach (var angle in new[] { -62f, -28f })
        {
            // Saved and restored for each pin; otherwise the second angle would add to the first,
            // giving -90 instead of -28.
            canvas.Save();
            canvas.RotateDegrees(angle, 414, 214);
            // A bar of 64 × 10 centred on (414, 214), the same point the canvas turns about, so
            // the two pins cross at their middles.
            using var shape = Cel.Build(p => p.AddRoundRect(new SKRoundRect(SKRect.Create(414 - 32, 214 - 5, 64, 10), 5), SKPathDirection.Clockwise));
            Cel.Part(canvas, shape, Brass, c => Cel.FillMoved(c, shape, 0, 5, Brass.Shade), 2.5f);
            canvas.Restore();
        }
    }

    /// <summary>The school's uniform on a bust of this size; the little sister wears it too.</summary>
    internal static void Uniform(SKCanvas canvas, Look look, Tone ribbon)
    {
        using (var neck = Cel.Svg(SenpaiBody.Neck))
        using (var skull = Cel.Svg(SenpaiHair.Skull))
        {
            Cel.Part(canvas, neck, look.Skin, c =>
            {
                // The skull moved 26 down leaves the shadow of the chin. The real head is drawn
                // later and covers the part above the neck.
                Cel.FillMoved(c, skull, 0, 26, look.Skin.Shade);
                Cel.Rim(c, neck, -10, 0, look.Skin.Shade);
            });
        }

        using var blazer = Cel.Svg(SenpaiBody.Blazer);
        Cel.Part(canvas, blazer, Blazer, c =>
        {
            using var shade = Cel.Svg(SenpaiBody.BlazerShade);
            Cel.Fill(c, shade, Blazer.Shade);
            using var folds = Cel.Svg(SenpaiBody.Folds);
            Cel.Stroke(c, folds, Blazer.Line.WithAlpha(0x90), 2.4f);
            using var seams = Cel.Svg(SenpaiBody.Seams);
            Cel.Stroke(c, seams, Blazer.Line, 3f);
        });

        // Laid on top of the blazer, not under it: the blazer is one closed shape, and the shirt's
        // triangle makes its opening. The lapels then hide the triangle's slanted edges.
        using (var shirt = Cel.Svg(SenpaiBody.Shirt))
        {
            Cel.Part(canvas, shirt, Shirt, c => Cel.Rim(c, shirt, 0, 30, Shirt.Shade), 3f);
        }

        foreach (var svg in new[] { SenpaiBody.CollarLeft, SenpaiBody.CollarRight })
        {
            using var collar = Cel.Svg(svg);
            Cel.Part(canvas, collar, Shirt, c => Cel.FillMoved(c, collar, 0, 10, Shirt.Shade), 3f);
        }

        // The offsets have opposite signs, so the light edges of the two lapels mirror each other.
        foreach (var (svg, dx) in new[] { (SenpaiBody.LapelLeft, 10f), (SenpaiBody.LapelRight, -10f) })
        {
            using var lapel = Cel.Svg(svg);
            Cel.Part(canvas, lapel, Blazer, c =>
            {
                Cel.Rim(c, lapel, dx, 0, Blazer.Light);
            }, 3.5f);
        }

        // The school crest on the breast pocket: a small shield, no lettering.
        using (var crest = Cel.Svg("M 386 606 L 416 606 L 416 624 C 416 636 406 642 401 646 C 396 642 386 636 386 624 Z"))
        {
            Cel.Part(canvas, crest, Brass, c => Cel.Rim(c, crest, -5, 0, Brass.Shade), 2.5f);
        }

        foreach (var y in new[] { 712f, 804f })
        {
            using var button = Cel.Build(p => p.AddCircle(318, y, 9, SKPathDirection.Clockwise));
            Cel.Part(canvas, button, Brass, c => Cel.FillMoved(c, button, 3, 3, Brass.Shade), 2.5f);
        }

        // Drawn last, since the bow covers the point at (304, 504) where the two collar halves
        // meet.
        Bow.Draw(canvas, new SKPoint(304, 502), 44, 0, ribbon);
    }
}
