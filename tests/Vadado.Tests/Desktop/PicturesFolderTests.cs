/*
 * Checks where screenshots are saved and how they are named. PicturesFolder.Resolve tries the
 * desktop's user-dirs.dirs file first, then XDG_PICTURES_DIR, then Pictures under the home, and
 * adds "vadado" to what it finds. The file's text and the variables come in through functions, so
 * these cases touch no disk; only the naming test writes a file.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class PicturesFolderTests
{
    private const string Home = "/home/reader";

    /// <summary>A user-dirs.dirs of null means there is no such file.</summary>
    [Theory]
    [InlineData(null, "", "/home/reader/Pictures/vadado")]
    [InlineData(null, "XDG_PICTURES_DIR=/data/pics", "/data/pics/vadado")]
    [InlineData(null, "XDG_PICTURES_DIR=relative/pics", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/写真\"", "XDG_PICTURES_DIR=/data/pics", "/home/reader/写真/vadado")]
    [InlineData("# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"${HOME}/My Pictures\"\n", "", "/home/reader/My Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR='/srv/$HOME'", "", "/srv/$HOME/vadado")]
    [InlineData("XDG_PICTURES_DIR=/mnt/a\\ b  # where the big disk is", "", "/mnt/a b/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"/first\"\nXDG_PICTURES_DIR=\"/second\"", "", "/second/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"Pictures\"", "XDG_PICTURES_DIR=/data/pics", "/data/pics/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"\"", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"$(touch x)/p\"", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"`id`/p\"", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"$USER/p\"", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=/p; rm -rf /", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIR=\"/unclosed", "", "/home/reader/Pictures/vadado")]
    [InlineData("XDG_PICTURES_DIRS=\"/other\"", "", "/home/reader/Pictures/vadado")]
    public void Screenshots_go_to_the_desktops_pictures_folder_else_the_variable_else_the_home_one(string? userDirs, string environment, string expected)
    {
        // Answers for one exact path, so the rows with a file also prove that it is looked for in
        // .config under the home.
        string? Read(string path) => path == "/home/reader/.config/user-dirs.dirs" ? userDirs : null;

        // The file is read by shell quoting rules but never run. Single quotes keep $HOME as it
        // stands, and the last assignment wins. Command substitution, variables other than HOME, a
        // second command or an open quote make the entry count as absent. So does "$HOME/", which
        // names the home itself.
        var folder = PicturesFolder.Resolve(DesktopPlatform.Linux, GameFoldersTests.Env(environment), Home, Read);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void The_config_folder_may_be_moved_and_only_linux_reads_the_file()
    {
        const string File = "XDG_PICTURES_DIR=\"$HOME/Bilder\"";
        string? Read(string path) => path == "/cfg/user-dirs.dirs" ? File : null;
        var env = GameFoldersTests.Env("XDG_CONFIG_HOME=/cfg");

        Assert.Equal("/home/reader/Bilder/vadado", PicturesFolder.Resolve(DesktopPlatform.Linux, env, Home, Read));
        // The same variables and the same reader are passed again, so only the platform can
        // explain why Bilder is not used.
        Assert.Equal("/home/reader/Pictures/vadado", PicturesFolder.Resolve(DesktopPlatform.MacOS, env, Home, Read).Replace('\\', '/'));
    }

    [Fact]
    public void A_second_picture_in_the_same_second_gets_a_name_of_its_own()
    {
        using var temp = new TempFolder();
        var now = new DateTime(2026, 12, 24, 18, 0, 5);
        var first = PicturesFolder.NewFile(temp.Path, now);
        // With the first picture on disk, the same time has to give another name, ending in -2;
        // otherwise the second would overwrite the first. The time is passed in, so both calls
        // surely fall in one second.
        System.IO.File.WriteAllText(first, "");
        var second = PicturesFolder.NewFile(temp.Path, now);
        Assert.Equal(("vadado-20261224-180005.png", "vadado-20261224-180005-2.png"), (Path.GetFileName(first), Path.GetFileName(second)));
    }
}
