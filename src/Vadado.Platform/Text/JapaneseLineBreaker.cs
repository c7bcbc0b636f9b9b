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
    public static void Break(string text, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines) =>
        Break(text, maxWidth, fontSize, measurer, lines, balance: false);

    /// <summary>As <see cref="Break(string, float, float, ITextMeasurer, List{TextLine})"/>; with
    /// <paramref name="balance"/>, every short paragraph is set in lines of even length, as a
    /// heading or a centred question reads best.</summary>
    public static void Break(string text, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines, bool balance)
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

            BreakParagraph(text, start, end, maxWidth, fontSize, measurer, lines, balance);
            if (feed < 0)
            {
                return;
            }

            start = feed + 1;
        }
    }

    /// <summary>The wrapped lines as strings, for tools and tests.</summary>
    public static IReadOnlyList<string> BreakToStrings(string text, float maxWidth, float fontSize, ITextMeasurer measurer, bool balance = false)
    {
        var lines = new List<TextLine>();
        Break(text, maxWidth, fontSize, measurer, lines, balance);
        var result = new string[lines.Count];
        for (var i = 0; i < lines.Count; i++)
        {
            result[i] = text.Substring(lines[i].Start, lines[i].Length);
        }

        return result;
    }

    private static void BreakParagraph(
        string text, int start, int end, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines, bool balance)
    {
        var first = lines.Count;
        var worst = Wrap(text, start, end, maxWidth, fontSize, measurer, lines);
        var count = lines.Count - first;
        var even = balance && count is >= 2 and <= BalancedLines;
        if (count < 2 || (!even && !IsShort(text, lines[^1])))
        {
            return;
        }

        // A lonely last line: set the paragraph (or, when long, its last two lines) narrower with
        // as many lines, as a balanced heading is set, and keep that if it reads better.
        var from = count <= BalancedLines ? first : lines.Count - 2;
        var target = lines.Count - from;
        var spanStart = lines[from].Start;
        var low = 0f;
        var high = maxWidth;
        for (var step = 0; step < 12; step++)
        {
            var middle = (low + high) / 2f;
            lines.RemoveRange(from, lines.Count - from);
            var cost = Wrap(text, spanStart, end, middle, fontSize, measurer, lines);
            if (lines.Count - from == target && cost <= worst)
            {
                high = middle;
            }
            else
            {
                low = middle;
            }
        }

        lines.RemoveRange(from, lines.Count - from);
        var balanced = Wrap(text, spanStart, end, high, fontSize, measurer, lines);
        if (lines.Count - from != target || balanced > worst || (!even && IsShort(text, lines[^1])))
        {
            lines.RemoveRange(first, lines.Count - first);
            Wrap(text, start, end, maxWidth, fontSize, measurer, lines);
        }
    }

    /// <summary>Fills lines greedily, each ending at the best phrase break near its end; returns
    /// the cost of the worst break taken, so a narrower setting never splits more.</summary>
    private static int Wrap(
        string text, int start, int end, float maxWidth, float fontSize, ITextMeasurer measurer, List<TextLine> lines)
    {
        var worst = 0;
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
                var breakAt = FindBreak(text, lineStart, i, maxWidth, fontSize, measurer, out var cost);
                worst = Math.Max(worst, cost);
                lines.Add(new TextLine(lineStart, TrimSpacesBefore(text, lineStart, breakAt) - lineStart));
                lineStart = SkipSpaces(text, breakAt, end);
                i = lineStart;
                width = 0f;
                hasInk = false;
                continue;
            }

            width += advance;
            hasInk |= codePoint != Space && !Phrases.IsMark(codePoint);
            i += units;
        }

        // Spaces that hang past the edge at the paragraph's end are dropped as at a wrap.
        var lineEnd = width > maxWidth ? TrimSpacesBefore(text, lineStart, end) : end;
        lines.Add(new TextLine(lineStart, lineEnd - lineStart));
        return worst;
    }

    private const int BalancedLines = 4;
    private const int ShortLine = 3;

    /// <summary>Whether a line holds only a few letters (spaces and marks not counted).</summary>
    private static bool IsShort(string text, TextLine line)
    {
        var letters = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            var c = text[i];
            if (c != Space && !Phrases.IsMark(c) && !char.IsLowSurrogate(c) && ++letters > ShortLine)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where to end the line whose next character, at <paramref name="overflow"/>, does
    /// not fit: the place the rules allow with the best mix of phrase break and filled line, else
    /// one that only splits a Latin word, else right at the overflow. Never before the line's
    /// first visible character.</summary>
    private static int FindBreak(string text, int lineStart, int overflow, float maxWidth, float fontSize, ITextMeasurer measurer, out int cost)
    {
        var earliest = SkipSpaces(text, lineStart, overflow);
        earliest += char.IsSurrogatePair(text, earliest) ? 2 : 1;

        var breakAt = BestBreak(text, lineStart, earliest, overflow, maxWidth, fontSize, measurer, keepWords: true);
        cost = breakAt < 0 ? 0 : Phrases.BreakCost(text, breakAt, CodePointBefore(text, breakAt), CodePointAt(text, breakAt, out _));
        if (breakAt < 0)
        {
            breakAt = BestBreak(text, lineStart, earliest, overflow, maxWidth, fontSize, measurer, keepWords: false);
            cost = breakAt < 0 ? Phrases.Poor + 2 : Phrases.Poor + 1;
        }

        return breakAt < 0 ? overflow : breakAt;
    }

    private static int BestBreak(
        string text, int lineStart, int earliest, int latest, float maxWidth, float fontSize, ITextMeasurer measurer, bool keepWords)
    {
        var best = -1;
        var bestCost = float.MaxValue;
        var width = 0f;
        var at = lineStart;
        while (at <= latest)
        {
            if (at >= earliest && CanBreakBefore(text, at, keepWords))
            {
                // An emptier line costs more, so a phrase break is taken only when it is near the end.
                var empty = maxWidth > 0f ? 1f - MathF.Min(width / maxWidth, 1f) : 0f;
                var cost = (keepWords ? Phrases.BreakCost(text, at, CodePointBefore(text, at), CodePointAt(text, at, out _)) : 0) + (8f * empty * empty);
                if (cost <= bestCost)
                {
                    best = at;
                    bestCost = cost;
                }
            }

            if (at == latest)
            {
                break;
            }

            width += measurer.Advance(CodePointAt(text, at, out var units), fontSize);
            at += units;
        }

        return best;
    }

    private static bool CanBreakBefore(string text, int index, bool keepWords)
    {
        var before = CodePointBefore(text, index);
        var after = CodePointAt(text, index, out _);
        if (before == Phrases.JoinMark || after == Phrases.JoinMark || after == Phrases.BreakMark)
        {
            return false;
        }

        if (before == Space || before == Phrases.BreakMark)
        {
            return true;
        }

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
