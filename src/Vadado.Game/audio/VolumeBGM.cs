using Vadado.Game.Shell;

namespace Vadado.Game.Audio;

/// <summary>The music volume slider's binding ("BGM").</summary>
public class VolumeBGM : VolumeBinding
{
    protected override FloatKey Key => SaveKeys.BGM;
}
