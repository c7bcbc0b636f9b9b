using System.Text;
using Vadado.Platform.Scenes;

namespace Vadado.Platform.Hosting;

/// <summary>A game's presets by name, in the order they are listed.</summary>
public sealed class PresetTable
{
    /// <summary>Asks for the listing instead of a preset.</summary>
    public const string ListName = "list";

    /// <summary>Stands for every preset, in table order.</summary>
    public const string AllName = "all";

    private readonly Dictionary<string, Preset> byName = new(StringComparer.Ordinal);

    public PresetTable(IEnumerable<Preset> presets, IReadOnlyDictionary<string, Action<Engine>>? actions = null)
    {
        Actions = actions ?? new Dictionary<string, Action<Engine>>();
        var all = new List<Preset>();
        foreach (var preset in presets)
        {
            if (preset.Name is ListName or AllName || preset.Name.Length == 0
                || !preset.Name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-'))
            {
                throw new ArgumentException($"'{preset.Name}' cannot name a preset (lower-case letters, digits and '-'; not 'list' or 'all')", nameof(presets));
            }

            if (!byName.TryAdd(preset.Name, preset))
            {
                throw new ArgumentException($"two presets are named '{preset.Name}'", nameof(presets));
            }

            all.Add(preset);
        }

        All = all;
        var missing = all.SelectMany(p => p.Then).Where(s => s.Kind == PresetStepKind.Do && !Actions.ContainsKey(s.Argument)).Select(s => s.Argument).FirstOrDefault();
        if (missing is not null)
        {
            throw new ArgumentException($"no preset action is named '{missing}'", nameof(presets));
        }
    }

    public static PresetTable Empty { get; } = new([]);

    public IReadOnlyList<Preset> All { get; }

    /// <summary>The game's named actions that "do" steps carry out.</summary>
    public IReadOnlyDictionary<string, Action<Engine>> Actions { get; }

    public Preset? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The presets named in a comma-separated list ("all" for every one), or the
    /// names that are not presets.</summary>
    public (IReadOnlyList<Preset> Presets, IReadOnlyList<string> Unknown) Resolve(string names)
    {
        var found = new List<Preset>();
        var unknown = new List<string>();
        foreach (var name in names.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (name == AllName)
            {
                found.AddRange(All);
            }
            else if (Find(name) is { } preset)
            {
                found.Add(preset);
            }
            else
            {
                unknown.Add(name);
            }
        }

        return (found, unknown);
    }

    /// <summary>One line a preset (name and description); with details, a second line with
    /// its scene, values and steps.</summary>
    public string Listing(bool details)
    {
        var width = All.Count == 0 ? 0 : All.Max(p => p.Name.Length);
        var text = new StringBuilder();
        foreach (var preset in All)
        {
            text.Append(preset.Name.PadRight(width + 2)).Append(preset.Description).Append('\n');
            if (details)
            {
                text.Append(' ', width + 2).Append(preset.Details).Append('\n');
            }
        }

        return text.ToString();
    }
}
