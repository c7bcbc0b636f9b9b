using Vadado.Game.Assets;

namespace Vadado.Game.Story.Pages;

/// <summary>
/// A chapter's page file, read: its pages as the first reading and as the horror reading play
/// them (the same where the file gives no "@horror" lines), part by part (a file without
/// "#part" markers is one part), and its choices with the buttons they are laid out on. Parts are
/// numbered from 1.
/// </summary>
public sealed class StoryBook
{
    private readonly IReadOnlyList<IReadOnlyList<PageScript>> first;
    private readonly IReadOnlyList<IReadOnlyList<PageScript>> horror;

    private StoryBook(string file, IReadOnlyList<IReadOnlyList<PageScript>> first, IReadOnlyList<IReadOnlyList<PageScript>> horror, IReadOnlyList<PageChoice> choices)
    {
        File = file;
        this.first = first;
        this.horror = horror;
        Choices = choices;
    }

    /// <summary>The file's name, as its errors and the lint's findings give it.</summary>
    public string File { get; }

    public int PartCount => first.Count;

    /// <summary>The file gives some page a reading of its own for the horror reading.</summary>
    public bool HasHorrorReading => !ReferenceEquals(first, horror);

    /// <summary>Every choice of the chapter, once each, in the order the file first offers them.</summary>
    public IReadOnlyList<PageChoice> Choices { get; }

    public static StoryBook Load(string path) => Parse(GameAssets.ReadText(path), path[(path.LastIndexOf('/') + 1)..]);

    public static StoryBook Parse(string text, string file)
    {
        var parts = StoryFileReader.Read(text, file);
        var labels = LabelsOf(parts);
        var buttons = labels.Select((label, n) => (label, button: $"Btn{(n / 2) + 1}{(char)('a' + (n % 2))}"))
            .ToDictionary(b => b.label, b => b.button, StringComparer.Ordinal);
        IReadOnlyList<IReadOnlyList<PageScript>> Reading(bool horror)
        {
            var builder = new PageBuilder(file, buttons, horror);
            return [.. parts.Select(part => (IReadOnlyList<PageScript>)[.. part.Select(builder.Build)])];
        }

        var firstReading = Reading(horror: false);
        var horrorReading = parts.SelectMany(p => p).Any(p => p.Horror.Count > 0) ? Reading(horror: true) : firstReading;
        var choices = firstReading.Concat(horrorReading).SelectMany(part => part).SelectMany(p => p.Choices)
            .DistinctBy(c => c.Label).OrderBy(c => labels.IndexOf(c.Label)).ToList();
        return new StoryBook(file, firstReading, horrorReading, choices);
    }

    /// <summary>The pages of a part, in the first or the horror reading.</summary>
    public IReadOnlyList<PageScript> Pages(int part = 1, bool horrorReading = false) => (horrorReading ? horror : first)[part - 1];

    public PageScript Page(int part, int page, bool horrorReading = false) => Pages(part, horrorReading)[page];

    /// <summary>A chapter without parts: its page.</summary>
    public PageScript Page(int page, bool horrorReading = false) => Page(1, page, horrorReading);

    /// <summary>The choice laid out on the named button.</summary>
    public PageChoice Choice(string button) => Choices.First(c => c.Button == button);

    /// <summary>The chapter's choices' words in the order the file first offers them; their
    /// buttons are named by it, two to a set: Btn1a, Btn1b, Btn2a, Btn2b, …</summary>
    private static List<string> LabelsOf(List<List<RawPage>> parts)
    {
        var labels = new List<string>();
        foreach (var page in parts.SelectMany(p => p))
        {
            foreach (var line in page.Headers.Concat(page.Horror))
            {
                if (PageBuilder.LabelOf(line) is { } label && !labels.Contains(label))
                {
                    labels.Add(label);
                }
            }
        }

        return labels;
    }
}
