/*
 * Checks that SaveStore starts and keeps its promises when the settings file is a device, a pipe,
 * unreadable, out of range or shared by two writers. Each test prepares a fresh temporary folder,
 * opens a store on it, and then judges by the log lines, the notices shown and the bytes on disk.
 * A second store opened on the same folder shows what really reached the file, since the first
 * could answer from memory. FakeStoreFiles stands between store and disk only where a read must be
 * refused.
 */
using System.Text;
using Vadado.Game.Shell;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Fakes;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Platform;

/// <summary>Settings files and folders that a crash, a second copy, a tool or a prank can leave:
/// the game always starts, and what the file held is never destroyed unseen.</summary>
public sealed class HostileSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DiagnosticLog log = new();
    private readonly RecordingNotices notices = new();
    private readonly FakeStoreFiles files = new();

    public void Dispose()
    {
        // Links to devices go first, so the clean-up never touches what they point at.
        foreach (var entry in new DirectoryInfo(folder.Path).EnumerateFileSystemInfos().Where(e => e.LinkTarget is not null))
        {
            entry.Delete();
        }

        folder.Dispose();
    }

    [SkippableTheory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("a pipe")]
    public async Task A_device_or_pipe_under_the_file_name_is_set_aside_without_reading_or_waiting(string what)
    {
        // Skipping throws, so nothing below runs on Windows.
        Skip.If(OperatingSystem.IsWindows(), "devices and pipes are Unix ones");
        if (what == "a pipe")
        {
            MakePipe(folder.File(SaveStore.FileName));
        }
        else
        {
            File.CreateSymbolicLink(folder.File(SaveStore.FileName), what);
        }

        // The store opens on another thread and races a 10 second delay. Reading an endless device
        // or opening a pipe that has no writer would hang, and the race turns that hang into a
        // failed test.
        var load = Task.Run(() => new SaveStore(folder.Path, log));
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))));
        // Awaiting the finished task rethrows anything the constructor threw, which WhenAny alone
        // would hide.
        var store = await load;

        Assert.Empty(store.Keys);
        Assert.Contains(log.Lines, l => l.Contains("could not be read") && l.Contains("settings.unreadable-"));
        // Saving and reading back through a new store shows that the file name is usable again
        // once the device or pipe has been moved aside.
        store.SetInt("Tower", 4);
        store.Save();
        Assert.Equal(4, new SaveStore(folder.Path, log).GetInt("Tower"));
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_reads_normally()
    {
        // EF BB BF is the UTF-8 byte order mark, which some editors write. It must be skipped
        // without a log line and without setting the file aside.
        File.WriteAllBytes(folder.File(SaveStore.FileName), [0xEF, 0xBB, 0xBF, .. "{\"format\":1,\"ints\":{\"Tower\":12},\"floats\":{\"BGM\":-6}}"u8]);

        var store = new SaveStore(folder.Path, log);

        Assert.Equal(12, store.GetInt("Tower"));
        Assert.Equal(-6f, store.GetFloat("BGM"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten_and_the_player_is_told_once()
    {
        var before = "{\"format\":1,\"ints\":{\"Tower\":88,\"Heart\":400}}"u8.ToArray();
        File.WriteAllBytes(folder.File(SaveStore.FileName), before);
        // Only reading is refused; writing would still work. The unchanged bytes below therefore
        // show that the store itself holds back, not that the disk stopped it.
        files.ReadDenied = true;

        var store = new SaveStore(folder.Path, log, notices, SaveKeys.Table, files);
        store.SetInt("Tower", 1);
        store.Save();
        store.Save();

        Assert.True(store.SavingDisabled);
        Assert.False(store.LastSaveSucceeded);
        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        // Two saves were tried, yet the notice is shown once.
        Assert.Equal([SaveStore.CannotSaveNotice], notices.Shown);
        Assert.Single(log.Lines, l => l.Contains("could not read") && l.Contains("nothing is saved"));
        // Unlike a device or a pipe, a file that may not be read stays under its own name, so no
        // copy set aside may appear.
        Assert.Empty(Directory.GetFiles(folder.Path, "settings.unreadable-*"));
    }

    [SkippableFact]
    public void A_file_without_read_permission_is_never_overwritten()
    {
        // Root reads files whatever their mode bits say, so the refusal this test relies on would
        // not happen.
        Skip.If(OperatingSystem.IsWindows() || Environment.UserName == "root", "needs Unix modes that bind this user");
        var path = folder.File(SaveStore.FileName);
        File.WriteAllText(path, "{\"format\":1,\"ints\":{\"Tower\":88}}");
        SetMode(path, UnixFileMode.None);

        var store = new SaveStore(folder.Path, log, notices);
        store.Save();

        // The permissions come back before the second store opens, or it could not read the 88
        // either.
        SetMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(88, new SaveStore(folder.Path, log).GetInt("Tower"));
        Assert.Equal([SaveStore.CannotSaveNotice], notices.Shown);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        // .NET throws for Unix modes on Windows, so there this does nothing.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    /// <summary>
    /// Known keys are clamped to their range, as Tower 500 to 101 and SE -1e30 to -80. Keys the
    /// table does not know keep their value, except that 1e39, too large for a float, becomes
    /// float.MaxValue. NextSceneOpen 2 is dropped rather than clamped.
    /// </summary>
    [Fact]
    public void Values_out_of_their_range_are_brought_into_it_on_load_with_one_log_line()
    {
        File.WriteAllText(folder.File(SaveStore.FileName), """
            {"format":1,
             "ints":{"Heart":-5,"Tower":500,"Game":99,"CC":1,"Date3":-20261224,"NewerKey":123456},
             "floats":{"Master":3e38,"BGM":50,"SE":-1e30,"Voice":"NaN","NewerLevel":1e39,"NewerRatio":0.25,"NextSceneOpen":2}}
            """);

        var store = new SaveStore(folder.Path, log, notices, SaveKeys.Table);

        var expected = new (string Key, object Value)[]
        {
            ("Heart", 0), ("Tower", 101), ("Game", 3), ("CC", 1), ("Date3", 0), ("NewerKey", 123456),
            ("Master", 0f), ("BGM", 0f), ("SE", -80f), ("Voice", 0f), ("NewerLevel", float.MaxValue), ("NewerRatio", 0.25f),
        };
        foreach (var (key, value) in expected)
        {
            // The type of the expected value picks the getter. The cast to object keeps an int an
            // int; without it both branches would become float and never equal a boxed int. The
            // defaults of -1 match no expected value, so a missing key fails.
            Assert.Equal(value, value is int ? store.GetInt(key, -1) : (object)store.GetFloat(key, -1f));
        }

        Assert.False(store.HasKey("NextSceneOpen"));
        var line = Assert.Single(log.Lines);
        Assert.Contains("Heart -5 → 0", line);
        Assert.Contains("Voice NaN → 0", line);
        Assert.Contains("NextSceneOpen 2 → default", line);

        // Saving must write the corrected values and carry the unknown keys along, so that
        // settings from a newer game survive.
        store.Save();
        var again = new SaveStore(folder.Path, new DiagnosticLog(), null, SaveKeys.Table);
        Assert.Equal(101, again.GetInt("Tower"));
        Assert.Equal(123456, again.GetInt("NewerKey"));
        Assert.Equal(0.25f, again.GetFloat("NewerRatio"));
    }

    /// <summary>
    /// int.MaxValue - 47 plus 100 would wrap to a negative number in plain int arithmetic; it must
    /// stop at MaxHearts. 3 - 10 stops at 0, and 7 + 100 lies inside the range and stays 107.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 47, 100, SaveKeys.MaxHearts)]
    [InlineData(99_950, 100, SaveKeys.MaxHearts)]
    [InlineData(7, 100, 107)]
    [InlineData(3, -10, 0)]
    public void Hearts_added_stop_at_their_ends(int before, int added, int after)
    {
        var store = new SaveStore(folder.Path, log, null, SaveKeys.Table);
        store.SetInt(SaveKeys.Heart.Name, before);

        Assert.Equal(after, SaveKeys.Heart.Add(store, added));
        // Read through a new store with no call to Save in this test, so the sum must already be
        // in the file.
        Assert.Equal(after, SaveKeys.Heart.Read(new SaveStore(folder.Path, log)));
    }

    [Fact]
    public void An_addition_to_a_key_without_a_range_stops_at_the_integer_limits()
    {
        // No key table is given, so only the limits of int apply: the sum stops there instead of
        // wrapping round.
        var store = new SaveStore(folder.Path, log);
        store.SetInt("Count", int.MaxValue - 1);

        Assert.Equal(int.MaxValue, store.AddInt("Count", 100));
        store.SetInt("Count", int.MinValue + 1);
        Assert.Equal(int.MinValue, store.AddInt("Count", -100));
    }

    [Fact]
    public void Temporary_files_left_by_a_crash_are_cleaned_up_at_start()
    {
        // Both shapes of temporary name must go, the plain one and the one with an extra part
        // before .tmp. A .tmp file with another name is not the store's and must stay.
        File.WriteAllText(folder.File("settings.json.tmp"), "{\"format\":1");
        File.WriteAllText(folder.File("settings.json.4242-0123abcd.tmp"), "");
        File.WriteAllText(folder.File("notes.tmp"), "not ours");

        _ = new SaveStore(folder.Path, log);

        Assert.Equal(["notes.tmp"], Directory.GetFiles(folder.Path, "*.tmp").Select(Path.GetFileName));
    }

    [Fact]
    public async Task Two_writers_in_one_folder_never_leave_the_file_empty_or_torn_for_a_reader()
    {
        var first = new SaveStore(folder.Path, log);
        var second = new SaveStore(folder.Path, log);
        // The file has to exist before the reader starts, or its first read would throw and end
        // the reader task.
        first.SetInt("Writer0", -1);
        first.Save();
        using var stop = new CancellationTokenSource();
        var bad = 0;
        var reads = 0;
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                var text = File.ReadAllText(first.FilePath, Encoding.UTF8);
                // A whole file starts with { and ends with }. An empty or cut-off one fails this
                // check and is counted.
                if (!text.StartsWith('{') || !text.TrimEnd().EndsWith('}'))
                {
                    Interlocked.Increment(ref bad);
                }

                // Only the reader task changes this, and the test looks at it after awaiting that
                // task, so a plain increment is enough.
                reads++;
            }
        });

        // Each iteration keeps to its own store, so the two meet only in the file. Which writer's
        // values win is not checked, only that each save succeeds and the file is whole.
        Parallel.For(0, 2, w =>
        {
            var store = w == 0 ? first : second;
            for (var i = 0; i < 60; i++)
            {
                store.SetInt("Writer" + w, i);
                store.Save();
                Assert.True(store.LastSaveSucceeded);
            }
        });
        // The reader loops until it is told to stop, so this must come before awaiting it.
        await stop.CancelAsync();
        await reader;

        Assert.Equal(0, bad);
        Assert.True(reads > 0);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        // Fails here if the pipe could not be made, rather than later with a misleading message
        // about the store.
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
