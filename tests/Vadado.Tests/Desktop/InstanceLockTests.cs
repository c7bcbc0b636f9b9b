/*
 * Checks that InstanceLock lets one holder at a time have a folder, reports a refusal through
 * HeldElsewhere, and frees the folder on Dispose. The locks are taken within one process, so a
 * second Take there is refused too.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class InstanceLockTests
{
    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        using var folder = new TempFolder();

        var first = InstanceLock.Take(folder.Path);
        using (var second = InstanceLock.Take(folder.Path))
        {
            Assert.False(first.HeldElsewhere);
            Assert.True(second.HeldElsewhere);
        }

        // The refused second lock is disposed before this, while the first still holds. The note
        // is read after the third lock has gone, so the file must outlive its holder.
        first.Dispose();
        using (var third = InstanceLock.Take(folder.Path))
        {
            Assert.False(third.HeldElsewhere);
            Assert.Null(third.Problem);
        }

        // The holder's note: its process id.
        Assert.Equal(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(folder.File(InstanceLock.FileName)).Trim());
    }

    [SkippableFact]
    public void A_lock_whose_note_cannot_be_written_still_holds_and_lets_go_quietly()
    {
        Skip.IfNot(File.Exists("/dev/full"), "needs a device that is always full");
        using var folder = new TempFolder();
        // Writes to /dev/full fail for lack of space, so the link lets the lock file be opened
        // while its note cannot be stored.
        File.CreateSymbolicLink(folder.File(InstanceLock.FileName), "/dev/full");

        var held = InstanceLock.Take(folder.Path);
        Assert.False(held.HeldElsewhere);
        held.Dispose();
        File.Delete(folder.File(InstanceLock.FileName));
    }
}
