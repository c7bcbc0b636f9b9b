/*
 * Scatters small coloured shapes over an area, either as a picture of its own through Draw or
 * behind other art through Scatter. Scatter picks place, colour, turn and size for each piece, and
 * Piece then draws it around the origin of the moved canvas. Inside this class plain Draw means
 * its own method, so the shared brushes are reached as Kit.Draw.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Loose confetti on transparent: ribbons, squares, dots, stars and hearts in the
/// celebration colours, scattered with a fixed seed.</summary>
internal static class Confetti
{
    public static readonly SKColor[] Colours =
    [
        Palette.Rose, Palette.Gold, Palette.Pink, Palette.Lemon,
        new(0x7E, 0xC8, 0xA8), new(0x82, 0xB4, 0xE8), new(0xB4, 0x98, 0xE4), Palette.Peach,
    ];

    public static void Draw(SKCanvas canvas) => Scatter(canvas, new SKRect(16, 16, 240, 240), 40, 1, 1.5f);

    /// <summary>Throws <paramref name="count"/> pieces into the area.</summary>
    public static void Scatter(SKCanvas canvas, SKRect area, int count, ulong seed, float size)
    {
        var rng = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            // The area bounds the centres only, so pieces can overhang it. The order of the rng
            // calls is part of the result: swapping or adding one changes the picture for the same
            // seed.
            var x = rng.Range(area.Left, area.Right);
            var y = rng.Range(area.Top, area.Bottom);
            var colour = rng.Pick(Colours);
            var angle = rng.Range(0, 360);
            // With size 1.5 the factor runs from 1.2 to 1.95, making the 14-wide strip about 17 to
            // 27 pixels long.
            var s = rng.Range(0.8f, 1.3f) * size;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(angle);
            canvas.Scale(s);
            Piece(canvas, rng.Int(6), colour);
            canvas.Restore();
        }
    }

    private static void Piece(SKCanvas canvas, int kind, SKColor colour)
    {
        var dark = Tone.Dark(colour, 0.2f);
        switch (kind)
        {
            // Two kinds share the strip, giving it two of the six numbers Scatter asks for.
            case 0:
            case 1:
                using (var strip = Shapes.RoundRect(new SKRect(-7, -3.5f, 7, 3.5f), 1.5f))
                {
                    Kit.Draw.Path(canvas, strip, Kit.Draw.Vertical(-3.5f, 3.5f, Tone.Light(colour, 0.3f), dark));
                }

                break;
            case 2:
                Kit.Draw.Circle(canvas, 0, 0, 4.5f, colour);
                Kit.Draw.Circle(canvas, -1.3f, -1.3f, 1.4f, Tone.Alpha(SKColors.White, 0.7f));
                break;
            case 3:
                using (var curl = new SKPathBuilder())
                {
                    curl.MoveTo(-12, 0);
                    curl.CubicTo(-6, -7, -2, 7, 4, 0);
                    curl.CubicTo(7, -4, 10, -2, 12, 2);
                    using var path = curl.Detach();
                    Kit.Draw.Outline(canvas, path, colour, 3.5f);
                }

                break;
            case 4:
                Kit.Draw.Star(canvas, 0, 0, 8, colour);
                break;
            default:
                Kit.Draw.Heart(canvas, 0, 0, 13, colour);
                break;
        }
    }
}
