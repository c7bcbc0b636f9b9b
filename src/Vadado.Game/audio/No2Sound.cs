using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>A second persistent music player with the same rule and the same fade as the menu
/// music player; its fade also targets the object named "Sound".</summary>
public class No2Sound : GameBehaviour
{
    internal static No2Sound? instance;
    internal static AudioSource? fadeTarget;

    public static No2Sound? Instance => SingleInstance.Live(instance);

    public static AudioSource? FadeTarget => fadeTarget;

    public static void DeleteInstance() => SingleInstance.Delete(ref instance);

    public static void Fade()
    {
        if (MusicFade.Run() is { } source)
        {
            fadeTarget = source;
        }
    }

    protected override void Awake() => SingleInstance.Claim(ref instance, this);
}
