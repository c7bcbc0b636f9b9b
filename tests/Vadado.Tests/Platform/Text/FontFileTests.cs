/*
 * Reads one font twice, in place from the game's assets and as a copy from a stream. The bytes and
 * the sampled advances must agree, while the tokens must differ, so the two stay distinguishable
 * despite equal content.
 */
using Vadado.Game.Assets;
using Vadado.Platform.Text;

namespace Vadado.Tests.Platform.Text;

public sealed class FontFileTests
{
    [Fact]
    public void A_bundled_font_is_read_where_its_assembly_lies_and_one_from_elsewhere_is_copied_and_both_read_alike()
    {
        var bundled = GameAssets.FontRegular;
        var copied = FontFile.Read(new MemoryStream(bundled.Span.ToArray()));

        Assert.True(bundled.InPlace);
        Assert.False(copied.InPlace);
        Assert.True(bundled.Span.SequenceEqual(copied.Span));
        Assert.NotSame(bundled.Token, copied.Token);
        foreach (var letter in "あ漢g★")
        {
            Assert.Equal(copied.Metrics().Advance(letter, 32f), bundled.Metrics().Advance(letter, 32f));
        }
    }
}
