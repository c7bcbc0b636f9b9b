/*
 * Produces the button pictures by crossing a colour table with the looks listed in Raised, then
 * adds the stage medallions. Pill and Round supply only an outline and some twinkles; Raised.Draw
 * receives both as callbacks along with the colours and the look. Both callbacks add the dy they
 * are given, so the twinkles stay in place on a face that shifts.
 */
using SkiaSharp;

namespace Vadado.ArtGen.Kit;

/// <summary>Pill buttons, round icon buttons and the tower's stage medallions, each in its four looks.</summary>
public sealed class ButtonSet : IArtSet
{
    private static readonly (string Name, SKColor Body, SKColor Lip)[] Colours =
    [
        ("pink", Palette.Pink, Palette.Rose),
        ("mint", Palette.Mint, Tone.Dark(Tone.Mix(Palette.Mint, new SKColor(0x6C, 0xC4, 0x9E), 0.6f), 0.12f)),
        ("sky", Palette.Sky, Tone.Dark(Tone.Mix(Palette.Sky, new SKColor(0x7A, 0xB0, 0xE6), 0.6f), 0.1f)),
        ("cream", Palette.Cream, Tone.Dark(Palette.Peach, 0.12f)),
        ("lavender", Palette.Lavender, Tone.Dark(Tone.Mix(Palette.Lavender, new SKColor(0xA8, 0x8C, 0xE0), 0.6f), 0.1f)),
    ];

    public string Title => "UI kit: buttons";

    public IEnumerable<Picture> Pictures
    {
        get
        {
            foreach (var (name, body, lip) in Colours)
            {
                foreach (var (look, suffix) in Raised.Looks)
                {
                    // The lambda captures this pass's own colours and look, so it still paints the
                    // right button when called after the loop has moved on.
                    yield return new Picture($"btn_{name}_{suffix}", 240, 96, c => Pill(c, body, lip, look), SliceBorder: 40);
                }
            }

            // Takes the first two rows of the table, pink and mint, so the order of Colours
            // decides which round buttons exist.
            foreach (var (name, body, lip) in Colours.Take(2))
            {
                foreach (var (look, suffix) in Raised.Looks)
                {
                    yield return new Picture($"btnround_{name}_{suffix}", 120, 120, c => Round(c, body, lip, look));
                }
            }

            foreach (var (look, suffix) in Raised.Looks)
            {
                yield return new Picture($"stage_{suffix}", 140, 140, c => Stage.Draw(c, look, cleared: false));
            }

            // The cleared medallion comes in the normal look only.
            yield return new Picture("stage_cleared", 140, 140, c => Stage.Draw(c, Look.Normal, cleared: true));
        }
    }

    private static void Pill(SKCanvas canvas, SKColor body, SKColor lip, Look look) =>
        Raised.Draw(canvas, dy => Shapes.RoundRect(new SKRect(6, 4 + dy, 234, 82 + dy), 36), body, lip, look, (c, dy) =>
        {
            if (look == Look.Disabled)
            {
                return;
            }

            // White twinkles vanish on cream, so cream gets golden ones.
            var twinkle = body == Palette.Cream ? Tone.Alpha(Palette.Gold, 0.9f) : Tone.Alpha(SKColors.White, 0.95f);
            // The twinkles keep within 40 pixels of the left or right edge, the width given as
            // SliceBorder: the dot at 37 ends at 39.2, and the hover sparkle starts at 206.
            Draw.Sparkle(c, 30, 24 + dy, look == Look.Hover ? 9 : 7, twinkle);
            Draw.Circle(c, 37, 14 + dy, 2.2f, twinkle);
            if (look == Look.Hover)
            {
                Draw.Sparkle(c, 212, 60 + dy, 6, twinkle);
            }
        });

    private static void Round(SKCanvas canvas, SKColor body, SKColor lip, Look look) =>
        Raised.Draw(canvas, dy => Shapes.Circle(60, 54 + dy, 50), body, lip, look, (c, dy) =>
        {
            if (look == Look.Disabled)
            {
                return;
            }

            Draw.Sparkle(c, 32, 30 + dy, look == Look.Hover ? 8 : 6, Tone.Alpha(SKColors.White, 0.95f));
        });
}
