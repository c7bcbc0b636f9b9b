using System.Buffers.Binary;
using System.Text;

namespace Vadado.ArtGen.AppIcon;

/// <summary>The icon as the installed game carries it: one PNG per size of the desktop icon
/// theme, a Windows .ico and a macOS .icns, all from the same drawing. Paths are relative to
/// the packaging icon folder.</summary>
public static class IconFiles
{
    /// <summary>The sizes the freedesktop "hicolor" theme lists for application icons.</summary>
    public static readonly int[] ThemeSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // PNG-carrying icns entry types by pixel size.
    private static readonly (string Type, int Size)[] MacEntries =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512)];

    public static IReadOnlyList<(string Path, byte[] Bytes)> All()
    {
        var png = new Dictionary<int, byte[]>();
        byte[] Png(int size)
        {
            if (!png.TryGetValue(size, out var bytes))
            {
                using var bitmap = ArtCatalog.Render(AppIconArt.Picture("vadado", size));
                png[size] = bytes = ArtCatalog.EncodePng(bitmap);
            }

            return bytes;
        }

        var files = ThemeSizes.Select(s => ($"hicolor/{s}x{s}/apps/vadado.png", Png(s))).ToList();
        files.Add(("vadado.ico", Ico(WindowsSizes.Select(s => (s, Png(s))).ToList())));
        files.Add(("vadado.icns", Icns(MacEntries.Select(e => (e.Type, Png(e.Size))).ToList())));
        return files;
    }

    /// <summary>An .ico whose entries are PNGs (read by every Windows since Vista).</summary>
    private static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Count);
        var offset = 6 + (16 * images.Count);
        foreach (var (size, data) in images)
        {
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(data.Length);
            w.Write(offset);
            offset += data.Length;
        }

        foreach (var (_, data) in images)
        {
            w.Write(data);
        }

        return stream.ToArray();
    }

    /// <summary>An .icns: a big-endian header, then one typed PNG entry per size.</summary>
    private static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        var total = 8 + entries.Sum(e => 8 + e.Png.Length);
        var bytes = new byte[total];
        Encoding.ASCII.GetBytes("icns").CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), total);
        var at = 8;
        foreach (var (type, data) in entries)
        {
            Encoding.ASCII.GetBytes(type).CopyTo(bytes, at);
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at + 4), 8 + data.Length);
            data.CopyTo(bytes, at + 8);
            at += 8 + data.Length;
        }

        return bytes;
    }
}
