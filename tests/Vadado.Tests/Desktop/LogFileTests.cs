/*
 * Checks that LogFile survives a stream that fails, and that it keeps the log of the run before.
 * The first test hands it a FullDisk stream that throws on writing and closing; the second opens
 * two logs in turn in a real folder.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void A_full_disk_loses_log_lines_but_never_throws_not_even_at_the_close()
    {
        var disk = new FullDisk();
        var log = new LogFile("vadado.log", disk);

        log.Write("first");
        log.Write("second");
        log.Dispose();
        // Writing and disposing again after the close must be harmless as well.
        log.Write("after the close");
        log.Dispose();

        // Shows that the failing stream was really reached, so the silence above is not just a log
        // that wrote nothing.
        Assert.True(disk.Attempts > 0);
    }

    [Fact]
    public void The_previous_run_is_kept_as_the_first_old_log()
    {
        using var folder = new TempFolder();
        // Closed before the second log opens, since opening is what moves the earlier file to
        // vadado.log.1.
        using (var first = new LogFile(folder.Path))
        {
            first.Write("run one");
        }

        using (var second = new LogFile(folder.Path))
        {
            second.Write("run two");
        }

        Assert.Contains("run one", File.ReadAllText(folder.File("vadado.log.1")));
        Assert.Contains("run two", File.ReadAllText(folder.File("vadado.log")));
    }

    /// <summary>A stream on a disk with no space left: every write fails, and so does the close,
    /// which has to write what is left.</summary>
    private sealed class FullDisk : MemoryStream
    {
        public int Attempts { get; private set; }

        public override void Write(byte[] buffer, int offset, int count) => Fail();

        public override void Write(ReadOnlySpan<byte> buffer) => Fail();

        public override void Flush()
        {
        }

        protected override void Dispose(bool disposing)
        {
            Fail();
        }

        private void Fail()
        {
            // Counted before the throw, so an attempt shows even when the exception is swallowed.
            Attempts++;
            throw new IOException("No space left on device");
        }
    }
}
