using Microsoft.Xna.Framework;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Rendering;

/// <summary>The colours of a line with one letter faded: one per code point, kept in a buffer
/// that only grows.</summary>
internal sealed class FadedLetterColors
{
    private Color[] buffer = new Color[64];

    /// <summary>One colour per code point of text[start..end), the faded letter with its alpha.</summary>
    public Color[] Fill(string text, int start, int end, Rgba baseColor, LetterAlphaEffect fade)
    {
        if (buffer.Length < end - start)
        {
            buffer = new Color[Math.Max(end - start, buffer.Length * 2)];
        }

        var normal = Colors.Premultiplied(baseColor);
        var faded = Colors.Premultiplied(Colors.FadeBy(baseColor, fade.Alpha));
        var n = 0;
        for (var i = start; i < end; i++)
        {
            var isPair = char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]);
            var at = fade.Index == i || (isPair && fade.Index == i + 1);
            buffer[n++] = at ? faded : normal;
            if (isPair)
            {
                i++;
            }
        }

        return buffer;
    }
}
