using Vadado.Game.Story.Lint;
using Vadado.Game.Story.Pages;
using Vadado.Tests.Support;

namespace Vadado.Tests.Story;

/// <summary>The story lint: the real page files lint clean but for the few pages allowed below,
/// and a small broken file shows that each kind of finding is caught, named by file and page.</summary>
public sealed class StoryLintTests : GameTestBase
{
    /// <summary>Where today's pages knowingly differ from what the lint asks. Each entry goes with
    /// the change it waits for; an entry that no longer matches a finding fails the test.</summary>
    private static readonly Allowance[] Allowed =
    [
        // Chapter 1's scene has no white fade yet, so the fades these pages name never run.
        new("chapter1.story", LintKind.UnknownName, [15, 30, 37, 57]),

        // In auto mode the choice page still turns to the next page by itself.
        new("chapter1.story", LintKind.TimerOnChoice, [42]),

        // Page 65 is only a way out to the result, which page 64's timer takes first.
        new("chapter2.story", LintKind.Unreachable, [65]),

        // The faint figure in the window is drawn in the classroom; the two stand in the corridor.
        new("chapter2.story", LintKind.PlaceMismatch, [58, 59, 61]),

        // The sun has set by page 61, but the corridor is drawn by day.
        new("chapter2.story", LintKind.PlaceMismatch, [62, 63]),

        // The horror reading has no picture of the way home yet: it shows the room by night.
        new("chapter2.story", LintKind.PlaceMismatch, [25, 26, 27, 28, 29, 30, 31], HorrorOnly: true),
    ];

    /// <summary>The names a fixture may use.</summary>
    private static readonly LintWorld FixtureWorld = new(
        new Dictionary<string, CastMember>(StringComparer.Ordinal)
        {
            ["Girl"] = new(IsPortrait: true),
            ["Classroom"] = new(IsPortrait: true, Scenery: "bg_school_classroom"),
            ["Black"] = new(Covers: true),
            ["Next"] = new(),
            ["Btn1a"] = new(),
            ["Btn1b"] = new(),
        },
        new HashSet<string>(["bg_school_corridor", "bg_school_classroom", "bg_park_day", "imouto_smile"]).Contains,
        new HashSet<string>(["se_pon", "bgm_calm"]),
        new HashSet<string>(["imouto", "ore"]),
        new HashSet<string>(["Title"]));

    private const string FirstPage = "#page 0\n@place corridor\n@hour day\n@background bg_school_corridor\nはじめ。▼\n";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_page_files_lint_clean_but_for_the_pages_allowed(int chapter)
    {
        var (book, world) = ChapterCasts.Of(Host, chapter);
        var findings = StoryLint.Check(book, world);
        var unexpected = findings.Where(f => !Allowed.Any(a => a.Covers(f))).ToList();
        Assert.True(unexpected.Count == 0, string.Join('\n', unexpected));

        var stale = Allowed.Where(a => a.File == book.File).SelectMany(a => a.Pages.Select(p => (a, p)))
            .Where(e => !findings.Any(f => e.a.Covers(f) && f.Page == e.p)).ToList();
        Assert.True(stale.Count == 0, "allowed but no longer found: " + string.Join(", ", stale.Select(e => $"{e.a.Kind} page {e.p}")));
    }

    [Theory]
    [InlineData(LintKind.UnknownName, "@speaker nobody\n「だれ？」▼", 1)]
    [InlineData(LintKind.UnknownName, "@face imouto_frown\n@show Girl\n@speaker imouto\n「ふん」▼", 1)]
    [InlineData(LintKind.UnknownName, "@background bg_moon\nそら。▼", 1)]
    [InlineData(LintKind.UnknownName, "@sound se_trumpet\nぷー。▼", 1)]
    [InlineData(LintKind.UnknownName, "@show Ghost\nだれか。▼", 1)]
    [InlineData(LintKind.UnknownName, "@horror sound se_trumpet\nぷー。▼", 1)]
    [InlineData(LintKind.TargetOutOfRange, "@choice 「いく」 -> 9\n@choice 「いかない」 -> 1\n", 1)]
    [InlineData(LintKind.Unreachable, "@timer 1 -> scene Title\nおわり。▼\n#page 2\nだれも読まない。▼", 2)]
    [InlineData(LintKind.TimerOnChoice, "@timer 3\n@choice 「いく」 -> 0\n@choice 「いかない」 -> 0\n", 1)]
    [InlineData(LintKind.PortraitWithoutSpeaker, "@show Girl\n「ねえ」▼", 1)]
    [InlineData(LintKind.TwoSpeakersOnePlate, "@speaker imouto\n「返事は？」\n「……はい」▼", 1)]
    [InlineData(LintKind.TwoSpeakersOnePlate, "@speaker imouto\nうなずいた。\n「はいはい」と、俺は言った。▼", 1)]
    [InlineData(LintKind.TwoSpeakersOnePlate, "@speaker imouto\n妹は「またね」と手をふった。▼", 1)]
    [InlineData(LintKind.PlaceMismatch, "@place park\nこうえん。▼", 1)]
    [InlineData(LintKind.PlaceMismatch, "@hour night\nよる。▼", 1)]
    [InlineData(LintKind.PlaceMismatch, "@show Classroom\nきょうしつ。▼", 1)]
    public void A_broken_page_is_found_by_file_and_page(LintKind kind, string brokenPage, int page)
    {
        var book = StoryBook.Parse(FirstPage + "#page 1\n" + brokenPage + "\n", "broken.story");
        var finding = Assert.Single(StoryLint.Check(book, FixtureWorld));
        Assert.Equal((kind, "broken.story", page), (finding.Kind, finding.File, finding.Page));
        Assert.StartsWith($"broken.story, page {page}", finding.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("@speaker imouto\n「返事は？」\n……はい、とうなずく俺に、妹は笑った。▼")]
    [InlineData("@speaker imouto\n「行こ」\n妹は俺の手をにぎった。\n「ねえ」▼")]
    [InlineData("妹は「またね」と手をふった。▼")]
    [InlineData("@show Black\n@place park\nまっくら。▼")]
    [InlineData("@show Girl\n妹がいる。▼")]
    public void Narration_beside_one_speaker_a_plate_free_quote_and_a_covered_picture_pass(string page)
    {
        var book = StoryBook.Parse(FirstPage + "#page 1\n" + page + "\n", "fine.story");
        Assert.Empty(StoryLint.Check(book, FixtureWorld));
    }

    private sealed record Allowance(string File, LintKind Kind, int[] Pages, bool HorrorOnly = false)
    {
        public bool Covers(LintFinding finding) =>
            finding.File == File && finding.Kind == Kind && Pages.Contains(finding.Page) && (!HorrorOnly || finding.HorrorReading);
    }
}
