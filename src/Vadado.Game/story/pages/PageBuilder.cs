/*
 * Turns a page's raw header lines into the PageScript that the player runs. Build merges in the
 * horror lines where asked, checks the header names, updates the carried fields and hands the
 * lines to small parsers by kind of header. A parser that cannot read its line throws through
 * Fail, which takes the part and page from the field Build sets first. Pages must come in file
 * order, and each reading needs its own builder, since the carried fields live as long as it does.
 * LabelOf needs no builder: StoryBook uses it beforehand to make the button map that Choice looks
 * up.
 */
using System.Globalization;
using Vadado.Platform.UI;

namespace Vadado.Game.Story.Pages;

/// <summary>
/// Reads one reading's pages from their header lines, in order, carrying the place, the hour,
/// the background and the music from each page to the next until a page names its own. The
/// horror reading takes a page's "@horror" lines in place of the page's own lines of the same
/// header ("@horror also" adds to them instead), and its own text where it gives one.
/// </summary>
internal sealed class PageBuilder(string file, IReadOnlyDictionary<string, string> buttons, bool horror)
{
    /// <summary>
    /// The spaces belong to the arrow, so "a-&gt;b" does not split. Choice and LabelOf must cut at
    /// the same arrow, or a label would miss its button.
    /// </summary>
    private const string Arrow = " -> ";
    private const string ShortWayOnly = "(short way only)";
    private const string LongWay = "(long way)";

    private string? place, hour, background, music;
    /// <summary>
    /// Set only together with the background, so a new picture without a tint drops the old one's.
    /// </summary>
    private Rgba? tint;
    private RawPage page = null!;

    public PageScript Build(RawPage raw)
    {
        page = raw;
        var lines = horror ? Merge(raw.Headers, raw.Horror) : raw.Headers;
        var single = new Dictionary<string, HeaderLine>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            if (HeaderKinds.Single.Contains(line.Name))
            {
                // Merge keeps both lines when the horror one says "also", so adding to a header
                // the page already has fails here as a repeat.
                if (!single.TryAdd(line.Name, line))
                {
                    throw Fail(line, $"repeated header '@{line.Name}'");
                }
            }
            else if (!HeaderKinds.Lists.Contains(line.Name) && !(horror && line.Name == HeaderKinds.Text))
            {
                throw Fail(line, $"unknown header '@{line.Name}'");
            }

            if (line.Args.Length == 0 && !HeaderKinds.Bare.Contains(line.Name))
            {
                throw Fail(line, $"empty header '@{line.Name}'");
            }
        }

        // HeaderKinds.None reads as no value: a horror line with it removes the page's own lines
        // of that name and puts nothing in their place.
        string? Value(string name) => single.TryGetValue(name, out var line) && line.Args != HeaderKinds.None ? line.Args : null;
        IEnumerable<HeaderLine> All(string name) => lines.Where(l => l.Name == name && l.Args != HeaderKinds.None);

        if (single.TryGetValue("place", out var placeLine))
        {
            place = OneWord(placeLine);
        }

        if (single.TryGetValue("hour", out var hourLine))
        {
            hour = OneWord(hourLine);
        }

        if (single.TryGetValue("background", out var backgroundLine))
        {
            (background, tint) = Background(backgroundLine);
        }

        if (single.ContainsKey("music"))
        {
            // Value gives null for HeaderKinds.None, which ends the carried music; a page without
            // the header skips this and keeps it.
            music = Value("music");
        }

