using Vadado.Platform.Audio;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.Storage;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Platform.Hosting;

/// <summary>What a host needs from a game: its scenes, its content, and the one place that puts
/// its class-wide state back to how the app starts.</summary>
public interface IGameDefinition
{
    /// <summary>The game's name, as its window's title shows it.</summary>
    string Title { get; }

    SceneCatalogue Scenes { get; }

    /// <summary>The scene the app opens on.</summary>
    string StartScene { get; }

    ITextMeasurer TextMeasurer { get; }

    ISpriteLibrary Sprites { get; }

    IClipLibrary Clips { get; }

    /// <summary>The settings keys with their ranges, which the store keeps on load and on write.</summary>
    IReadOnlyList<StoreKeyRule> StoreKeys => [];

    /// <summary>Puts every class-wide field of the game back to its initial value, as at a fresh
    /// launch of the app.</summary>
    void ResetRunState();

    /// <summary>What the game's keys, pad buttons, mouse buttons and wheel do; with none, only the
    /// pointer presses anything.</summary>
    BindingTable Keymap => BindingTable.Empty;

    /// <summary>Named states of the game that a host can open directly.</summary>
    PresetTable Presets => PresetTable.Empty;
}
