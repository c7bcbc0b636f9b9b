using Vadado.Platform.Scenes;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>The window's notices: a dark rounded plate with the text just above the banner area,
/// one message at a time, each fading out by itself. It never takes the pointer, so play goes on
/// under it. Every notice is logged too; one shown before the engine is attached is logged only.
/// <paramref name="shown"/> hears of each notice put up, so a still window wakes to show it.</summary>
public sealed class ToastNotices(DiagnosticLog log, Action? shown = null) : INotices
{
    public const string RootName = "Notices";

    /// <summary>The engine whose canvas the notices are drawn on.</summary>
    public Engine? Engine { get; set; }

    public void Show(string text)
    {
        log.Write($"notice: {text}");
        if (Engine is not { } engine)
        {
            return;
        }

        var plate = engine.Find(RootName)?.GetComponent<ToastPlate>() ?? ToastPlate.Create(engine, RootName);
        plate.Enqueue(text);
        shown?.Invoke();
    }
}
