/*
 * Exercises SaveStore against real files in a temporary folder: round trips, missing and damaged
 * files, failing saves and needless writes. Setters change the values in memory, Save takes them
 * to the file, and a second SaveStore on the same folder shows what really got there. xUnit builds
 * a new instance for each test case, so the folder, log, notices and fake file layer start fresh.
 * The fake layer counts writes and can act as a full disk; tests that don't pass it use the
 * store's default.
 */
using Vadado.Platform.Services;
using Vadado.Platform.Services.Fakes;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DiagnosticLog log = new();
    private readonly RecordingNotices notices = new();
    private readonly FakeStoreFiles files = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_save_and_a_fresh_read_with_their_types()
    {
        var store = new SaveStore(folder.Path, log);
        store.SetInt("Tower", 37);
        store.SetFloat("BGM", -12.5f);
        store.SetInt("ten10", -1);
        store.Save();

        var again = new SaveStore(folder.Path, log);
        Assert.Equal(37, again.GetInt("Tower", 0));
        Assert.Equal(-12.5f, again.GetFloat("BGM", 0f));
        Assert.Equal(-1, again.GetInt("ten10"));
        // BGM was saved as a float, so asking for it as an integer gives the default, not a
        // converted -12.
        Assert.Equal(5, again.GetInt("BGM", 5));
        // Keys are case-sensitive: "Tower" was saved, "tower" was not.
        Assert.False(again.HasKey("tower"));
        // No temporary file may stay behind after a finished save.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_and_defaults_are_returned()
    {
        var store = new SaveStore(folder.Path, log);
        Assert.Empty(store.Keys);
        Assert.Equal(1, store.GetInt("NextSceneOpen", 1));
        Assert.Equal(0, store.GetInt("Date"));
        // A first start is not an error, so nothing is logged.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Pairs a label, shown when the file-exists check fails, with the bytes of a settings file
    /// that must be refused as a whole. The out of range case is valid JSON, but 99999999999 is
    /// above the int limit of 2147483647. The oversized case is one byte over MaxFileBytes.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles() => new()
    {
        { "truncated", "{\"format\":1,\"ints\":{\"Tower\":3"u8.ToArray() },
        { "random bytes", Enumerable.Range(0, 300).Select(i => (byte)((i * 73) ^ 0x5A)).ToArray() },
        { "a float where an integer belongs", "{\"format\":1,\"ints\":{\"Tower\":3.5}}"u8.ToArray() },
        { "a string value", "{\"format\":1,\"floats\":{\"BGM\":\"loud\"}}"u8.ToArray() },
        { "out of range", "{\"format\":1,\"ints\":{\"Tower\":99999999999}}"u8.ToArray() },
        { "not an object", "[1,2,3]"u8.ToArray() },
        { "no format", "{\"ints\":{\"Tower\":3}}"u8.ToArray() },
        { "oversized", Enumerable.Repeat((byte)' ', (int)SaveStore.MaxFileBytes + 1).ToArray() },
        { "invalid UTF-8 in a key", [.. "{\"format\":1,\"ints\":{\"To"u8, 0xF7, .. "er\":3}}"u8] },
        { "a lone surrogate escape", "{\"format\":1,\"ints\":{\"\\ud800\":3}}"u8.ToArray() },
        { "the format as text", "{\"format\":\"1\",\"ints\":{\"Tower\":3}}"u8.ToArray() },
        { "a folder's worth of nesting", "{\"format\":1,\"ints\":{\"a\":[[[[[1]]]]]}}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void An_unreadable_file_is_kept_aside_and_the_game_starts_from_defaults(string what, byte[] content)
    {
        File.WriteAllBytes(folder.File(SaveStore.FileName), content);

        var store = new SaveStore(folder.Path, log);

        Assert.Empty(store.Keys);
        Assert.False(File.Exists(store.FilePath), what);
        // The bad file is renamed rather than deleted, with its bytes unchanged, so the player's
        // data can still be looked at.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "settings.unreadable-*.json"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Contains("could not be read") && l.Contains(Path.GetFileName(aside)));

        // The store has to be usable after the refusal: a new save makes a good file under the
        // normal name.
        store.SetInt("Tower", 1);
        store.Save();
        Assert.Equal(1, new SaveStore(folder.Path, log).GetInt("Tower", 0));
    }

    [SkippableTheory]
    [InlineData("read-only folder")]
    [InlineData("full disk")]
    public void A_failing_save_keeps_the_values_logs_once_and_is_retried(string how)
    {
        var store = new SaveStore(folder.Path, log, notices, null, files);
        store.SetInt("Heart", 5);
        store.Save();

        // From here saves fail until mend is called. 5 is already on disk; 10 and then 15 reach
        // only memory.
        var mend = Break(how);
        store.SetInt("Heart", 10);
        store.Save();
        store.SetInt("Heart", 15);
        store.Save();

        Assert.False(store.LastSaveSucceeded);
        Assert.Equal(15, store.GetInt("Heart", 0));
        // Two saves failed in a row, yet there is one log line and one notice, so a lasting fault
        // doesn't flood the player.
        Assert.Single(log.Lines, l => l.Contains("could not save"));
        Assert.Equal([SaveStore.SaveFailedNotice], notices.Shown);
        // The failed saves left the earlier file whole: it still reads 5, not a partial or empty
        // store.
        Assert.Equal(5, new SaveStore(folder.Path, new DiagnosticLog()).GetInt("Heart", 0));

        mend();
        // No value is set between the failure and this save, so the store must remember that 15 is
        // still unwritten.
        store.Save();
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal(15, new SaveStore(folder.Path, log).GetInt("Heart", 0));
        Assert.Contains("settings saved again", log.Lines);
    }

    [Fact]
    public void A_save_writes_the_file_only_when_a_value_changed_since_it_was_read_or_written()
    {
        var store = new SaveStore(folder.Path, log, notices, [StoreKeyRule.Int("Heart", 0, 0, 10)], files);
        // Writes is the running total after the step, not the number for that step. Adding 0 to
        // Heart leaves 5 and the total stays at 1; setting Voice takes it to 2, and deleting Voice
        // to 3.
        var steps = new (string What, Action Change, int Writes)[]
        {
            ("nothing yet", () => { }, 0),
            ("a new key", () => store.SetInt("Heart", 5), 1),
            ("nothing", () => { }, 1),
            ("the same value again", () => store.AddInt("Heart", 0), 1),
            ("a key that is not there deleted", () => store.DeleteKey("Tower"), 1),
            ("a float", () => store.SetFloat("Voice", 0.5f), 2),
            ("a key deleted", () => store.DeleteKey("Voice"), 3),
            ("the file read again", store.Reload, 3),
            ("everything deleted", store.DeleteAll, 4),
            ("everything deleted again", store.DeleteAll, 4),
        };

        foreach (var (what, change, writes) in steps)
        {
            change();
            store.Save();
            Assert.True(writes == files.Writes, $"after {what}: {files.Writes} writes, expected {writes}");
        }

        // A value brought back into its range on reading reaches the file at the next save.
        File.WriteAllText(store.FilePath, "{\"format\": 1, \"ints\": {\"Heart\": 99}, \"floats\": {}}");
        // The rule limits Heart to 0 to 10, so 99 is read as 10 and counts as a change, taking the
        // total from 4 to 5. The file was put there directly, past the counter. The last reader
        // has no rule, so its 10 must come from the file.
        var mended = new SaveStore(folder.Path, log, notices, [StoreKeyRule.Int("Heart", 0, 0, 10)], files);
        mended.Save();
        Assert.Equal(5, files.Writes);
        Assert.Equal(10, new SaveStore(folder.Path, log).GetInt("Heart", 0));
    }

    [Fact]
    public void Delete_all_empties_the_store_on_the_next_save()
    {
        var store = new SaveStore(folder.Path, log);
        store.SetInt("Game", 3);
        store.SetFloat("Voice", -3);
        store.Save();
        // Deleting works on memory, so the second Save is what empties the file.
        store.DeleteAll();
        store.Save();

        var again = new SaveStore(folder.Path, log);
        Assert.Empty(again.Keys);
        Assert.Equal(0f, again.GetFloat("Voice", 0f));
    }

    /// <summary>
    /// Makes later saves fail in the named way and returns the action that undoes it.
    /// </summary>
    private Action Break(string how)
    {
        if (how == "full disk")
        {
            files.Full = true;
            return () => files.Full = false;
        }

        if (OperatingSystem.IsWindows())
        {
            throw new SkipException("folder modes are Unix ones");
        }

        return BreakByFolderMode();
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private Action BreakByFolderMode()
    {
        // Without the write bit on the folder, no file can be created or replaced in it, while the
        // saved one can still be read.
        var info = new DirectoryInfo(folder.Path) { UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserExecute };
        Action mend = () => info.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        try
        {
            // Root writes through folder modes; there the other way of breaking stands in.
            File.WriteAllText(folder.File("probe"), "x");
            File.Delete(folder.File("probe"));
            // Reached only if the probe could be written. The mode is restored before the skip,
            // because Skip.If leaves by an exception and Dispose still has to delete the folder.
            // That exception isn't the type caught below, so it goes through to the runner.
            mend();
            Skip.If(true, "this user writes into read-only folders");
        }
        catch (UnauthorizedAccessException)
        {
        }

        return mend;
    }
}
