namespace Vadado.Tests.Platform.Text;

/// <summary>The game's own font files, found from the test binaries up to the repository root.</summary>
internal static class BundledFont
{
    public static byte[] Read(string fileName)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "vadado.slnx")))
        {
            dir = dir.Parent;
        }

        if (dir is null)
        {
            throw new DirectoryNotFoundException("vadado.slnx not found above " + AppContext.BaseDirectory);
        }

        return File.ReadAllBytes(Path.Combine(dir.FullName, "src", "Vadado.Game", "assets", "fonts", fileName));
    }
}
