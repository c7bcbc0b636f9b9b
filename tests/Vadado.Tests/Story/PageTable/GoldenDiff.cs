/*
 * Splits each table into blocks under their "== " heading lines and renders the unequal ones as a
 * line diff. Describe drives it: Blocks parses both texts, equal blocks are skipped, and LineDiff
 * lays out the others up to the caller's limit. No state is kept between calls. The order of the
 * blocks, blank lines and Windows line ends are not compared, so a change in those alone gives
 * null.
 */
using System.Text;

namespace Vadado.Tests.Story.PageTable;

/// <summary>Compares two page tables block by block ("== KEY ==" opens a block) and tells the
/// first blocks that differ, line by line: "-" as the golden file has it, "+" as the game does now.</summary>
internal static class GoldenDiff
{
    private const string HeaderKey = "(the notes above the pages)";

    /// <summary>Null when the two are the same.</summary>
    public static string? Describe(string golden, string now, int most)
    {
        var want = Blocks(golden);
        var got = Blocks(now);
        // Blocks that only the golden table has come last, so they are the first to be counted
        // without being printed.
        var keys = got.Keys.Concat(want.Keys.Where(k => !got.ContainsKey(k))).ToList();
        var report = new StringBuilder();
        var differing = 0;
        foreach (var key in keys)
        {
            var before = want.GetValueOrDefault(key);
            var after = got.GetValueOrDefault(key);
            if (before is not null && after is not null && before.SequenceEqual(after))
            {
                continue;
            }

            // Counting goes on past the limit so that the message gives the full number: with a
            // limit of 5 and 8 unequal blocks it says 8 and prints 5.
            differing++;
            if (differing > most)
            {
                continue;
            }

            report.Append('\n').Append(key).Append(before is null ? "  (new)" : after is null ? "  (gone)" : "").Append('\n');
            foreach (var line in LineDiff(before ?? [], after ?? []))
            {
                report.Append(line).Append('\n');
            }
        }

        return differing == 0 ? null
            : $"{differing} block(s) of the page table differ from the golden file; the first {Math.Min(differing, most)}:\n{report}";
    }

    /// <summary>
    /// Headings must be unique within a table, since a repeated one starts its list anew.
    /// </summary>
    private static Dictionary<string, List<string>> Blocks(string table)
    {
        var blocks = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var key = HeaderKey;
        // The header's list exists before any heading is read, so the lines above the first
        // heading have somewhere to go.
        blocks[key] = [];
        foreach (var line in table.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (line.StartsWith("== ", StringComparison.Ordinal))
            {
                key = line;
                blocks[key] = [];
            }
            else if (line.Length > 0)
            {
                blocks[key].Add(line);
            }
        }

        return blocks;
    }

    /// <summary>The lines of both, marked by the longest run they share.</summary>
    private static List<string> LineDiff(List<string> before, List<string> after)
    {
        // common[i, j] is the length of the longest common subsequence of before from i on and
        // after from j on. The extra row and column stay 0 as the base, which is why the loops run
        // backwards. For A B C against A C, common[0, 0] is 2.
        var common = new int[before.Count + 1, after.Count + 1];
        for (var i = before.Count - 1; i >= 0; i--)
        {
            for (var j = after.Count - 1; j >= 0; j--)
            {
                common[i, j] = before[i] == after[j] ? common[i + 1, j + 1] + 1 : Math.Max(common[i + 1, j], common[i, j + 1]);
            }
        }

        var lines = new List<string>();
        var (a, b) = (0, 0);
        while (a < before.Count || b < after.Count)
        {
            if (a < before.Count && b < after.Count && before[a] == after[b])
            {
                lines.Add("  " + before[a]);
                (a, b) = (a + 1, b + 1);
            }
            else if (a < before.Count && (b == after.Count || common[a + 1, b] >= common[a, b + 1]))
            {
                // A tie takes the removal first, so a replaced line reads "-" and then "+".
                lines.Add("- " + before[a++]);
            }
            else
            {
                lines.Add("+ " + after[b++]);
            }
        }

        return lines;
    }
}
