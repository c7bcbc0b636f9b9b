using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.UI;

namespace Vadado.Game.Audio;

/// <summary>
/// One volume slider of the settings screen bound to one mixer level: just before its first
/// frame it puts the slider where the store has it and the mixer where the slider now stands;
/// <see cref="masterVol"/> moves the mixer with the slider. Slider value, stored value and mixer
/// value are the same number of decibels.
/// </summary>
public abstract class VolumeBinding : GameBehaviour
{
    /// <summary>The mixer it drives (scene data).</summary>
    public AudioMixer? mixer;

    /// <summary>The slider it restores (scene data).</summary>
    public Slider? targetSlider;

    /// <summary>The store key and the mixer level, one name for both.</summary>
    protected abstract FloatKey Key { get; }

    public void masterVol(Slider slider) => mixer?.SetFloat(Key.Name, slider.Value);

    protected override void Start()
    {
        if (targetSlider is null)
        {
            return;
        }

        targetSlider.Value = Key.Read(Store);
        masterVol(targetSlider);
    }
}
