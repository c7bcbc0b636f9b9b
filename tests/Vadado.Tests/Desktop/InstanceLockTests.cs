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

        first.Dispose();
        using var third = InstanceLock.Take(folder.Path);
        Assert.False(third.HeldElsewhere);
        Assert.Null(third.Problem);
    }
}
