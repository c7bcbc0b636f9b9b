/*
 * Splits a line's range into runs of one kind and draws them left to right, the pen moving by the
 * measurer's advances rather than by what the font draws. Draw walks the runs and paints dashes
 * itself; DrawText hands letters and ellipses to the font. A letter count kept beside the text
 * index ties each run to its place in the per-code-point colours.
 */
using FontStashSharp;
using Microsoft.Xna.Framework;
using Vadado.Platform.Text;

namespace Vadado.Desktop.Rendering;

/// <summary>Draws a line as Japanese typesetting sets it: ordinary letters as the font draws
/// them, an ellipsis raised to the middle of the line, a dash run as one unbroken rule, and the
/// author's break marks not at all. Colours are one per code point, or one for all.</summary>
internal sealed class LineSetter(ITextMeasurer measurer, TypesetMetrics metrics)
{
    /// <summary>
    /// Scratch reused between calls and only ever grown, so one instance must not draw from two
    /// threads at once.
    /// </summary>
    private Color[] runColors = new Color[64];

    public void Draw(in LetterRun run, Vector2 position, Color solid, Color[]? colors)
    {
        var text = run.Text;
        var x = position.X;
        var letter = 0;
        var i = run.Start;
        while (i < run.End)
        {
            var kind = KindOf(text[i]);
            var from = i;
            var fromLetter = letter;
            var width = 0f;
            // An ellipsis ends its run after one character, so "……" is two runs, each placed by
            // its own measured advance.
            while (i < run.End && KindOf(text[i]) == kind && (kind != TypesetKind.Ellipsis || i == from))
            {
                // A surrogate pair is one letter and one colour but two chars, so the two counters
                // part here.
                var units = char.IsHighSurrogate(text[i]) && i + 1 < run.End && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
                width += measurer.Advance(units == 2 ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i], run.Size);
                i += units;
                letter++;
            }

            var at = new Vector2(x, position.Y);
            var color = colors is null ? solid : colors[fromLetter];
            switch (kind)
            {
                // Nothing is drawn, yet the mark has used up a colour index and its advance still
                // counts.
                case TypesetKind.Mark:
                    break;
                case TypesetKind.Dash:
                    {
                        var (middle, thickness) = metrics.Of(run.Bold, run.Size).Dash;
                        // The rule takes its first dash's colour and is at least one pixel thick:
                        // 0.4 rounds to 0, then becomes 1.
                        var rule = new Rectangle((int)MathF.Round(x), (int)MathF.Round(position.Y + middle - (thickness / 2f)), (int)MathF.Round(width), (int)MathF.Max(1f, MathF.Round(thickness)));
                        run.Batch.Draw(run.White, rule, color);
                        break;
                    }

                case TypesetKind.Ellipsis:
                    at.Y -= metrics.Of(run.Bold, run.Size).EllipsisLift;
                    DrawText(run, from, i, at, color, colors, fromLetter);
                    break;
                default:
                    DrawText(run, from, i, at, color, colors, fromLetter);
                    break;
            }

            x += width;
        }
    }

    private static TypesetKind KindOf(char c) => c switch
    {
        '…' or '‥' => TypesetKind.Ellipsis,
        '―' or '—' => TypesetKind.Dash,
        '\u200B' or '\u2060' => TypesetKind.Mark,
        _ => TypesetKind.Letters,
    };

    private void DrawText(in LetterRun run, int from, int to, Vector2 at, Color color, Color[]? colors, int fromLetter)
    {
        var segment = new StringSegment(run.Text, from, to - from);
        if (colors is null)
        {
            run.Font.DrawText(run.Batch, segment, at, color);
            return;
        }

        if (runColors.Length < colors.Length)
        {
            runColors = new Color[colors.Length];
        }

        // The font reads colours from index 0, so with fromLetter 4 of 10, colours 4 to 9 move to
        // 0 to 5.
        Array.Copy(colors, fromLetter, runColors, 0, colors.Length - fromLetter);
        run.Font.DrawText(run.Batch, segment, at, runColors);
    }
}
