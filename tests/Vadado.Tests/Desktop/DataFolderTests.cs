/*
 * Checks how the desktop app picks and prepares the folder for its saved data. DataFolder.Resolve
 * only works out a path from the option, platform, environment lookup and home folder, all passed
 * in, so every platform's rule can be tested on any machine. DataFolder.Prepare then touches the
 * disk and returns null on success or a message on failure. DesktopApp.Run has to stop on such a
 * failure before it loads the game.
 */
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class DataFolderTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// A relative XDG_DATA_HOME is ignored in favour of the home folder, and macOS does not look at
    /// the variable even when it is set.
    /// </summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, null, null, "/home/player/.local/share/vadado")]
    [InlineData(DesktopPlatform.Linux, "/data/xdg", null, "/data/xdg/vadado")]
    [InlineData(DesktopPlatform.Linux, "relative/xdg", null, "/home/player/.local/share/vadado")]
    [InlineData(DesktopPlatform.MacOS, "/data/xdg", null, "/home/player/Library/Application Support/vadado")]
    [InlineData(DesktopPlatform.Windows, null, "/appdata/local", "/appdata/local/vadado")]
    public void Each_platform_has_its_place(DesktopPlatform platform, string? xdg, string? localAppData, string expected)
    {
        string? Env(string name) => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "LOCALAPPDATA" => localAppData,
            _ => null,
        };

        // Backslashes are turned round because the separator depends on the machine running the
        // test, not on the platform asked for.
        Assert.Equal(expected, DataFolder.Resolve(null, platform, Env, Home)?.Replace('\\', '/'));
    }

    /// <summary>
    /// An empty or relative home gives no folder, unless on Linux XDG_STATE_HOME can stand in. The
    /// home need not exist: /nonexistent is still used, since resolving does not look at the disk.
    /// </summary>
    [Theory]
    [InlineData(DesktopPlatform.Linux, "", null, null)]
    [InlineData(DesktopPlatform.Linux, "relative/home", null, null)]
    [InlineData(DesktopPlatform.Linux, "", "/state", "/state/vadado")]
    [InlineData(DesktopPlatform.Linux, "/nonexistent", null, "/nonexistent/.local/share/vadado")]
    [InlineData(DesktopPlatform.MacOS, "", null, null)]
    [InlineData(DesktopPlatform.Windows, "", null, null)]
    public void Without_a_usable_home_the_folder_is_absolute_or_none(DesktopPlatform platform, string home, string? state, string? expected)
    {
        var folder = DataFolder.Resolve(null, platform, name => name == "XDG_STATE_HOME" ? state : null, home);

        Assert.Equal(expected, folder?.Replace('\\', '/'));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_stops_the_start_with_a_clear_message()
    {
        using var temp = new TempFolder();
        // A plain file where a parent folder is needed makes creating file/vadado fail on every
        // system.
        File.WriteAllText(temp.File("file"), "");
        var loaded = false;

        // The callback loads the game, so the flag shows whether Run got that far.
        var code = DesktopApp.Run(new LaunchOptions { DataDir = temp.File("file/vadado") }, () =>
        {
            loaded = true;
            throw new InvalidOperationException("the game must not load");
        });

        Assert.Equal(DesktopApp.FailureExitCode, code);
        Assert.False(loaded);
        Assert.Contains("--data-dir", DataFolder.Prepare(temp.File("file/vadado")));
        Assert.Null(DataFolder.Prepare(temp.File("new/vadado")));
        Assert.True(Directory.Exists(temp.File("new/vadado")));
    }

    [Fact]
    public void The_option_wins_over_the_platform_place()
    {
        var folder = DataFolder.Resolve("some/where", DesktopPlatform.Linux, _ => "/data/xdg", Home);

        // The given path is made absolute against the current folder and used as it is, without
        // adding vadado.
        Assert.Equal(Path.GetFullPath("some/where"), folder);
    }
}
