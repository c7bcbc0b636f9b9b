using SkiaSharp;
using Vadado.ArtGen.Kit;

namespace Vadado.ArtGen.AppIcon;

/// <summary>The game's own icon: a pastel tile with the quiz's two answers, a red ring and a blue
/// cross, under a gold star. Drawn on a 256 grid and scaled, so every size is the same drawing
/// and still reads at 16 pixels.</summary>
public static class AppIconArt
{
    private const float Grid = 256;

    public static Picture Picture(string name, int size) => new(name, size, size, c => Paint(c, size));

    public static void Paint(SKCanvas canvas, int size)
    {
        canvas.Save();
        canvas.Scale(size / Grid);
        Tile(canvas);
        Answer(canvas, 80, Ring);
        Answer(canvas, 176, Cross);
        Kit.Draw.Star(canvas, 128, 62, 34, Palette.Gold);
        Kit.Draw.Sparkle(canvas, 196, 50, 12, SKColors.White);
        canvas.Restore();
    }

    private static void Tile(SKCanvas canvas)
    {
        using var tile = Shapes.RoundRect(new SKRect(10, 10, 246, 246), 54);
        Kit.Draw.Path(canvas, tile, Kit.Draw.Vertical(10, 246, Palette.Peach, Palette.Pink, Palette.Rose));
        Kit.Draw.Outline(canvas, tile, Palette.Ink, 8);
    }

    private static void Answer(SKCanvas canvas, float x, Func<float, float, SKPath> mark)
    {
        using var disc = Shapes.Circle(x, 154, 52);
        Kit.Draw.Sticker(canvas, disc, Palette.Paper, Palette.Ink, 7);
        using var shape = mark(x, 154);
        Kit.Draw.Path(canvas, shape, x < Grid / 2 ? Palette.Correct : Palette.Wrong);
    }

    private static SKPath Ring(float x, float y) => Shapes.Ring(x, y, 34, 19);

    private static SKPath Cross(float x, float y)
    {
        using var a = Shapes.Line(new(x - 25, y - 25), new(x + 25, y + 25));
        using var b = Shapes.Line(new(x + 25, y - 25), new(x - 25, y + 25));
        using var sa = Shapes.Stroked(a, 16);
        using var sb = Shapes.Stroked(b, 16);
        return Shapes.Union(sa, sb);
    }
}
