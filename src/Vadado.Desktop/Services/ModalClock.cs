using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Services;

/// <summary>Keeps a modal panel's time in game seconds and tells its owner when the panel goes
/// without being closed on purpose (a scene load under it, the app closing), so whoever waits
/// on the panel always hears an ending.</summary>
internal sealed class ModalClock : Behaviour
{
    public float Elapsed { get; private set; }

    public Action<float>? Tick { get; set; }

    public Action? Lost { get; set; }

    /// <summary>Takes the panel off the screen; the loss hook stays quiet.</summary>
    public void Close()
    {
        Lost = null;
        GameObject.Destroy();
    }

    protected override void Update()
    {
        Elapsed += Engine.DeltaTime;
        Tick?.Invoke(Elapsed);
    }

    protected override void OnDestroy()
    {
        var lost = Lost;
        Lost = null;
        lost?.Invoke();
    }
}
