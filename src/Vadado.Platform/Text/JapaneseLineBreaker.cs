namespace Vadado.Platform.Text;

/// <summary>Wraps Japanese text (with Latin words and numbers mixed in) to a width, keeping the
/// line-start and line-end rules a Japanese reader expects.</summary>
/// <remarks>Every "\n" ends a line, so n line feeds give n + 1 lines and the empty string gives one
/// empty line: a label always has a line to show. A "\r" before a "\n" is dropped with it.</remarks>
public static class JapaneseLineBreaker
{
    private const char LineFeed = '\n';
    private const char CarriageReturn = '\r';
    private const char Space = ' ';

    /// <summary>Clears <paramref name="lines"/> and fills it with the lines of <paramref name="text"/>
    /// wrapped to <paramref name="maxWidth"/>; allocates nothing while the list has room.</summary>
    public static void Break(string text, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(lines);

        lines.Clear();
        var start = 0;
        while (true)
        {
            var feed = text.IndexOf(LineFeed, start);
            var end = feed < 0 ? text.Length : feed;
            if (end > start && text[end - 1] == CarriageReturn && feed >= 0)
            {
                end--;
            }

            BreakParagraph(text, start, end, maxWidth, fontSize, measurer, lines);
            if (feed < 0)
            {
                return;
            }

            start = feed + 1;
        }
    }

    /// <summary>The wrapped lines as strings, for tools and tests.</summary>
    public static IReadOnlyList<string> BreakToStrings(string text, float maxWidth, float fontSize, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        Break(text, maxWidth, fontSize, measurer, lines);
        var result = new string[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            result[i] = text.Substring(lines[i].Start, lines[i].Length);
        }

        return result;
    }

    private static void BreakParagraph(
        string text, int start, int end, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines)
    {
        var lineStart = start;
        var width = 0f;
        var hasInk = false;
        var i = start;
        while (i < end)
        {
            var codePoint = CodePointAt(text, i, out var units);
            var advance = measurer.Advance(codePoint, fontSize);

            // A space never pushes a line over: it may hang past the edge and is dropped at the wrap.
            if (codePoint != Space && hasInk && width + advance > maxWidth)
            {
                var breakAt = FindBreak(text, lineStart, i);
                lines.Add(new TextLine(lineStart, TrimSpacesBefore(text, lineStart, breakAt) - lineStart));
                lineStart = SkipSpaces(text, breakAt, end);
                i = lineStart;
                width = 0f;
                hasInk = false;
                continue;
            }

            width += advance;
            hasInk |= codePoint != Space;
            i += units;
        }

        // Spaces that hang past the edge at the paragraph's end are dropped as at a wrap.
        var lineEnd = width > maxWidth ? TrimSpacesBefore(text, lineStart, end) : end;
        lines.Add(new TextLine(lineStart, lineEnd - lineStart));
    }

    /// <summary>Where to end the line whose next character, at <paramref name="overflow"/>, does
    /// not fit: the latest place the rules allow, else one that only splits a Latin word, else
    /// right at the overflow. Never before the line's first visible character.</summary>
    private static int FindBreak(string text, int lineStart, int overflow)
    {
        var earliest = SkipSpaces(text, lineStart, overflow);
        earliest += char.IsSurrogatePair(text, earliest) ? 2 : 1;

        var breakAt = LatestBreak(text, earliest, overflow, keepWords: true);
        if (breakAt < 0)
        {
            breakAt = LatestBreak(text, earliest, overflow, keepWords: false);
        }

        return breakAt < 0 ? overflow : breakAt;
    }

    private static int LatestBreak(string text, int earliest, int latest, bool keepWords)
    {
        for (var at = latest; at >= earliest; at = PreviousIndex(text, at))
        {
            if (CanBreakBefore(text, at, keepWords))
            {
                return at;
            }
        }

        return -1;
    }

    private static bool CanBreakBefore(string text, int index, bool keepWords)
    {
        var before = CodePointBefore(text, index);
        if (before == Space)
        {
            return true;
        }

        var after = CodePointAt(text, index, out _);
        return Kinsoku.CanStartLine(after)
            && Kinsoku.CanEndLine(before)
            && !Kinsoku.Inseparable(before, after)
            && !(keepWords && Kinsoku.JoinsWord(before, after));
    }

    private static int SkipSpaces(string text, int index, int end)
    {
        while (index < end && text[index] == Space)
        {
            index++;
        }

        return index;
    }

    private static int TrimSpacesBefore(string text, int start, int index)
    {
        while (index > start && text[index - 1] == Space)
        {
            index--;
        }

        return index;
    }

    private static int CodePointAt(string text, int index, out int units)
    {
        if (char.IsSurrogatePair(text, index))
        {
            units = 2;
            return char.ConvertToUtf32(text[index], text[index + 1]);
        }

        // A lone surrogate is measured as itself rather than throwing.
        units = 1;
        return text[index];
    }

    private static int CodePointBefore(string text, int index) =>
        CodePointAt(text, PreviousIndex(text, index), out _);

    private static int PreviousIndex(string text, int index) =>
        index >= 2 && char.IsSurrogatePair(text[index - 2], text[index - 1]) ? index - 2 : index - 1;
}
