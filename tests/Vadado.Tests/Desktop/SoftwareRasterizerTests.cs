/*
 * Checks that LimitThreads sets its environment variable where native code can read it, and keeps
 * a value that is already there. The environment belongs to the whole test process, so the old
 * value is put back at the end.
 */
using System.Runtime.InteropServices;
using Vadado.Desktop.Hosting;

namespace Vadado.Tests.Desktop;

public sealed class SoftwareRasterizerTests
{
    [Fact]
    public void The_thread_count_reaches_the_C_library_and_a_players_own_count_is_kept()
    {
        var before = Environment.GetEnvironmentVariable(SoftwareRasterizer.Variable);
        try
        {
            Environment.SetEnvironmentVariable(SoftwareRasterizer.Variable, "3");
            Assert.Null(SoftwareRasterizer.LimitThreads());

            // Setting null removes the variable, as if the player had chosen nothing.
            Environment.SetEnvironmentVariable(SoftwareRasterizer.Variable, null);
            var set = SoftwareRasterizer.LimitThreads();
            if (OperatingSystem.IsLinux() && Environment.ProcessorCount > SoftwareRasterizer.MostThreads)
            {
                Assert.Equal(SoftwareRasterizer.MostThreads, set);
                // On Unix .NET keeps its own copy of the environment, so reading it through .NET
                // would not show what C code sees.
                Assert.Equal("8", Marshal.PtrToStringUTF8(GetVariable(SoftwareRasterizer.Variable)));
            }
            else
            {
                Assert.Null(set);
            }
        }
        finally
        {
            Environment.SetEnvironmentVariable(SoftwareRasterizer.Variable, before);
        }
    }

    /// <summary>
    /// Returns the bare pointer because the C library owns the string; marshalling it as a string
    /// would try to free it.
    /// </summary>
    [DllImport("libc", EntryPoint = "getenv")]
    private static extern nint GetVariable([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
