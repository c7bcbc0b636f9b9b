using Vadado.Game.Shell;

namespace Vadado.Game.Audio;

/// <summary>The overall volume slider's binding ("Master").</summary>
public class VolumeALL : VolumeBinding
{
    protected override FloatKey Key => SaveKeys.Master;
}
