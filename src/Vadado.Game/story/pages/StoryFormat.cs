namespace Vadado.Game.Story.Pages;

/// <summary>Makes the error of a page file that cannot be read, naming the file, the page and
/// the line.</summary>
public static class StoryFormat
{
    public static FormatException Error(string file, int part, int page, int line, string message)
    {
        var where = part > 0 ? $"part {part}, page {page}" : $"page {page}";
        return new FormatException($"{file}, {where}, line {line}: {message}");
    }

    public static FormatException Error(string file, int line, string message) =>
        new($"{file}, line {line}: {message}");
}
