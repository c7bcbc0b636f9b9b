using System.Formats.Tar;
using System.IO.Compression;

namespace Vadado.Packager;

/// <summary>Packs a folder as one archive whose only top entry is that folder. Tar keeps the
/// files' Unix modes, so the game and the scripts stay executable once unpacked.</summary>
public static class Archive
{
    public static void Write(string folder, string archive, bool zip)
    {
        File.Delete(archive);
        if (zip)
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return;
        }

        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }
}
