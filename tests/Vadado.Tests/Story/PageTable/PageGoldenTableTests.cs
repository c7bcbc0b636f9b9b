using Vadado.Tests.Support;

namespace Vadado.Tests.Story.PageTable;

/// <summary>
/// A golden table of every story page as the page players play it today: each page of chapter 1,
/// of chapter 2's first and horror readings and of chapter 3, opened afresh through the headless
/// host and stepped in frames of 1/60 s, with its words and name plate, the objects it shows and
/// when they come and go, its fades, its sounds and music, when it turns by itself with auto mode
/// off and on, where each of its choices leads, and what a reading from the chapter's start meets
/// on it. The table is in golden/pages.txt beside these tests (its notes say how to read it).
///
/// When a change to what the pages do is meant, write the table anew and read its diff before
/// committing it:
///     VADADO_UPDATE_GOLDEN=1 dotnet test tests/Vadado.Tests --filter PageGoldenTableTests
/// </summary>
public sealed class PageGoldenTableTests
{
    private const string UpdateVariable = "VADADO_UPDATE_GOLDEN";

    private static string GoldenPath => Path.Combine(RepoFolder.Root, "tests", "Vadado.Tests", "Story", "golden", "pages.txt");

    [Fact]
    public void Every_story_page_shows_plays_and_times_what_the_golden_table_says()
    {
        var table = PageTableText.Make();
        if (Environment.GetEnvironmentVariable(UpdateVariable) == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(GoldenPath)!);
            File.WriteAllText(GoldenPath, table);
            return;
        }

        Assert.True(File.Exists(GoldenPath), $"no golden page table; write one with {UpdateVariable}=1");
        var diff = GoldenDiff.Describe(File.ReadAllText(GoldenPath), table, most: 5);
        Assert.True(diff is null, $"{diff}\nIf the change is meant, write the table anew with {UpdateVariable}=1 and commit it.");
    }
}
