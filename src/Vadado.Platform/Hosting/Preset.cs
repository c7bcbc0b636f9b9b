namespace Vadado.Platform.Hosting;

/// <summary>
/// A named state of the game to open directly: the store values and class-wide values it sets
/// (after the class-wide reset, before the scene loads), the scene it opens, and the steps it
/// plays once that scene is up. Presets are data, so a test and a screenshot reach the same
/// state by the same name.
/// </summary>
public sealed record Preset(string Name, string Scene, string Description)
{
    /// <summary>Store values, written and saved before the scene loads.</summary>
    public IReadOnlyList<PresetSetting> Store { get; init; } = [];

    /// <summary>Class-wide fields as "Type.Field", set before the scene loads.</summary>
    public IReadOnlyList<PresetSetting> Fields { get; init; } = [];

    /// <summary>What happens after the scene has loaded.</summary>
    public IReadOnlyList<PresetStep> Then { get; init; } = [];

    /// <summary>The scene the steps end on, when they leave the one loaded.</summary>
    public string? EndScene { get; init; }

    /// <summary>The scene on screen once the preset has been played.</summary>
    public string FinalScene => EndScene ?? Scene;

    /// <summary>The preset as its table row reads, for listings.</summary>
    public string Details
    {
        get
        {
            var parts = new List<string> { "scene " + Scene + (EndScene is { } end ? " → " + end : "") };
            if (Store.Count > 0)
            {
                parts.Add("store " + string.Join(' ', Store));
            }

            if (Fields.Count > 0)
            {
                parts.Add("set " + string.Join(' ', Fields));
            }

            if (Then.Count > 0)
            {
                parts.Add("then " + string.Join("; ", Then));
            }

            return string.Join(" | ", parts);
        }
    }
}
