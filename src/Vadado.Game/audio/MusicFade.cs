using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.Tweens;

namespace Vadado.Game.Audio;

/// <summary>Fades the menu music out: the first audio source on the object named "Sound" (or
/// below it) runs to silence over two seconds with a cubic ease-in. The player keeps playing at
/// volume 0 until something removes it.</summary>
internal static class MusicFade
{
    public const string PlayerObjectName = "Sound";
    public const float Seconds = 2f;

    /// <summary>Starts the fade and returns the source it targets, or null when there is none.</summary>
    public static AudioSource? Run()
    {
        var engine = Engine.Current;
        var source = engine.Find(PlayerObjectName)?.GetComponentInChildren<AudioSource>(includeInactive: true);
        if (source is null)
        {
            return null;
        }

        engine.Tweens.FadeVolume(source, 0f, Seconds, Ease.InCubic);
        return source;
    }
}
