namespace Vadado.Platform.Audio;

/// <summary>A named piece of mono sound. Samples are made on first use, so a clip that is never
/// played costs nothing.</summary>
public sealed class AudioClip
{
    private readonly Func<float[]> render;
    private float[]? samples;

    public AudioClip(string name, int sampleRate, Func<float[]> render)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        this.render = render;
    }

    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, () => samples)
    {
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>Mono samples in -1 … 1.</summary>
    public float[] Samples => samples ??= render();

    public bool IsRendered => samples is not null;

    public float LengthSeconds => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
