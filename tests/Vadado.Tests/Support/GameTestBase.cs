using Vadado.Game;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;

namespace Vadado.Tests.Support;

/// <summary>Plays the real game headless in a fresh data folder. Extra scenes can be added for
/// behaviours that no screen holds yet.</summary>
public abstract class GameTestBase : IDisposable
{
    private readonly TempFolder folder = new();

    protected GameTestBase()
    {
        Host = new HeadlessHost(Game, folder.Path, seed: 7, today: new DateOnly(2026, 12, 23));
    }

    protected VadadoGame Game { get; } = new();

    /// <summary>Made before the test body runs, so the class-wide fields a test sets are not
    /// reset under it.</summary>
    protected HeadlessHost Host { get; }

    protected string DataFolder => folder.Path;

    /// <summary>Sets the letter speed to "instant", at which a timed page keeps its own timing
    /// to the frame (at slower speeds its timer starts once the text is all there).</summary>
    protected void InstantText() => Vadado.Game.Story.Reader.ReaderKeys.TextSpeed.Write(Host.Store, Vadado.Game.Story.Reader.ReaderSettings.Instant);

    protected void AddScene(string name, Action<Engine> build) => Game.Scenes.Add(name, build);

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
