using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>A button's own sound: <see cref="Pon"/> plays the audio source of this object from
/// the start.</summary>
public class SoundPon : GameBehaviour
{
    public void Pon() => GameObject.GetComponent<AudioSource>()?.Play();
}
