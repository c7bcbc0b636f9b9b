using System.Globalization;
using Vadado.Game.Assets;

namespace Vadado.Game.Story;

/// <summary>
/// Reads chapter 3's page file: its parts one after another, each opened by a line "#part N"
/// (counting up from 1) and holding its pages in the "#page N" format of
/// <see cref="StoryPages"/>, counted from 0 again. Lines starting with "#" before the first part
/// are notes.
/// </summary>
public static class Chapter3Pages
{
    private const string Marker = "#part ";

    /// <summary>The pages' texts alone, part by part.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Load(string path) => Parse(GameAssets.ReadText(path));

    public static IReadOnlyList<IReadOnlyList<string>> Parse(string text) =>
        ParsePages(text).Select(part => (IReadOnlyList<string>)part.Select(page => page.Text).ToList()).ToList();

    public static IReadOnlyList<IReadOnlyList<StoryPage>> LoadPages(string path) => ParsePages(GameAssets.ReadText(path));

    public static IReadOnlyList<IReadOnlyList<StoryPage>> ParsePages(string text)
    {
        var parts = new List<IReadOnlyList<StoryPage>>();
        System.Text.StringBuilder? body = null;
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (raw.StartsWith(Marker, StringComparison.Ordinal))
            {
                Close(parts, body);
                var number = int.Parse(raw.AsSpan(Marker.Length), NumberStyles.None, CultureInfo.InvariantCulture);
                if (number != parts.Count + 1)
                {
                    throw new FormatException($"part {number} where part {parts.Count + 1} should be");
                }

                body = new System.Text.StringBuilder();
            }
            else if (body is not null)
            {
                body.Append(raw).Append('\n');
            }
            else if (raw.Length > 0 && !raw.StartsWith('#'))
            {
                throw new FormatException($"text before the first part: '{raw}'");
            }
        }

        Close(parts, body);
        return parts;
    }

    private static void Close(List<IReadOnlyList<StoryPage>> parts, System.Text.StringBuilder? body)
    {
        if (body is not null)
        {
            parts.Add(StoryPages.ParsePages(body.ToString()));
        }
    }
}
