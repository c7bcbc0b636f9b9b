using Vadado.Game.Shell;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Game.Ads;

/// <summary>Writes to the hearts screen's labels, found by name, and credits hearts.</summary>
internal static class AdLabels
{
    public static void Set(Engine engine, string name, string text)
    {
        if (engine.Find(name)?.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>Adds hearts to the store (saved at once) and returns the new count.</summary>
    public static int AddHearts(Engine engine, int hearts) => SaveKeys.Heart.Add(engine.Store, hearts);

    /// <summary>A video paid out: the count and the message on screen, the hearts saved.</summary>
    public static void CreditVideo(Engine engine, string message)
    {
        var n = SaveKeys.Heart.Add(engine.Store, AdTexts.VideoHearts);
        Set(engine, AdTexts.HeartLabel, SlectMode.HeartText(n));
        Set(engine, AdTexts.FailLabel, message);
    }
}
