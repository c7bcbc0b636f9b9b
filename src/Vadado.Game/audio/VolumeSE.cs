using Vadado.Game.Shell;

namespace Vadado.Game.Audio;

/// <summary>The sound-effect volume slider's binding ("SE").</summary>
public class VolumeSE : VolumeBinding
{
    protected override FloatKey Key => SaveKeys.SE;
}
