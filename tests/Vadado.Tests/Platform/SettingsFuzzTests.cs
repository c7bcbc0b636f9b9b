/*
 * Damages a valid settings file in 300 seeded ways and plays the game on each result. ValidFile
 * writes the starting JSON, Mutate picks one kind of damage, and ReplaceValue swaps a single value
 * for hostile JSON text. A fresh folder and host serve each round, while the game object is
 * shared. Afterwards AssertInRange checks the store, and the log decides whether a copy of the
 * file must have been kept aside.
 */
using System.Globalization;
using System.Text;
using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Platform.Hosting;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

/// <summary>Seeded mutations of a valid settings file, each loaded by the real game and played
/// for a few frames on the screens that read the store.</summary>
public sealed class SettingsFuzzTests
{
    private const int Mutations = 300;

    /// <summary>
    /// JSON of the wrong type for a number. The last one is an escape for half a surrogate pair, so
    /// its bytes are valid UTF-8 while the string it names is not valid text.
    /// </summary>
    private static readonly string[] WrongValues = ["\"x\"", "true", "null", "[1]", "{}", "\"NaN\"", "\"-Infinity\"", "\"\\ud800\""];

    /// <summary>
    /// Numbers at the edges of the types: 3e38 fits a float and 1e39 does not, -1e400 is too large
    /// even for a double, and 2147483648 is one above the largest int.
    /// </summary>
    private static readonly string[] OddNumbers =
        ["-5", "500", "99", "3e38", "-1e30", "1e39", "-1e400", "2147483647", "2147483648", "-2147483649", "1.5", "1e-45", "-0", "0.0000001"];

    private static readonly string[] Screens = [SceneNames.Title, SceneNames.Select, SceneNames.Custom, SceneNames.Other];

    [Fact]
    public void Mutated_files_never_throw_and_leave_every_value_in_range_or_a_copy_kept_aside()
    {
        var game = new VadadoGame();
        var valid = ValidFile();
        // The fixed seed repeats the same sequence of mutations, so the index in a failure message
        // leads back to the same file.
        var random = new Random(20261224);
        var unreadable = 0;
        for (var i = 0; i < Mutations; i++)
        {
            var bytes = Mutate(valid, random);
            using var folder = new TempFolder();
            // Written before the host is created, so the damaged file is there from its start.
            File.WriteAllBytes(folder.File(SaveStore.FileName), bytes);

            using (var host = new HeadlessHost(game, folder.Path, seed: i))
            {
                foreach (var screen in Screens)
                {
                    host.LoadScene(screen);
                    host.Step(3);
                }

                AssertInRange(host.Store, i, bytes);
                var asides = Directory.GetFiles(folder.Path, "settings.unreadable-*.json");
                // The log line tells the two outcomes apart: an unreadable file must leave exactly
                // one copy with the same bytes, a readable one none.
                if (host.Log.Any(l => l.Contains("could not be read")))
                {
                    unreadable++;
                    Assert.True(asides.Length == 1, Case(i, bytes, "no copy was kept aside"));
                    Assert.Equal(bytes, File.ReadAllBytes(asides[0]));
                }
                else
                {
                    Assert.True(asides.Length == 0, Case(i, bytes, "a readable file was kept aside"));
                }
            }
        }

        // The mutations must reach both ways through the reader to test anything.
        Assert.InRange(unreadable, Mutations / 10, Mutations - (Mutations / 10));
    }

    private static void AssertInRange(SaveStore store, int i, byte[] bytes)
    {
        // Keys missing from the store are skipped, since a mutation may have removed them.
        foreach (var rule in SaveKeys.Table.Where(r => store.HasKey(r.Name)))
        {
            double value = rule.IsInt ? (double)store.GetInt(rule.Name, int.MinValue) : store.GetFloat(rule.Name, float.NaN);
            // An int is read with two different defaults: a getter that falls back on its default
            // answers 1 and then 2, which exposes a value of another type. For a float, the NaN
            // default plays that part.
            Assert.True(rule.IsInt ? store.GetInt(rule.Name, 1) == store.GetInt(rule.Name, 2) : !double.IsNaN(value), Case(i, bytes, $"{rule.Name} has the wrong type"));
            Assert.True(value >= rule.Min && value <= rule.Max, Case(i, bytes, $"{rule.Name} = {value} is outside {rule.Min}…{rule.Max}"));
        }
    }

    private static byte[] ValidFile()
    {
        var sb = new StringBuilder("{\"format\":1,\"ints\":{");
        // Writes 1, or the nearest bound where a range excludes it: a range of 5 to 9 gives 5.
        var ints = SaveKeys.Table.Where(r => r.IsInt).Select(r => $"\"{r.Name}\":{(int)Math.Clamp(1, r.Min, r.Max)}");
        sb.Append(string.Join(',', ints.Append("\"LaterKey\":7")));
        sb.Append("},\"floats\":{");
        sb.Append(string.Join(',', SaveKeys.Table.Where(r => !r.IsInt).Select(r => $"\"{r.Name}\":-12.5").Append("\"LaterLevel\":0.5")));
        sb.Append("}}");
        return Encoding.UTF8.GetBytes(sb.ToString());
    }

    private static byte[] Mutate(byte[] valid, Random random)
    {
        var bytes = valid.ToList();
        switch (random.Next(7))
        {
            case 0:
                var at = random.Next(bytes.Count);
                // Flips exactly one bit of one byte.
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                // Always less than the length, so at least one byte is cut; 0 leaves an empty
                // file.
                var keep = random.Next(bytes.Count);
                bytes.RemoveRange(keep, bytes.Count - keep);
                break;
            case 2:
                // Inserts bytes that break UTF-8: one that never occurs in it, a lead byte without
                // its continuation, or an encoded surrogate half.
                bytes.InsertRange(random.Next(bytes.Count), random.Next(3) switch
                {
                    0 => [0xFF],
                    1 => [0xC3],
                    _ => [0xED, 0xA0, 0x80],
                });
                break;
            case 3:
                return ReplaceValue(valid, random, WrongValues[random.Next(WrongValues.Length)]);
            case 4:
            case 5:
                return ReplaceValue(valid, random, OddNumbers[random.Next(OddNumbers.Length)]);
            default:
                // Puts a UTF-8 byte order mark in front of a file that also has an odd number in
                // it.
                return [0xEF, 0xBB, 0xBF, .. ReplaceValue(valid, random, OddNumbers[random.Next(OddNumbers.Length)])];
        }

        return [.. bytes];
    }

    /// <summary>The file with one key's value swapped for the given JSON text.</summary>
    private static byte[] ReplaceValue(byte[] valid, Random random, string value)
    {
        var text = Encoding.UTF8.GetString(valid);
        // Skips colons that open an object, such as the one after "ints", and keeps those before a
        // plain value. Looking one character ahead stays in bounds because the text ends in
        // braces.
        var colons = Enumerable.Range(0, text.Length).Where(k => text[k] == ':' && text[k + 1] != '{').ToList();
        var start = colons[random.Next(colons.Count)] + 1;
        // The value runs to the next comma or brace. For "format":1, the start is at the 1 and the
        // end at the comma.
        var end = text.IndexOfAny([',', '}'], start);
        return Encoding.UTF8.GetBytes(text[..start] + value + text[end..]);
    }

    private static string Case(int i, byte[] bytes, string what) =>
        string.Create(CultureInfo.InvariantCulture, $"mutation {i}: {what}\n{Encoding.UTF8.GetString(bytes)}");
}
