namespace Vadado.Platform.Audio;

/// <summary>A named piece of mono sound. Samples are made on first use, so a clip that is never
/// played costs nothing.</summary>
public sealed class AudioClip
{
    // The window may render a long clip on a worker thread while the game reads it.
    private readonly Lazy<float[]> samples;
    private readonly Func<float[]> render;

    public AudioClip(string name, int sampleRate, Func<float[]> render, Func<IClipStream>? openStream = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        this.render = render;
        OpenStream = openStream;
        samples = new Lazy<float[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, () => samples)
    {
    }

    public string Name { get; }

    /// <summary>For a long loop, a fresh stream of its samples from the start, so an output can
    /// play it without holding it whole; null for clips that are only had whole.</summary>
    public Func<IClipStream>? OpenStream { get; }

    public int SampleRate { get; }

    /// <summary>Mono samples in -1 … 1.</summary>
    public float[] Samples => samples.Value;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The samples without the clip keeping them: those already made, or a fresh render
    /// the clip does not hold, for an output that keeps its own compact copy.</summary>
    public float[] RenderUncached() => samples.IsValueCreated ? samples.Value : render();

    public float LengthSeconds => Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
