using System.Text;

namespace Vadado.Desktop.Services;

/// <summary>Marks where a file path in a notice may wrap: only after a folder separator, so a
/// long path never splits a folder's or the file's name. The marks take no room and are never
/// drawn; the Japanese line breaker honours them.</summary>
internal static class PathLineBreaks
{
    /// <summary>Allows a break after it (zero-width space).</summary>
    private const char BreakMark = '\u200B';

    /// <summary>Forbids a break on either side (word joiner).</summary>
    private const char JoinMark = '\u2060';

    /// <summary>The text with every line that is a whole path marked; other lines as they were.</summary>
    public static string Mark(string text)
    {
        if (!text.Contains('/', StringComparison.Ordinal) && !text.Contains('\\', StringComparison.Ordinal))
        {
            return text;
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (IsPath(lines[i]))
            {
                lines[i] = MarkPath(lines[i]);
            }
        }

        return string.Join('\n', lines);
    }

    private static bool IsPath(string line) =>
        line.StartsWith('/') || line.StartsWith(@"\\", StringComparison.Ordinal)
        || (line.Length >= 3 && char.IsAsciiLetter(line[0]) && line[1] == ':' && line[2] is '\\' or '/');

    private static string MarkPath(string path)
    {
        var marked = new StringBuilder(path.Length * 2);
        for (var i = 0; i < path.Length; i++)
        {
            var c = path[i];
            marked.Append(c);
            if (i == path.Length - 1 || char.IsHighSurrogate(c))
            {
                continue;
            }

            marked.Append(c is '/' or '\\' ? BreakMark : JoinMark);
        }

        return marked.ToString();
    }
}
