/*
 * Checks where screenshots are saved and how they are named. Resolve is given the environment as a
 * function and the home folder as text, so the tests need not touch the real environment.
 */
using Vadado.Desktop.Hosting;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

public sealed class PicturesFolderTests
{
    [Theory]
    [InlineData("/data/pics", "/data/pics/vadado")]
    [InlineData("", "/home/reader/Pictures/vadado")]
    [InlineData(null, "/home/reader/Pictures/vadado")]
    [InlineData("relative/pics", "/home/reader/Pictures/vadado")]
    public void Screenshots_go_to_the_pictures_folder_named_by_the_environment_else_the_home_one(string? variable, string expected)
    {
        // An empty, missing or relative value is passed over in favour of Pictures under the home
        // folder; only an absolute path counts.
        var folder = PicturesFolder.Resolve(name => name == "XDG_PICTURES_DIR" ? variable : null, "/home/reader");
        Assert.Equal(expected, folder);
    }

    [Fact]
    public void A_second_picture_in_the_same_second_gets_a_name_of_its_own()
    {
        using var temp = new TempFolder();
        var now = new DateTime(2026, 12, 24, 18, 0, 5);
        var first = PicturesFolder.NewFile(temp.Path, now);
        // The first file has to exist before the second call, since the "-2" is added only when
        // the plain name is taken.
        File.WriteAllText(first, "");
        var second = PicturesFolder.NewFile(temp.Path, now);
        Assert.Equal(("vadado-20261224-180005.png", "vadado-20261224-180005-2.png"), (Path.GetFileName(first), Path.GetFileName(second)));
    }
}
