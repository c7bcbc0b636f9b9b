using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>Starts engines in presets' states for the window: each a fresh launch of the game,
/// with the same seed every time so a preset's picture repeats.</summary>
public sealed class PresetLaunch(IGameDefinition game, DesktopServices services, IReadOnlyList<Preset> presets)
{
    /// <summary>The seed of every preset run; the headless host starts from the same one.</summary>
    public const int Seed = 1;

    private Engine? running;

    public IReadOnlyList<Preset> Presets { get; } = presets;

    /// <summary>The engine in the state of preset <paramref name="index"/>. With one preset the
    /// store is the data folder's own; with several, each keeps its store in a folder of its
    /// name inside the data folder, so none starts from another's values.</summary>
    public Engine Start(int index)
    {
        Finish();
        var preset = Presets[index];
        var storeFolder = Presets.Count == 1 ? null : Path.Combine(services.DataFolder, preset.Name);
        var engine = services.CreateEngine(game, storeFolder, Seed);
        running = engine;
        PresetPlayer.Play(engine, game, preset);
        return engine;
    }

    /// <summary>Ends the running engine as a closing app does, its store saved.</summary>
    public void Finish()
    {
        if (running is { } engine)
        {
            running = null;
            engine.Shutdown();
            engine.Store.Save();
        }
    }

    /// <summary>The picture of each preset in the folder, named after it.</summary>
    public ShotPlan Shots(string folder) =>
        new([.. Presets.Select(p => Path.Combine(folder, p.Name + ".png"))], Start);
}
