using BenchmarkDotNet.Attributes;
using Vadado.Game.Audio;
using Vadado.Platform.Audio;

namespace Vadado.Benchmarks;

/// <summary>Streaming music: one stretch of 4096 samples (93 ms of sound) as the window's feed
/// makes it, round and round the loop, and finding a piece's level (one pass over the loop).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class MusicStreamBenchmarks
{
    private readonly float[] stretch = new float[4096];
    private IClipStream stream = null!;
    private double gain;

    [Params(Clips.bgm_menu, Clips.bgm_horror)]
    public string Clip { get; set; } = Clips.bgm_menu;

    [GlobalSetup]
    public void Setup()
    {
        stream = new SoundKit().Get(Clip)!.OpenStream!();
        gain = stream.MeasureGain();
    }

    [Benchmark]
    public float Stretch()
    {
        stream.Read(stretch, gain);
        return stretch[0];
    }

    [Benchmark]
    public double MeasureLevel() => stream.MeasureGain();
}
