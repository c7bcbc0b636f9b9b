using Vadado.Platform.Audio;
using Vadado.Platform.Hosting;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.Text;
using Vadado.Platform.UI;

namespace Vadado.Tests.Support;

/// <summary>A game made of a test's own scenes, for the engine's tests.</summary>
public sealed class SceneGame : IGameDefinition
{
    private readonly EmptyContent content = new();

    public string Title => "scenes";

    public SceneCatalogue Scenes { get; } = new();

    /// <summary>
    /// A test's first scene is therefore named "A".
    /// </summary>
    public string StartScene => "A";

    public ITextMeasurer TextMeasurer { get; } = new FixedWidthMeasurer();

    public ISpriteLibrary Sprites => content;

    public IClipLibrary Clips => content;

    public int Resets { get; private set; }

    /// <summary>No bindings unless a test gives its own (the game's, for screens it opens over).</summary>
    public BindingTable Keymap { get; init; } = BindingTable.Empty;

    /// <summary>
    /// Only counts the calls and leaves the game's class-wide fields as the test set them.
    /// </summary>
    public void ResetRunState() => Resets++;

    public SceneGame Scene(string name, Action<Engine> build)
    {
        Scenes.Add(name, build);
        return this;
    }
}
