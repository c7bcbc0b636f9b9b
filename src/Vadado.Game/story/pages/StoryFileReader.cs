/*
 * Walks the file once, holding the part and page now open. A marker opens the next one after its
 * number is checked against the count so far; other lines that are not notes go to Add, which
 * sorts them into the open page's own headers, horror headers or text. A last pass cuts the blank
 * lines off each page's end. Header names are not checked against the known kinds here;
 * PageBuilder does that later.
 */
using System.Globalization;

namespace Vadado.Game.Story.Pages;

/// <summary>
/// Splits a page file into its pages: "#page N" markers counting up from 0 (within each "#part N",
/// counting up from 1, in a file of parts), the "@" header lines right after a marker ("@horror"
/// ones for the horror reading), then the page's text lines. Lines starting with "#" before the
/// first marker, and "# " lines anywhere, are notes.
/// </summary>
internal static class StoryFileReader
{
    private const string PageMarker = "#page ";
    private const string PartMarker = "#part ";
    private const string HorrorPrefix = "horror";
    private const string AlsoPrefix = "also ";

    public static List<List<RawPage>> Read(string text, string file)
    {
        var parts = new List<List<RawPage>>();
        List<RawPage>? part = null;
        RawPage? page = null;
        var usesParts = false;
        var lineNumber = 0;
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            lineNumber++;
            if (raw.StartsWith(PartMarker, StringComparison.Ordinal))
            {
                var number = Number(raw, PartMarker, file, lineNumber);
                // A page before any "#part" has already opened an unnamed part, so a "#part 2"
                // after it would match the count; the second test refuses it.
                if (number != parts.Count + 1 || (!usesParts && part is not null))
                {
                    throw StoryFormat.Error(file, lineNumber, $"part {number} where part {parts.Count + 1} should be");
                }

                usesParts = true;
                part = [];
                parts.Add(part);
                // Closes the last part's page, so that text before the new part's first page is an
                // error and does not join that page.
                page = null;
            }
            else if (raw.StartsWith(PageMarker, StringComparison.Ordinal))
            {
                if (part is null)
                {
                    part = [];
                    parts.Add(part);
                }

                var number = Number(raw, PageMarker, file, lineNumber);
                // StoryBook finds a page by its index in the part, so number and index must agree.
                if (number != part.Count)
                {
                    throw StoryFormat.Error(file, lineNumber, $"page {number} where page {part.Count} should be");
                }

                // Part 0 marks a file without parts, and StoryFormat then leaves the part out of
                // its errors.
                page = new RawPage(usesParts ? parts.Count : 0, number, lineNumber);
                part.Add(page);
            }
            else if (IsNote(raw))
            {
                continue;
            }
            else if (page is not null)
            {
                Add(page, raw, lineNumber, file);
            }
            else if (raw.Length > 0 && !raw.StartsWith('#'))
            {
                throw StoryFormat.Error(file, lineNumber, $"text before the first page: '{raw}'");
            }
        }

        if (parts.Count == 0)
        {
            // An empty file still has part 1, with no pages, so asking for its pages gives an
            // empty list.
            parts.Add([]);
        }

        foreach (var each in parts.SelectMany(p => p))
        {
            // Blank lines inside the text stay: "a", "", "b", "" becomes "a", "", "b".
            while (each.Text.Count > 0 && each.Text[^1].Length == 0)
            {
                each.Text.RemoveAt(each.Text.Count - 1);
            }
        }

        return parts;
    }

    private static bool IsNote(string raw) => raw == "#" || raw.StartsWith("# ", StringComparison.Ordinal);

    private static int Number(string raw, string marker, string file, int line) =>
        int.TryParse(raw.AsSpan(marker.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw StoryFormat.Error(file, line, $"'{raw}' has no page number");

    /// <summary>Headers stand right after the marker; once the text has begun, "@" is text.</summary>
    private static void Add(RawPage page, string raw, int line, string file)
    {
        // A blank line counts as text too, so an "@" line after one is no longer a header.
        if (page.Text.Count > 0 || !raw.StartsWith('@'))
        {
            page.Text.Add(raw);
            return;
        }

        var (name, args) = Split(raw[1..]);
        if (name != HorrorPrefix)
        {
            page.Headers.Add(new HeaderLine(name, args, line));
            return;
        }

        var also = args.StartsWith(AlsoPrefix, StringComparison.Ordinal);
        var (horrorName, horrorArgs) = Split(also ? args[AlsoPrefix.Length..] : args);
        if (horrorName.Length == 0)
        {
            throw StoryFormat.Error(file, page.Part, page.Number, line, $"'{raw}' names no header for the horror reading");
        }

        page.Horror.Add(new HeaderLine(horrorName, horrorArgs, line, also));
    }

    private static (string Name, string Args) Split(string text)
    {
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? (text, "") : (text[..space], text[(space + 1)..].Trim());
    }
}
