/*
 * Writes a pixel buffer as PNG into memory, decodes it with StbImageSharp and expects the same
 * size and bytes back; a buffer too short for its size must be refused.
 */
using StbImageSharp;
using Vadado.Desktop.Hosting;

namespace Vadado.Tests.Desktop;

public sealed class PngFileTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(720, 1280)]
    public void A_written_picture_decodes_to_the_same_pixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            // i * 7 alone repeats every 256 bytes; the slow i / 4093 term shifts the pattern as
            // the picture goes on.
            pixels[i] = (byte)(i * 7 + i / 4093);
        }

        using var file = new MemoryStream();
        PngFile.Write(file, pixels, width, height);
        var image = ImageResult.FromMemory(file.ToArray(), ColorComponents.RedGreenBlueAlpha);

        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(pixels, image.Data);
    }

    /// <summary>
    /// A 2 by 2 picture needs 16 bytes, so 15 is one short.
    /// </summary>
    [Fact]
    public void Too_few_bytes_for_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => PngFile.Write(new MemoryStream(), new byte[15], 2, 2));
}
