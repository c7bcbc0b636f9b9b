using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Vadado.Packager;

/// <summary>
/// The third-party notice: every package whose files ship in the build for a platform (read
/// from the restore's asset file, so a new dependency can never be left out), with its licence
/// from its own package metadata. Packages that do not state one, or whose native library is
/// under a licence the metadata does not name, are described in build/licences/notes.tsv; a
/// package with neither stops the packaging.
/// </summary>
public static class LicenceNotice
{
    public static IReadOnlyList<PackageLicence> Read(Target target)
    {
        using var assets = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Repo.Desktop, "obj", "project.assets.json")));
        var root = assets.RootElement;
        var packageFolder = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var notes = ReadNotes();
        var result = new List<PackageLicence>();

        foreach (var library in root.GetProperty("targets").GetProperty("net10.0/" + target.Rid).EnumerateObject())
        {
            var shipsFiles = library.Value.TryGetProperty("runtime", out _) || library.Value.TryGetProperty("native", out _) || library.Value.TryGetProperty("runtimeTargets", out _);
            if (library.Value.GetProperty("type").GetString() != "package" || !shipsFiles)
            {
                continue;
            }

            var (id, version) = Split(library.Name);
            result.Add(Describe(Path.Combine(packageFolder, id.ToLowerInvariant(), version), id, version, notes));
        }

        // The runtime itself ships too, from its runtime pack.
        var runtimeId = "Microsoft.NETCore.App.Runtime." + target.Rid;
        var runtime = root.GetProperty("project").GetProperty("frameworks").GetProperty("net10.0").GetProperty("downloadDependencies")
            .EnumerateArray().First(d => d.GetProperty("name").GetString() == runtimeId);
        var runtimeVersion = runtime.GetProperty("version").GetString()!.Trim('[', ']').Split(',')[0].Trim();
        result.Add(Describe(Path.Combine(packageFolder, runtimeId.ToLowerInvariant(), runtimeVersion), runtimeId, runtimeVersion, notes));
        return result.OrderBy(p => p.Id, StringComparer.OrdinalIgnoreCase).ToList();
    }

    /// <summary>Fails unless every package and runtime pack the published build names in its
    /// dependency file is in the notice.</summary>
    public static void CheckCovers(IReadOnlyList<PackageLicence> packages, string depsJson)
    {
        using var deps = JsonDocument.Parse(File.ReadAllBytes(depsJson));
        var listed = packages.Select(p => $"{p.Id}/{p.Version}").ToHashSet(StringComparer.OrdinalIgnoreCase);
        var missing = deps.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(l => l.Value.GetProperty("type").GetString() is "package" or "runtimepack")
            .Select(l => l.Name.StartsWith("runtimepack.", StringComparison.Ordinal) ? l.Name["runtimepack.".Length..] : l.Name)
            .Where(name => !listed.Contains(name))
            .ToList();
        if (missing.Count > 0)
        {
            throw new InvalidDataException("the build ships packages the notice does not list: " + string.Join(", ", missing));
        }
    }

    public static string Write(IReadOnlyList<PackageLicence> packages)
    {
        var text = new StringBuilder();
        text.Append("vadado ").Append(Repo.Version).Append(" ships with these third-party packages.\n");
        text.Append("The fonts' licences are OFL.txt (M+ 1) and OFL-Noto.txt (Noto Sans CJK JP) beside this file.\n\n");
        foreach (var p in packages)
        {
            text.Append($"  {p.Id} {p.Version}: {p.Licence}{(p.ProjectUrl is null ? "" : "  " + p.ProjectUrl)}\n");
        }

        foreach (var p in packages.Where(p => p.Note is not null || p.Text is not null))
        {
            text.Append("\n\n").Append('=', 78).Append('\n').Append($"{p.Id} {p.Version}\n").Append('=', 78).Append("\n\n");
            if (p.Note is not null)
            {
                text.Append(p.Note).Append("\n\n");
            }

            if (p.Text is not null)
            {
                text.Append(p.Text.Trim()).Append('\n');
            }
        }

        return text.ToString();
    }

    private static PackageLicence Describe(string folder, string id, string version, IReadOnlyDictionary<string, (string Licence, string Note)> notes)
    {
        var nuspec = Directory.GetFiles(folder, "*.nuspec").FirstOrDefault() ?? throw new FileNotFoundException($"no package description for {id} {version} in {folder}");
        var metadata = XDocument.Load(nuspec).Root!.Elements().First(e => e.Name.LocalName == "metadata");
        string? Field(string name) => metadata.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim();
        var licence = metadata.Elements().FirstOrDefault(e => e.Name.LocalName == "license");
        var type = licence?.Attribute("type")?.Value;
        var projectUrl = Field("projectUrl");

        string? text = null;
        string? stated = null;
        if (type == "expression")
        {
            stated = licence!.Value.Trim();
        }
        else if (type == "file")
        {
            text = File.ReadAllText(Path.Combine(folder, licence!.Value.Trim()));
            stated = "see its licence text below";
        }

        // An expression names the licence; the package's own licence file, when it has one, also
        // carries the copyright lines that licence asks to keep.
        text ??= Directory.GetFiles(folder).Where(f => Path.GetFileName(f).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)).Select(File.ReadAllText).FirstOrDefault();

        if (notes.TryGetValue(id, out var note))
        {
            return new PackageLicence(id, version, folder, note.Licence, projectUrl, note.Note.Length == 0 ? null : note.Note, text);
        }

        return stated is null
            ? throw new InvalidDataException($"{id} {version} states no licence; describe it in build/licences/notes.tsv")
            : new PackageLicence(id, version, folder, stated, projectUrl, null, text);
    }

    /// <summary>Package → (licence, note); the note may be empty.</summary>
    private static Dictionary<string, (string Licence, string Note)> ReadNotes()
    {
        var notes = new Dictionary<string, (string, string)>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in File.ReadAllLines(Path.Combine(Repo.Build, "licences", "notes.tsv")))
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            var cells = line.Split('\t');
            notes[cells[0]] = (cells[1], cells[2]);
        }

        return notes;
    }

    private static (string Id, string Version) Split(string name)
    {
        var slash = name.IndexOf('/', StringComparison.Ordinal);
        return (name[..slash], name[(slash + 1)..]);
    }
}
