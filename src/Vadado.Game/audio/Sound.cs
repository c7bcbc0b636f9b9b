using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>The menu music player. Many screens hold a copy; the first one lives on across
/// scene loads and the others remove themselves, so the music never restarts.</summary>
public class Sound : GameBehaviour
{
    internal static Sound? instance;

    /// <summary>The source the latest fade targeted.</summary>
    internal static AudioSource? fadeTarget;

    public static Sound? Instance => SingleInstance.Live(instance);

    /// <summary>The source of the latest fade, if one was made.</summary>
    public static AudioSource? FadeTarget => fadeTarget;

    public static void DeleteInstance() => SingleInstance.Delete(ref instance);

    /// <summary>Fades the menu music out over two seconds without removing the player.</summary>
    public static void Fade()
    {
        if (MusicFade.Run() is { } source)
        {
            fadeTarget = source;
        }
    }

    protected override void Awake() => SingleInstance.Claim(ref instance, this);
}
