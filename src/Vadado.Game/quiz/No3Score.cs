using Vadado.Game.Audio;
using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

/// <summary>The result screen after story chapter 2. Its menu button makes way for a message
/// that stays for the scene's time.</summary>
public class No3Score : GameBehaviour
{
    /// <summary>The screen's menu was opened; never set back, so a later visit runs the message's
    /// time from the start.</summary>
    public static bool a = false;

    /// <summary>The menu button, hidden once pressed.</summary>
    public GameObject? menu;

    /// <summary>The message the menu opens.</summary>
    public GameObject? haru;

    /// <summary>Seconds the message stays.</summary>
    public float time;

    public void Menu()
    {
        menu?.SetActive(false);
        haru?.SetActive(true);
        a = true;
    }

    protected override void Awake() => Sound.DeleteInstance();

    protected override void Update()
    {
        if (!a)
        {
            return;
        }

        time = MathF.Max(0f, time - Engine.DeltaTime);
        if (time == 0f)
        {
            haru?.SetActive(false);
        }
    }
}
