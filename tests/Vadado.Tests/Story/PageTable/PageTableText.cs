/*
 * Builds the golden table's text by playing each page several times and writing what came back as
 * one block a page. For each reading, Make first runs the pages with auto mode off and on and
 * presses the buttons they opened with, then hands those choices to the read-through, and only
 * then writes the blocks, which need all three results. The helpers share one PageHost, so their
 * work must follow one after another. Block and the methods below it only format. A change to
 * their wording changes the table that PageGoldenTableTests compares.
 */
using System.Text;

namespace Vadado.Tests.Story.PageTable;

/// <summary>Makes the table of every page of the four readings as the game plays them now: one
/// block a page, in a plain text that reads on its own and diffs line by line.</summary>
internal static class PageTableText
{
    /// <summary>
    /// This text is part of the table: GoldenDiff compares it as the block above the first heading,
    /// so an edit here shows up as a difference. The 30 s and 40 s are typed by hand and have to
    /// agree with PageRunner's stay constants, as the names left out have to agree with PageChrome.
    /// </summary>
    private const string Header = """
        # Every story page as the game shows, plays and times it, written by PageGoldenTableTests.
        # Readings: ch1 chapter 1; ch2 chapter 2's first reading; ch2h its horror reading; ch3 chapter 3,
        #   its pages counted on through its four parts.
        # Each page is opened in a run of its own, as the presets open one: an empty store, the page number
        #   set, then the chapter's scene loaded. Letters at the standard speed; frames of 1/60 s; times in
        #   seconds from the open, to a tenth.
        # shown: the page's objects in drawing order, NAME(picture+figure #tint), a fade with its opacity [n%].
        #   Left out: the text box and the reader's bar but ▶ (TextBox, BackText, the text labels, PageArea,
        #   Back, AutoButton, LogButton, SkipButton, StoryMenuButton), named under "chrome hidden" when a page
        #   hides one; the name plate (see plate:); the
        #   holders of behaviours (Menu, NovelMode, NovelButtons, StoryReader); sound players (their sounds are
        #   given); the white fades every page holds (WhiteFade, HorrorFade, FadeLast) while they are clear.
        # +NAME / -NAME shown / hidden; ~NAME rising, falling, opaque or clear: a fade; ♪ play, stop or once
        #   CLIP @OBJECT: a sound (stops of looping sounds only); ♪ CLIP@OBJECT fading or silent: its volume.
        # auto off / auto on: until the page turns (→), or "stays" for 30 s (auto off) or 40 s (auto on)
        #   after its text is complete.
        # choices: each of the page's own buttons pressed in a fresh open; a turn gives the sounds on the way.
        # read-through: the chapter read from page 0, ▶ pressed half a second after each text is complete,
        #   a choice taking the earliest page: the music heard on arrival | the sounds on the page | how it
        #   is left. "read-through shows", "read-through plate" and "read-through reads" are given where they
        #   differ from the open.

        """;

    public static string Make()
    {
        // Opening a page disposes the run before it, so what the runner and the presser return is
        // text and numbers, not live objects of the host.
        using var pages = new PageHost();
        var runner = new PageRunner(pages);
        var presser = new ChoicePresser(pages);
        var reader = new ReadThrough(pages);
        var table = new StringBuilder(Header);
        foreach (var reading in StoryReadings.All)
        {
            var runs = new (PageRun Off, PageRun On)[reading.PageCount];
            var choices = new Dictionary<int, List<ChoiceResult>>();
            for (var page = 0; page < reading.PageCount; page++)
            {
                runs[page] = (runner.Run(reading, page, auto: false), runner.Run(reading, page, auto: true));
                // These are the buttons present right after the open, before the first frame. A
                // page without them gets no entry, so Block receives null and writes no "choices:"
                // section.
                if (runs[page].Off.Buttons.Count > 0)
                {
                    choices[page] = presser.PressAll(reading, page, runs[page].Off.Buttons);
                }
            }

            // The read-through is given the choices of the whole reading, so it can't run inside
            // the loop above. A page it has no entry for is written as "not reached".
            var read = reader.Read(reading, choices);
            for (var page = 0; page < reading.PageCount; page++)
            {
                Block(table, reading, page, runs[page].Off, runs[page].On, choices.GetValueOrDefault(page), read.GetValueOrDefault(page));
            }
        }

        return table.ToString();
    }

