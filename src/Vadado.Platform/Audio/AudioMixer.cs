namespace Vadado.Platform.Audio;

/// <summary>The game's mixer: four exposed levels in decibels, "Master", "BGM", "SE" and "Voice"
/// (0 dB leaves a sound as it is; gain = 10^(dB/20)).</summary>
public sealed class AudioMixer
{
    public const string Master = "Master";
    public const string BGM = "BGM";
    public const string SE = "SE";
    public const string Voice = "Voice";

    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDb = -80f;

    private readonly float[] levels = new float[4];

    public static IReadOnlyList<string> ExposedParameters { get; } = [Master, BGM, SE, Voice];

    /// <summary>Sets an exposed level; false for a name the mixer does not expose.</summary>
    public bool SetFloat(string name, float decibels)
    {
        var i = IndexOf(name);
        if (i < 0 || !float.IsFinite(decibels))
        {
            return false;
        }

        levels[i] = decibels;
        return true;
    }

    public bool GetFloat(string name, out float decibels)
    {
        var i = IndexOf(name);
        decibels = i < 0 ? 0f : levels[i];
        return i >= 0;
    }

    /// <summary>The linear gain a source of the group gets: its group's level times the master's.</summary>
    public float GainOf(MixerGroup group)
    {
        var master = ToGain(levels[0]);
        return group == MixerGroup.Master ? master : master * ToGain(levels[(int)group]);
    }

    public static float ToGain(float decibels) => decibels <= SilentDb ? 0f : MathF.Pow(10f, decibels / 20f);

    private static int IndexOf(string name) => name switch
    {
        Master => 0,
        BGM => 1,
        SE => 2,
        Voice => 3,
        _ => -1,
    };
}
