/*
 * Assembles on disk what ships in one platform's folder, taking its sources from Repo. Fill
 * publishes the game and adds the licence texts and notices for every target, then goes on to
 * Linux for the desktop entry, scripts and icon tree, or to Mac for the bundle's icon and
 * Info.plist; other targets get nothing more. The folder must be fresh, since File.Copy without an
 * overwrite flag throws when the file is already there.
 */
using System.Text;

namespace Vadado.Packager;

/// <summary>What goes beside the published game in each platform's folder.</summary>
public static class Layout
{
    /// <summary>Fills <paramref name="folder"/> (the archive's one top folder) for the target,
    /// publishing the game into it.</summary>
    public static void Fill(Target target, string folder)
    {
        var licences = Path.Combine(folder, "licences");
        // On a Mac the game goes inside the bundle, while the licences stay beside vadado.app.
        var app = target.IsMac ? Path.Combine(folder, "vadado.app", "Contents", "MacOS") : folder;
        Publisher.Publish(target, app);

        Directory.CreateDirectory(licences);
        File.Copy(Path.Combine(Repo.Fonts, "OFL.txt"), Path.Combine(licences, "OFL.txt"));
        File.Copy(Path.Combine(Repo.Fonts, "OFL-Noto.txt"), Path.Combine(licences, "OFL-Noto.txt"));
        File.Copy(Path.Combine(Repo.Build, "licences", "LGPL-2.1.txt"), Path.Combine(licences, "LGPL-2.1.txt"));
        var packages = LicenceNotice.Read(target);
        // The check is given the deps file in the published folder, so Publish has to run first.
        LicenceNotice.CheckCovers(packages, Path.Combine(app, "vadado.deps.json"));
        File.WriteAllText(Path.Combine(licences, "THIRD-PARTY-NOTICES.txt"), LicenceNotice.Write(packages));
        // First throws when no runtime package is listed, so that package is required, while its
        // notices file is optional.
        var runtime = packages.First(p => p.Id.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal));
        var runtimeNotices = Path.Combine(runtime.Folder, "THIRD-PARTY-NOTICES.TXT");
        if (File.Exists(runtimeNotices))
        {
            File.Copy(runtimeNotices, Path.Combine(licences, "dotnet-THIRD-PARTY-NOTICES.txt"));
        }

        if (target.IsLinux)
        {
            Linux(folder);
        }
        else if (target.IsMac)
        {
            Mac(Path.Combine(folder, "vadado.app", "Contents"));
        }
    }

    private static void Linux(string folder)
    {
        var linux = Path.Combine(Repo.Build, "linux");
        File.Copy(Path.Combine(linux, "vadado.desktop"), Path.Combine(folder, "vadado.desktop"));
        foreach (var script in new[] { "install.sh", "uninstall.sh" })
        {
            var to = Path.Combine(folder, script);
            File.Copy(Path.Combine(linux, script), to);
            // Setting Unix modes is not supported on Windows and would throw there. The bits are
            // octal 755: the owner may write, everyone may read and run.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(to, (UnixFileMode)0b111_101_101);
            }
        }

        CopyTree(Path.Combine(Repo.Build, "icons", "hicolor"), Path.Combine(folder, "icons", "hicolor"));
    }

    /// <summary>A minimal application bundle, so the game starts from Finder with its icon.</summary>
    private static void Mac(string contents)
    {
        var resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(resources);
        File.Copy(Path.Combine(Repo.Build, "icons", "vadado.icns"), Path.Combine(resources, "vadado.icns"));
        var plist = new StringBuilder()
            .Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n")
            .Append("<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n")
            .Append("<plist version=\"1.0\">\n<dict>\n");
        // Keys and values go into the XML unescaped, so they must not contain an ampersand or a
        // less-than sign. CFBundleExecutable has to match the program's file name in MacOS, and
        // CFBundleIconFile names vadado.icns without its extension.
        foreach (var (key, value) in new[]
        {
            ("CFBundleName", "vadado"), ("CFBundleDisplayName", "vadado"), ("CFBundleIdentifier", "io.vadado.game"),
            ("CFBundleExecutable", "vadado"), ("CFBundleIconFile", "vadado"), ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", Repo.Version), ("CFBundleVersion", Repo.Version),
            ("LSMinimumSystemVersion", "12.0"), ("LSApplicationCategoryType", "public.app-category.trivia-games"),
        })
        {
            plist.Append($"  <key>{key}</key>\n  <string>{value}</string>\n");
        }

        // This value is a boolean element, so it cannot go through the loop, which writes strings.
        plist.Append("  <key>NSHighResolutionCapable</key>\n  <true/>\n</dict>\n</plist>\n");
        File.WriteAllText(Path.Combine(contents, "Info.plist"), plist.ToString());
    }

    private static void CopyTree(string from, string to)
    {
        // Only files are listed, so empty folders are not carried over. Each path is rebuilt
        // relative to the source: from/a/b.png lands at to/a/b.png, with its parent folder made
        // first.
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
