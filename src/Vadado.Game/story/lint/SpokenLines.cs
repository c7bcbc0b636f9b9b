namespace Vadado.Game.Story.Lint;

/// <summary>
/// Reads who speaks in a page's words, as the lint needs it. A line that opens with 「 is spoken,
/// up to its closing 」 (over several lines if need be); a 「…」 inside a line of narration is
/// reported by the narrator. The narration beside a quotation may say whose it is: "先輩は「またね」",
/// "「はいはい」と、俺は".
/// </summary>
internal static class SpokenLines
{
    /// <summary>The words that name each speaker in narration.</summary>
    private static readonly (string Word, string Speaker)[] People =
    [
        ("俺", "ore"), ("妹", "imouto"), ("ハル", "imouto"), ("先輩", "senpai"), ("佐藤", "senpai"),
    ];

    public static List<SpokenQuote> Read(string text)
    {
        var lines = text.Replace("▼", "", StringComparison.Ordinal).Split('\n');
        var quotes = new List<SpokenQuote>();
        var depth = 0;
        (int Line, int Column) open = default;
        for (var l = 0; l < lines.Length; l++)
        {
            var line = lines[l];
            for (var c = 0; c < line.Length; c++)
            {
                if (line[c] == '「' && depth++ == 0)
                {
                    open = (l, c);
                }
                else if (line[c] == '」' && depth > 0 && --depth == 0)
                {
                    quotes.Add(Quote(lines, open, (l, c)));
                }
            }
        }

        return quotes;
    }

    private static SpokenQuote Quote(string[] lines, (int Line, int Column) open, (int Line, int Column) close)
    {
        var before = lines[open.Line][..open.Column];
        var after = lines[close.Line][(close.Column + 1)..];
        var spoken = before.Trim(' ', '\u3000').Length == 0;
        var words = open.Line == close.Line
            ? lines[open.Line][open.Column..(close.Column + 1)]
            : lines[open.Line][open.Column..] + "…";

        // Narration says whose the words are before them ("先輩は「…」") or right after ("「…」と、俺は").
        var saidBy = after.StartsWith('と') ? FirstPerson(after) : null;
        if (!spoken)
        {
            saidBy = LastPerson(before) ?? saidBy;
        }

        return new SpokenQuote(open.Line, close.Line, words, spoken, saidBy, after.Trim().Length > 0);
    }

    private static string? FirstPerson(string text) =>
        People.Select(p => (p.Speaker, At: text.IndexOf(p.Word, StringComparison.Ordinal)))
            .Where(p => p.At >= 0).OrderBy(p => p.At).Select(p => p.Speaker).FirstOrDefault();

    private static string? LastPerson(string text) =>
        People.Select(p => (p.Speaker, At: text.LastIndexOf(p.Word, StringComparison.Ordinal)))
            .Where(p => p.At >= 0).OrderByDescending(p => p.At).Select(p => p.Speaker).FirstOrDefault();
}
