namespace Vadado.Game.Story.Lint;

/// <summary>One fault the story lint found: its kind, the file and page (its part, in a file of
/// parts; its reading, where it is the horror reading's alone) and what is wrong.</summary>
public sealed record LintFinding(LintKind Kind, string File, int Part, int Page, bool HorrorReading, string Message)
{
    public override string ToString()
    {
        var page = Part > 0 ? $"part {Part}, page {Page}" : $"page {Page}";
        return $"{File}, {page}{(HorrorReading ? " (horror reading)" : "")}: {Message}";
    }
}
