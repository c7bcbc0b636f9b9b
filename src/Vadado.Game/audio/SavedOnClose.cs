namespace Vadado.Game.Audio;

/// <summary>Runs a screen's save when the app closes while the screen is open (a window closed,
/// a polite kill), so what the player set there is not lost; a change of screen runs nothing.</summary>
internal sealed class SavedOnClose : GameBehaviour
{
    public Action? Save { get; init; }

    protected override void OnDestroy()
    {
        if (Engine.IsShuttingDown)
        {
            Save?.Invoke();
        }
    }
}
