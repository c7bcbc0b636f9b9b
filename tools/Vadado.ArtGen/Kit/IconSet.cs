/*
 * Supplies the 96 px icon pictures, keeping silhouettes apart from inking. Make pairs a name with
 * a function that builds a path, and the picture's draw callback runs that function and hands the
 * result to Icon.Ink, which adds shadow, outline, white fill and shading. The shape functions
 * therefore deal in geometry alone, in canvas coordinates from 0 to 96, and openings such as a
 * keyhole have to be cut out of the path. A shape function returns a new path that its caller
 * disposes.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Icons for round buttons and bars, 96 px, all inked the same way.</summary>
public sealed class IconSet : IArtSet
{
    public string Title => "UI kit: icons";

    public IEnumerable<Picture> Pictures =>
    [
        Make("icon_back", Back),
        Make("icon_settings", Gear),
        Make("icon_home", Home),
        Make("icon_next", () => Shapes.Rounded(Shapes.Poly(new(28, 18), new(80, 48), new(28, 78)), 9)),
        Make("icon_auto", Auto),
        Make("icon_lock", Lock),
        Make("icon_share", Share),
        Make("icon_speaker", Speaker),
        Make("icon_star", () => Shapes.Rounded(Shapes.Star(48, 51, 40, 19, 5), 6)),
    ];

    /// <summary>
    /// The shape is built inside the callback, not when the list is made, so a repeated draw gets a
    /// new path. The callback disposes it, so a shape function must not return a cached or shared
    /// path.
    /// </summary>
    private static Picture Make(string name, Func<SKPath> shape) => new(name, 96, 96, c =>
    {
        using var path = shape();
        Icon.Ink(c, path);
    });

    private static SKPath Back()
    {
        using var arrow = Shapes.Poly(new(14, 48), new(46, 18), new(46, 35), new(80, 35), new(80, 61), new(46, 61), new(46, 78));
        return Shapes.Rounded(arrow, 6);
    }

    private static SKPath Gear()
    {
        using var cog = Shapes.Gear(48, 48, 39, 29, 8, 0);
        using var rounded = Shapes.Rounded(cog, 3);
        using var hole = Shapes.Circle(48, 48, 12);
        return Shapes.Cut(rounded, hole);
    }

    private static SKPath Home()
    {
        using var roof = Shapes.Poly(new(48, 12), new(86, 46), new(74, 46), new(74, 82), new(22, 82), new(22, 46), new(10, 46));
        using var chimney = Shapes.RoundRect(new SKRect(62, 18, 72, 38), 2);
        using var house = Shapes.Union(roof, chimney);
        using var rounded = Shapes.Rounded(house, 5);
        // The door reaches y = 90 while the wall ends at 82, so the cut opens the bottom edge. Its
        // lower corners begin to curve at 90 - 7 = 83, outside the wall, which leaves the doorway
        // square at the foot.
        using var door = Shapes.RoundRect(new SKRect(40, 58, 56, 90), 7);
        return Shapes.Cut(rounded, door);
    }

    private static SKPath Auto()
    {
        using var a = Shapes.Rounded(Shapes.Poly(new(12, 22), new(48, 48), new(12, 74)), 7);
        using var b = Shapes.Rounded(Shapes.Poly(new(46, 22), new(84, 48), new(46, 74)), 7);
        return Shapes.Union(a, b);
    }

    private static SKPath Lock()
    {
        using var arc = new SKPathBuilder();
        // The legs end at y = 48, 6 px below the body's top at 42, so the union hides their ends.
        // The arc runs clockwise from (32, 32) over the top to (64, 32).
        arc.MoveTo(32, 48);
        arc.LineTo(32, 34);
        arc.ArcTo(new SKRect(32, 16, 64, 48), 180, 180, false);
        arc.LineTo(64, 48);
        using var arcPath = arc.Detach();
        using var shackle = Shapes.Stroked(arcPath, 10);
        using var body = Shapes.RoundRect(new SKRect(20, 42, 76, 84), 11);
        using var whole = Shapes.Union(shackle, body);
        using var hole = Shapes.Circle(48, 59, 6);
        using var slot = Shapes.RoundRect(new SKRect(45, 60, 51, 73), 3);
        using var keyhole = Shapes.Union(hole, slot);
        return Shapes.Cut(whole, keyhole);
    }

    private static SKPath Share()
    {
        using var line = Shapes.Line(new(68, 24), new(28, 48), new(68, 72));
        using var links = Shapes.Stroked(line, 9);
        using var a = Shapes.Circle(68, 24, 13);
        using var b = Shapes.Circle(28, 48, 13);
        using var c = Shapes.Circle(68, 72, 13);
        return Shapes.Union(links, a, b, c);
    }

    private static SKPath Speaker()
    {
        using var cone = Shapes.Rounded(Shapes.Poly(new(12, 36), new(28, 36), new(50, 16), new(50, 80), new(28, 60), new(12, 60)), 4);
        using var w1 = new SKPathBuilder();
        // Angles are in degrees, clockwise from the right. Starting at -48 and sweeping 96 ends at
        // +48, so the wave is symmetric about y = 48; the outer one does the same with 52.
        w1.AddArc(new SKRect(40, 30, 72, 66), -48, 96);
        using var wave1 = w1.Detach();
        using var w2 = new SKPathBuilder();
        w2.AddArc(new SKRect(36, 18, 82, 78), -52, 104);
        using var wave2 = w2.Detach();
        using var s1 = Shapes.Stroked(wave1, 8);
        using var s2 = Shapes.Stroked(wave2, 8);
        return Shapes.Union(cone, s1, s2);
    }
}
