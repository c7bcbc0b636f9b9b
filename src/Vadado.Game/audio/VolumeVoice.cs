using Vadado.Game.Shell;

namespace Vadado.Game.Audio;

/// <summary>The voice volume slider's binding ("Voice").</summary>
public class VolumeVoice : VolumeBinding
{
    protected override FloatKey Key => SaveKeys.Voice;
}
