using Vadado.Game.Assets;

namespace Vadado.Tests.Platform;

/// <summary>Letting the pages of an embedded file go once read never changes what is read next.</summary>
public sealed class ResidentPagesTests
{
    [Theory]
    [InlineData("assets/fonts/Mplus1-Medium.otf")]
    [InlineData("assets/art/app_icon.png")]
    public void A_bundled_file_reads_the_same_after_its_pages_are_let_go(string path)
    {
        var first = GameAssets.ReadBytes(path);
        using (var stream = GameAssets.Open(path))
        {
            stream.Position = first.Length / 2;
            Assert.Equal(first[first.Length / 2], stream.ReadByte());
        }

        Assert.Equal(first, GameAssets.ReadBytes(path));
    }
}
