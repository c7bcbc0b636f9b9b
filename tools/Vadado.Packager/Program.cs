/*
 * Parses every argument before building, so an unknown platform exits with code 2 before any
 * folder is touched. Each target then gets an emptied staging folder, which Layout.Fill populates
 * and Archive.Write packs. An exception in one target ends the run, leaving later ones unbuilt.
 */
using Vadado.Packager;

// Builds the archives players install, one per platform named on the command line ("all" for
// every one), into artifacts/ (or --out DIR), and prints their sizes.
const string Usage = "usage: build/package [--out DIR] (all | linux-x64 | win-x64 | osx-arm64 | osx-x64)...";
var outDir = Path.Combine(Repo.Root, "artifacts");
var targets = new List<Target>();
for (var i = 0; i < args.Length; i++)
{
    // A trailing --out with no folder after it falls through and is reported as an unknown
    // platform.
    if (args[i] == "--out" && i + 1 < args.Length)
    {
        outDir = Path.GetFullPath(args[++i]);
    }
    else if (args[i] == "all")
    {
        targets.AddRange(Target.All);
    }
    else if (Target.All.FirstOrDefault(t => t.Rid == args[i]) is { } target)
    {
        targets.Add(target);
    }
    else
    {
        Console.Error.WriteLine(args[i] is "-h" or "--help" ? Usage : $"unknown platform '{args[i]}'\n{Usage}");
        return args[i] is "-h" or "--help" ? 0 : 2;
    }
}

if (targets.Count == 0)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

// Records compare by value, so "all linux-x64" still packages four targets, not five.
foreach (var target in targets.Distinct())
{
    var name = $"vadado-{Repo.Version}-{target.Rid}";
    var staging = Path.Combine(outDir, "staging", target.Rid);
    // Files left from an earlier run would otherwise be archived too.
    if (Directory.Exists(staging))
    {
        Directory.Delete(staging, recursive: true);
    }

    var folder = Path.Combine(staging, name);
    Directory.CreateDirectory(folder);
    Console.WriteLine($"packaging {name}");
    Layout.Fill(target, folder);
    var archive = Path.Combine(outDir, name + target.Extension);
    Archive.Write(folder, archive, target.Zip);
    var unpacked = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
    Console.WriteLine($"{archive}: {new FileInfo(archive).Length / 1e6:F1} MB ({unpacked / 1e6:F1} MB unpacked)");
}

return 0;
