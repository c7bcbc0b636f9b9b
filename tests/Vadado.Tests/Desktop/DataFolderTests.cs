using Vadado.Desktop.Hosting;

namespace Vadado.Tests.Desktop;

public sealed class DataFolderTests
{
    private const string Home = "/home/player";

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

        Assert.Equal(expected, DataFolder.Resolve(null, platform, Env, Home).Replace('\\', '/'));
    }

    [Fact]
    public void The_option_wins_over_the_platform_place()
    {
        var folder = DataFolder.Resolve("some/where", DesktopPlatform.Linux, _ => "/data/xdg", Home);

        Assert.Equal(Path.GetFullPath("some/where"), folder);
    }
}
