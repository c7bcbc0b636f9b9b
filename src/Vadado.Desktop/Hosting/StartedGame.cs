using Vadado.Desktop.Audio;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>A launch's game as its worker made it: what the window plays, the sound device, and
/// the engines to end when the window closes (a preset run's, or the plain launch's).</summary>
public sealed record StartedGame(WindowGame Game, DesktopAudioOutput Audio, PresetLaunch Launch, Engine? Plain)
{
    /// <summary>Ends the running engine as a closing app does, its store saved.</summary>
    public void Finish()
    {
        Launch.Finish();
        Plain?.Shutdown();
        Plain?.Store.Save();
    }
}