        // A null in this list stands for the music's fade: it sets FadesMusic below, and OfType
        // leaves it out of Fades.
        var fades = All("fade").Select(Fade).ToList();
        var ownText = All(HeaderKinds.Text).Select(l => l.Args).ToList();
        return new PageScript(raw.Part, raw.Number, raw.Line, string.Join('\n', ownText.Count > 0 ? ownText : raw.Text), Value("speaker"), Face(Value("face")))
        {
            Place = place,
            Hour = hour,
            Background = background,
            Tint = tint,
            Music = music,
            Show = [.. All("show").SelectMany(Names)],
            Hide = [.. All("hide").SelectMany(Names)],
            After = [.. All("after").Select(After)],
            Sounds = [.. All("sound").Select(Sound)],
            Fades = [.. fades.OfType<PageFade>()],
            FadesMusic = fades.Any(f => f is null),
            StopsMusic = single.TryGetValue("stop", out var stop) && Word(stop, "music"),
            Timer = single.TryGetValue("timer", out var timer) ? Timer(timer) : null,
            Auto = single.TryGetValue("auto", out var auto) ? Seconds(auto, auto.Args) : null,
            Choices = [.. All("choice").Select(Choice)],
            WaysJoin = single.TryGetValue("ways", out var ways) && Word(ways, "joined"),
            Becomes = single.TryGetValue("becomes", out var becomes) ? PageNumber(becomes, becomes.Args) : null,
            Leave = Value("leave"),
            Vibrates = single.ContainsKey("vibrate"),
            UnlocksHorror = single.TryGetValue("unlock", out var unlock) && Word(unlock, "horror"),
        };
    }

    /// <summary>The page's own lines, those the horror reading names again left out, then the
    /// horror reading's.</summary>
    private static List<HeaderLine> Merge(List<HeaderLine> own, List<HeaderLine> variant)
    {
        // One horror line without "also" drops every own line of that name: own "show a" and "show
        // b" with horror "show c" leave only c, while horror "also show c" gives a, b, c. Own
        // lines stay in front, which matters for fades, as FadeOf takes the first that matches.
        var replaced = variant.Where(l => !l.Also).Select(l => l.Name).ToHashSet(StringComparer.Ordinal);
        return [.. own.Where(l => !replaced.Contains(l.Name)), .. variant];
    }

    private FormatException Fail(HeaderLine line, string message) =>
        StoryFormat.Error(file, page.Part, page.Number, line.Line, message);

    private static string? Face(string? face) =>
        face is null ? null : string.Join(' ', face.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static string[] Names(HeaderLine line) => line.Args.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private string OneWord(HeaderLine line) =>
        line.Args.Contains(' ', StringComparison.Ordinal) ? throw Fail(line, $"'@{line.Name}' takes one word") : line.Args;

    /// <summary>
    /// Gives true or throws, so a flag in Build that rests on it is false only when its header is
    /// absent.
    /// </summary>
    private bool Word(HeaderLine line, string word) =>
        line.Args == word ? true : throw Fail(line, $"'@{line.Name} {line.Args}': the header takes '{word}'");

    private (string, Rgba?) Background(HeaderLine line)
    {
        var parts = Names(line);
        if (parts.Length == 1)
        {
            return (parts[0], null);
        }

        if (parts.Length == 2 && parts[1].Length == 7 && parts[1][0] == '#'
            && uint.TryParse(parts[1].AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
        {
            // "#FF8000" parses to 0xFF8000; the shifts bring 0xFF, 0x80 and 0x00 in turn to the
            // low byte, which the casts keep.
            return (parts[0], new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb));
        }

        throw Fail(line, $"'@background {line.Args}': a picture, then a tint as #RRGGBB if any");
    }

    /// <summary>
    /// The decimal mark is a point whatever the machine's culture: "1.5" is read, while "-1", "1,5"
    /// and "2 " with its trailing space are refused.
    /// </summary>
    private float Seconds(HeaderLine line, string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : throw Fail(line, $"'{text}' is not a number of seconds");

    /// <summary>
    /// Takes digits alone, so a negative number or one too big for an int is refused. Whether such
    /// a page exists is not checked here.
    /// </summary>
    private int PageNumber(HeaderLine line, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fail(line, $"'{text}' is not a page number");

    /// <summary>Removes a trailing condition, telling whether it was there.</summary>
    private static bool Suffix(ref string text, string suffix)
    {
        if (!text.EndsWith(suffix, StringComparison.Ordinal))
        {
            return false;
        }

        // "bell (short way only)" becomes "bell". Callers cut the condition before reading the
        // rest, as its words would otherwise count as further names.
        text = text[..^suffix.Length].TrimEnd();
        return true;
    }

    private LaterChange After(HeaderLine line)
    {
        var parts = Names(line);
        // "2.5 show lamp door" splits into four parts; three is the least, since a change needs at
        // least one name.
        if (parts.Length < 3 || parts[1] is not ("show" or "hide"))
        {
            throw Fail(line, $"'@after {line.Args}': seconds, 'show' or 'hide', then names");
        }

        return new LaterChange(Seconds(line, parts[0]), parts[1] == "show", parts[2..]);
    }

    private PageSound Sound(HeaderLine line)
    {
        var text = line.Args;
        var shortWay = Suffix(ref text, ShortWayOnly);
        return text.Contains(' ', StringComparison.Ordinal)
            ? throw Fail(line, $"'@sound {line.Args}': one sound a line")
            : new PageSound(text, shortWay);
    }

    /// <summary>A fade of one of the scene's fades, or null for the music's fade.</summary>
    private PageFade? Fade(HeaderLine line)
    {
        var text = line.Args;
        var shortWay = Suffix(ref text, ShortWayOnly);
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts is ["music", "out"] && !shortWay)
        {
            return null;
        }

        return parts is [var target, "in" or "out"]
            ? new PageFade(target, parts[1] == "in", shortWay)
            : throw Fail(line, $"'@fade {line.Args}': a fade, then 'in' or 'out'");
    }

    /// <summary>
    /// Reads three forms: "5" turns to the next page, "5 -&gt; 12" to page 12, and "5 -&gt; scene
    /// town, page 3" leaves for town and hands page 3 along. PagePlayer chooses by which fields are
    /// not null, looking at the scene first.
    /// </summary>
    private PageTimer Timer(HeaderLine line)
    {
        var at = line.Args.IndexOf(Arrow, StringComparison.Ordinal);
        if (at < 0)
        {
            return new PageTimer(Seconds(line, line.Args), null, null, null);
        }

        var seconds = Seconds(line, line.Args[..at]);
        var target = line.Args[(at + Arrow.Length)..].Trim();
        if (!target.StartsWith("scene ", StringComparison.Ordinal))
        {
            return new PageTimer(seconds, PageNumber(line, target), null, null);
        }

        var scene = target["scene ".Length..];
        var comma = scene.IndexOf(", page ", StringComparison.Ordinal);
        return comma < 0
            ? new PageTimer(seconds, null, scene.Trim(), null)
            : new PageTimer(seconds, null, scene[..comma].Trim(), PageNumber(line, scene[(comma + ", page ".Length)..].Trim()));
    }

    private PageChoice Choice(HeaderLine line)
    {
        var at = line.Args.IndexOf(Arrow, StringComparison.Ordinal);
        if (at <= 0)
        {
            throw Fail(line, $"'@choice {line.Args}': the choice's words, then ' -> ' and where it leads");
        }

        var label = line.Args[..at].Trim();
        var outcome = line.Args[(at + Arrow.Length)..].Trim();
        // The label is found because StoryBook ran LabelOf over the own and horror headers of
        // every page, with the same cut and trim. If the two came to differ, this lookup would
        // throw.
        var button = buttons[label];
        // Tested first because what follows is free text, which may itself hold an arrow or end in
        // "(long way)".
        if (outcome.StartsWith("stays:", StringComparison.Ordinal))
        {
            return new PageChoice(button, label, null, false, outcome["stays:".Length..].Trim(), []);
        }

        if (outcome.StartsWith("opens ", StringComparison.Ordinal))
        {
            return new PageChoice(button, label, null, false, null, outcome["opens ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        // The condition must go before PageNumber sees the text: "12 (long way)" gives page 12
        // with longWay true.
        var longWay = Suffix(ref outcome, LongWay);
        return new PageChoice(button, label, PageNumber(line, outcome), longWay, null, []);
    }

    /// <summary>The choice's words of a "@choice" line, as they name its button.</summary>
    public static string? LabelOf(HeaderLine line)
    {
        // A choice line with no arrow gives null rather than an error, leaving Choice to report it
        // with its page.
        var at = line.Args.IndexOf(Arrow, StringComparison.Ordinal);
        return line.Name == "choice" && at > 0 ? line.Args[..at].Trim() : null;
    }
}
