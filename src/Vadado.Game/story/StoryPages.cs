using System.Globalization;
using Vadado.Game.Assets;

namespace Vadado.Game.Story;

/// <summary>
/// Reads a bundled page file: UTF-8, each page after a marker line "#page N" with its lines
/// below it (an empty page has none). Right after the marker a page may name its speaker and its
/// face in header lines "@speaker NAME" and "@face NAME". Lines starting with "#" before the first
/// marker are notes. The markers must count up from 0 without a gap, so a lost or doubled page
/// shows at once.
/// </summary>
public static class StoryPages
{
    private const string Marker = "#page ";
    private const string SpeakerHeader = "@speaker ";
    private const string FaceHeader = "@face ";

    /// <summary>The pages' texts alone.</summary>
    public static List<string> Load(string path) => Parse(GameAssets.ReadText(path));

    public static List<string> Parse(string text) => ParsePages(text).ConvertAll(page => page.Text);

    public static List<StoryPage> LoadPages(string path) => ParsePages(GameAssets.ReadText(path));

    public static List<StoryPage> ParsePages(string text)
    {
        var pages = new List<StoryPage>();
        PageBuilder? page = null;
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (raw.StartsWith(Marker, StringComparison.Ordinal))
            {
                page?.CloseInto(pages);
                var number = int.Parse(raw.AsSpan(Marker.Length), NumberStyles.None, CultureInfo.InvariantCulture);
                if (number != pages.Count)
                {
                    throw new FormatException($"page {number} where page {pages.Count} should be");
                }

                page = new PageBuilder(number);
            }
            else if (page is not null)
            {
                page.Add(raw);
            }
            else if (raw.Length > 0 && !raw.StartsWith('#'))
            {
                throw new FormatException($"text before the first page: '{raw}'");
            }
        }

        page?.CloseInto(pages);
        return pages;
    }

    private sealed class PageBuilder(int number)
    {
        private readonly List<string> lines = [];
        private string? speaker;
        private string? face;

        public void Add(string raw)
        {
            if (lines.Count == 0 && raw.StartsWith('@'))
            {
                Header(raw);
            }
            else
            {
                lines.Add(raw);
            }
        }

        public void CloseInto(List<StoryPage> pages)
        {
            while (lines.Count > 0 && lines[^1].Length == 0)
            {
                lines.RemoveAt(lines.Count - 1);
            }

            pages.Add(new StoryPage(string.Join('\n', lines), speaker, face));
        }

        private void Header(string raw)
        {
            if (raw.StartsWith(SpeakerHeader, StringComparison.Ordinal) && speaker is null)
            {
                speaker = Value(raw, SpeakerHeader);
            }
            else if (raw.StartsWith(FaceHeader, StringComparison.Ordinal) && face is null)
            {
                face = Value(raw, FaceHeader);
            }
            else
            {
                throw new FormatException($"page {number}: unknown or repeated header '{raw}'");
            }
        }

        private string Value(string raw, string header)
        {
            var value = raw[header.Length..].Trim();
            return value.Length > 0 ? value : throw new FormatException($"page {number}: empty header '{raw}'");
        }
    }
}
