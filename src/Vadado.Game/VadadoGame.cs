using System.Reflection;
using Vadado.Game.Assets;
using Vadado.Game.Audio;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.Storage;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Game;

/// <summary>The game as a host sees it: its scenes, its content and its run-state reset.</summary>
public sealed class VadadoGame : IGameDefinition
{
    // Content never changes during a run, so every host shares one reading of it.
    private static readonly Lazy<ArtLibrary> Art = new(() => new ArtLibrary());

    /// <summary>The game's name, as the title screen and the window show it.</summary>
    public const string Name = "vadado";

    public static string Version { get; } =
        typeof(VadadoGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    public string Title => Name;

    public SceneCatalogue Scenes { get; } = GameScenes.Create();

    public string StartScene => SceneNames.Title;

    public ITextMeasurer TextMeasurer => GameAssets.TextMetrics;

    public ISpriteLibrary Sprites => Art.Value;

    public IClipLibrary Clips { get; } = new SoundKit();

    public IReadOnlyList<StoreKeyRule> StoreKeys => SaveKeys.Table;

    public BindingTable Keymap => Shell.Keymap.Table;

    public void ResetRunState() => RunState.ResetAll();

    public PresetTable Presets => Shell.Presets.GamePresets.Table;
}
