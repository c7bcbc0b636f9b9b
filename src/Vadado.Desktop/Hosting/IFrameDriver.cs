using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>Plays the game from inside the window, as scripted play-throughs do: called before
/// each game frame, it may queue presses through the engine's own input queue.</summary>
public interface IFrameDriver
{
    /// <summary>Before the engine steps window frame <paramref name="frame"/>; false ends the run.</summary>
    bool BeforeStep(Engine engine, long frame);
}
