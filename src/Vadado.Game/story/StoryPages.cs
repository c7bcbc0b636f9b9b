using System.Globalization;
using Vadado.Game.Assets;

namespace Vadado.Game.Story;

/// <summary>
/// Reads a bundled page file: UTF-8, each page after a marker line "#page N" with its lines
/// below it (an empty page has none). Lines starting with "#" before the first marker are notes.
/// The markers must count up from 0 without a gap, so a lost or doubled page shows at once.
/// </summary>
public static class StoryPages
{
    private const string Marker = "#page ";

    public static List<string> Load(string path) => Parse(GameAssets.ReadText(path));

    public static List<string> Parse(string text)
    {
        var pages = new List<string>();
        List<string>? lines = null;
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (raw.StartsWith(Marker, StringComparison.Ordinal))
            {
                Close(pages, lines);
                var number = int.Parse(raw.AsSpan(Marker.Length), NumberStyles.None, CultureInfo.InvariantCulture);
                if (number != pages.Count)
                {
                    throw new FormatException($"page {number} where page {pages.Count} should be");
                }

                lines = [];
            }
            else if (lines is not null)
            {
                lines.Add(raw);
            }
            else if (raw.Length > 0 && !raw.StartsWith('#'))
            {
                throw new FormatException($"text before the first page: '{raw}'");
            }
        }

        Close(pages, lines);
        return pages;
    }

    private static void Close(List<string> pages, List<string>? lines)
    {
        if (lines is null)
        {
            return;
        }

        while (lines.Count > 0 && lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        pages.Add(string.Join('\n', lines));
    }
}
