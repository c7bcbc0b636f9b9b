/*
 * Checks that a second copy of the game can signal the running one through their shared data
 * folder, and that a missing folder is harmless.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class FocusRequestsTests
{
    [Fact]
    public async Task A_second_copy_asking_reaches_the_running_copy()
    {
        using var folder = new TempFolder();
        // The semaphore keeps a count, so a request heard before the wait begins is not lost. The
        // watch is declared last and so disposed first, before the semaphore its callback uses.
        using var heard = new SemaphoreSlim(0);
        using var watch = FocusRequests.Watch(folder.Path, () => heard.Release());

        FocusRequests.Ask(folder.Path);

        Assert.True(await heard.WaitAsync(TimeSpan.FromSeconds(10)), "the running copy never heard the request");
    }

    [Fact]
    public void Asking_or_watching_where_there_is_no_folder_does_nothing()
    {
        using var folder = new TempFolder();
        var missing = folder.File("gone");

        FocusRequests.Ask(missing);
        using var watch = FocusRequests.Watch(missing, () => Assert.Fail("no request can come"));

        Assert.False(Directory.Exists(missing));
    }
}
