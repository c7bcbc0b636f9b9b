using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>The rounded card behind text: a pale face, a soft coloured border, a white inner line
/// and a shadow. Decoration stays in the corners so the card stretches cleanly.</summary>
internal static class Card
{
    public static readonly SKRect Frame = new(8, 6, 232, 226);
    public const float Radius = 30;

    public static void Draw(SKCanvas canvas, SKColor colour)
    {
        using var card = Shapes.RoundRect(Frame, Radius);
        Kit.Draw.Shadow(canvas, card, 0, 5, 4, Tone.Alpha(Tone.Shade, 0.22f));
        Kit.Draw.Path(canvas, card, Kit.Draw.Vertical(Frame.Top, Frame.Bottom, Tone.Light(colour, 0.72f), Tone.Light(colour, 0.5f)));
        Kit.Draw.Outline(canvas, card, Tone.Mix(colour, Tone.Dark(colour, 0.2f), 0.5f), 5);
        using var inner = Shapes.RoundRect(Inset(Frame, 9), Radius - 9);
        Kit.Draw.Outline(canvas, inner, Tone.Alpha(SKColors.White, 0.85f), 2.5f);
        Twinkles(canvas, colour == Palette.Cream ? Tone.Alpha(Palette.Gold, 0.9f) : SKColors.White);
    }

    /// <summary>A sparkle pair in the top-right corner and a tiny heart in the bottom-left.</summary>
    public static void Twinkles(SKCanvas canvas, SKColor colour)
    {
        Kit.Draw.Sparkle(canvas, Frame.Right - 24, Frame.Top + 22, 8, colour);
        Kit.Draw.Circle(canvas, Frame.Right - 36, Frame.Top + 13, 2, colour);
        Kit.Draw.Heart(canvas, Frame.Left + 22, Frame.Bottom - 22, 11, Tone.Alpha(colour, 0.9f));
    }

    public static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
