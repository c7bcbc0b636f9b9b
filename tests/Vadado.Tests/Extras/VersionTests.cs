/*
 * Reads the Version element of the repository's Directory.Build.props and checks that the game's
 * version, the start of the version line and the credits label agree with it; Single throws if the
 * element is missing or duplicated.
 */
using System.Xml.Linq;
using Vadado.Desktop.Hosting;
using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Tests.Support;

namespace Vadado.Tests.Extras;

public sealed class VersionTests : GameTestBase
{
    [Fact]
    public void The_one_version_of_the_build_file_is_in_the_credits_and_in_the_version_line()
    {
        var props = XDocument.Load(Path.Combine(RepoFolder.Root, "Directory.Build.props"));
        var version = props.Descendants("Version").Single().Value;

        Assert.Equal(version, VadadoGame.Version);
        Assert.StartsWith("vadado " + version, AppVersion.Line, StringComparison.Ordinal);
        Host.LoadScene(SceneNames.Credit);
        Assert.Equal("バージョン " + version, Host.TextOf("Version"));
    }
}
