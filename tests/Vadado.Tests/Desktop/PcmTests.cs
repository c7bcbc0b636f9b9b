/*
 * Checks that Pcm.From scales samples by 32767, clips them to that range on both sides and turns
 * NaN into silence: 0.5 gives 16383.5, which rounds to 16384.
 */
using Vadado.Desktop.Audio;

namespace Vadado.Tests.Desktop;

public sealed class PcmTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, short.MaxValue)] // loud synthesis clips instead of wrapping round
    [InlineData(-3f, -short.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void Samples_become_little_endian_16_bit(float sample, short expected)
    {
        var bytes = Pcm.From([sample]);

        Assert.Equal(2, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 0));
    }
}
