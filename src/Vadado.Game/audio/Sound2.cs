using Vadado.Game.Shell;
using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>The persistent volume player: once registered, just before its first frame it sets
/// the mixer's "Master", "BGM" and "SE" levels from the store. "Voice" is left to its slider.</summary>
public class Sound2 : GameBehaviour
{
    internal static Sound2? instance;

    /// <summary>The game's mixer (scene data).</summary>
    public AudioMixer? mixer;

    private bool registered;

    public static Sound2? Instance => SingleInstance.Live(instance);

    public static void DeleteInstance() => SingleInstance.Delete(ref instance);

    protected override void Awake() => registered = SingleInstance.Claim(ref instance, this);

    protected override void Start()
    {
        if (!registered || mixer is null)
        {
            return;
        }

        mixer.SetFloat(AudioMixer.Master, SaveKeys.Master.Read(Store));
        mixer.SetFloat(AudioMixer.BGM, SaveKeys.BGM.Read(Store));
        mixer.SetFloat(AudioMixer.SE, SaveKeys.SE.Read(Store));
    }
}
