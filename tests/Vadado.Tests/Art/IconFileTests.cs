/*
 * Compares the committed icon files with what the generator produces now, byte for byte. It then
 * reads a few header fields of the PNG, ICO and ICNS files, so that a generator that writes a
 * broken header fails even when the files match it.
 */
using System.Buffers.Binary;
using Vadado.ArtGen.AppIcon;
using Vadado.Tests.Support;

namespace Vadado.Tests.Art;

public sealed class IconFileTests
{
    [Fact]
    public void The_committed_icon_files_are_what_the_generator_draws_at_their_sizes()
    {
        var folder = Path.Combine(RepoFolder.Root, "build", "icons");
        var stale = new List<string>();
        foreach (var (path, bytes) in IconFiles.All())
        {
            var file = Path.Combine(folder, path);
            if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            {
                stale.Add(path);
            }
        }

        Assert.True(stale.Count == 0, "run the picture generator; these differ from the committed files: " + string.Join(", ", stale));
        Assert.All(IconFiles.ThemeSizes, size =>
        {
            // A PNG's header chunk holds the width at byte 16 and the height at byte 20, both
            // big-endian.
            var png = File.ReadAllBytes(Path.Combine(folder, "hicolor", $"{size}x{size}", "apps", "vadado.png"));
            Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        });

        var ico = File.ReadAllBytes(Path.Combine(folder, "vadado.ico"));
        // An ICO file opens with a reserved 0 and then type 1 for icons, as little-endian 16-bit
        // numbers.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var icns = File.ReadAllBytes(Path.Combine(folder, "vadado.icns"));
        // An ICNS file stores its total length, header included, big-endian at byte 4.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
    }
}