    private static void Block(StringBuilder table, StoryReading reading, int page, PageRun off, PageRun on, List<ChoiceResult>? choices, ReadPage? read)
    {
        // GoldenDiff takes this whole line as the block's key, so reading key and page name
        // together must be unique in the table.
        table.Append('\n').Append($"== {reading.Key} {reading.Name(page)} ==\n");
        table.Append($"plate: {off.Plate}\n");
        Words(table, "text", off.Words);
        table.Append($"box: {off.Box}\n");
        // PageRunner leaves Index empty when the reading still stands at the page that was asked
        // for, so this line appears only when the setup changed the number.
        if (off.Index.Length > 0)
        {
            table.Append($"page number after setup: {off.Index}\n");
        }

        table.Append("auto off:\n");
        Lines(table, off.Lines, off.Ending);
        AutoOn(table, off, on);
        if (choices is not null)
        {
            table.Append("choices:\n");
            foreach (var choice in choices)
            {
                table.Append($"  {choice.Button} {PageWatcher.Quote(choice.Label)} {choice.Outcome}\n");
                foreach (var then in choice.Then)
                {
                    table.Append($"    {then}\n");
                }
            }
        }

        if (read is null)
        {
            table.Append("read-through: not reached\n");
            return;
        }

        var sounds = read.Sounds.Count == 0 ? "no sounds" : string.Join("; ", read.Sounds);
        table.Append($"read-through: {read.Heard} | {sounds} | {read.Leave}\n");
        // Empty words switch off this comparison and the next. If the open never completed its
        // text, LastShown is empty and any snapshot with content is printed.
        if (read.Words.Length > 0 && read.Snapshot != LastShown(off))
        {
            table.Append($"read-through shows: {read.Snapshot}\n");
        }

        // Plate and words are written together even when only one of them differs.
        if (read.Words.Length > 0 && (read.Words != off.Words || read.Plate != off.Plate))
        {
            table.Append($"read-through plate: {read.Plate}\n");
            Words(table, "read-through reads", read.Words);
        }
    }

    /// <summary>Auto mode's run, given as far as it follows the run without it.</summary>
    private static void AutoOn(StringBuilder table, PageRun off, PageRun on)
    {
        // Lines carry their times, so equal lines mean the same changes at the same tenth of a
        // second. If auto off gave 4 lines and auto on gave the same 4 and 2 more, only those 2
        // and the ending are written. The ending of the auto off run is not compared, since the
        // ending with auto on is written in every case.
        if (on.Lines.Count >= off.Lines.Count && on.Lines.Take(off.Lines.Count).SequenceEqual(off.Lines))
        {
            if (on.Lines.Count == off.Lines.Count)
            {
                table.Append($"auto on: as auto off, then {on.Ending}\n");
                return;
            }

            table.Append("auto on: as auto off, then:\n");
            Lines(table, on.Lines.Skip(off.Lines.Count), on.Ending);
            return;
        }

        // Holds when auto on stopped sooner: 3 lines equal to the first 3 of 5 need only the
        // ending.
        if (off.Lines.Take(on.Lines.Count).SequenceEqual(on.Lines))
        {
            table.Append($"auto on: as auto off until {on.Ending}\n");
            return;
        }

        table.Append("auto on:\n");
        Lines(table, on.Lines, on.Ending);
    }

    /// <summary>
    /// The ending is written last even when there are no lines, so a section is never empty.
    /// </summary>
    private static void Lines(StringBuilder table, IEnumerable<string> lines, string ending)
    {
        foreach (var line in lines)
        {
            table.Append($"  {line}\n");
        }

        table.Append($"  {ending}\n");
    }

    /// <summary>
    /// The "  | " before each line keeps blank lines of the words from being dropped by GoldenDiff
    /// and keeps words that begin with "== " from being read as a heading.
    /// </summary>
    private static void Words(StringBuilder table, string heading, string words)
    {
        if (words.Length == 0)
        {
            table.Append($"{heading}: (none)\n");
            return;
        }

        table.Append($"{heading}:\n");
        foreach (var line in words.Split('\n'))
        {
            table.Append($"  | {line}\n");
        }
    }

    /// <summary>What the open showed once its text was complete.</summary>
    private static string LastShown(PageRun run)
    {
        // Must match the wording PageRunner writes when the text completes, or no line is found
        // and the result is empty. From "1.5 text complete; shown: A B" it gives "A B".
        const string Marker = " text complete; shown: ";
        var line = run.Lines.FirstOrDefault(l => l.Contains(Marker, StringComparison.Ordinal));
        return line is null ? "" : line[(line.IndexOf(Marker, StringComparison.Ordinal) + Marker.Length)..];
    }
}
