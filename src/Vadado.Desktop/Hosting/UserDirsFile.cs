using System.Text;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// Reads a folder out of the desktop's <c>user-dirs.dirs</c>, a file of shell assignments such as
/// <c>XDG_PICTURES_DIR="$HOME/Pictures"</c>. It is read, never run: quotes and backslashes are
/// undone and <c>$HOME</c> is the only expansion; a value that asks for anything more (another
/// variable, a command) is taken as not given, as is a line that is not a plain assignment.
/// </summary>
public static class UserDirsFile
{
    public const string FileName = "user-dirs.dirs";

    /// <summary>The value of the last assignment to <paramref name="name"/>, or null when there is
    /// none or it cannot be read without a shell.</summary>
    public static string? Value(string text, string name, string home)
    {
        string? value = null;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimStart(' ', '\t');
            if (line.StartsWith("export ", StringComparison.Ordinal))
            {
                line = line["export ".Length..].TrimStart(' ', '\t');
            }

            if (line.StartsWith(name + "=", StringComparison.Ordinal))
            {
                value = Unquote(line[(name.Length + 1)..].TrimEnd('\r'), home);
            }
        }

        return value;
    }

    /// <summary>The word as the shell would read it with only $HOME known; null for what only a
    /// shell could work out.</summary>
    private static string? Unquote(string word, string home)
    {
        var value = new StringBuilder();
        var i = 0;
        while (i < word.Length)
        {
            var c = word[i];
            switch (c)
            {
                case '\'':
                    var close = word.IndexOf('\'', i + 1);
                    if (close < 0)
                    {
                        return null;
                    }

                    value.Append(word, i + 1, close - i - 1);
                    i = close + 1;
                    break;
                case '"':
                    i = DoubleQuoted(word, i + 1, home, value);
                    if (i < 0)
                    {
                        return null;
                    }

                    break;
                case '\\' when i + 1 < word.Length:
                    value.Append(word[i + 1]);
                    i += 2;
                    break;
                case '$':
                    i = Expand(word, i, home, value);
                    if (i < 0)
                    {
                        return null;
                    }

                    break;
                case ' ' or '\t':
                    // A comment may follow the value; a command may not.
                    var rest = word[i..].TrimStart(' ', '\t');
                    return rest.Length == 0 || rest[0] == '#' ? value.ToString() : null;
                case '`' or ';' or '|' or '&' or '<' or '>' or '(' or ')' or '\\':
                    return null;
                default:
                    value.Append(c);
                    i++;
                    break;
            }
        }

        return value.ToString();
    }

    /// <summary>Reads up to the closing quote; the index after it, or -1.</summary>
    private static int DoubleQuoted(string word, int i, string home, StringBuilder value)
    {
        while (i < word.Length)
        {
            var c = word[i];
            if (c == '"')
            {
                return i + 1;
            }

            if (c == '\\' && i + 1 < word.Length && word[i + 1] is '$' or '`' or '"' or '\\')
            {
                value.Append(word[i + 1]);
                i += 2;
            }
            else if (c == '$')
            {
                i = Expand(word, i, home, value);
                if (i < 0)
                {
                    return -1;
                }
            }
            else if (c == '`')
            {
                return -1;
            }
            else
            {
                value.Append(c);
                i++;
            }
        }

        return -1;
    }

    /// <summary>$HOME or ${HOME} at <paramref name="i"/>; a lone "$" is itself. The index after
    /// it, or -1 for any other expansion.</summary>
    private static int Expand(string word, int i, string home, StringBuilder value)
    {
        foreach (var form in (ReadOnlySpan<string>)["${HOME}", "$HOME"])
        {
            var end = i + form.Length;
            if (string.CompareOrdinal(word, i, form, 0, form.Length) == 0 && (form[1] == '{' || end == word.Length || !IsNamePart(word[end])))
            {
                value.Append(home);
                return end;
            }
        }

        if (i + 1 < word.Length && (IsNamePart(word[i + 1]) || word[i + 1] is '{' or '(' or '@' or '*' or '#' or '?' or '-' or '$' or '!'))
        {
            return -1;
        }

        value.Append('$');
        return i + 1;
    }

    private static bool IsNamePart(char c) => char.IsAsciiLetterOrDigit(c) || c == '_';
}
