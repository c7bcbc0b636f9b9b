using BenchmarkDotNet.Attributes;
using Vadado.Game.Audio;

namespace Vadado.Benchmarks;

/// <summary>Rendering clips. The game renders each one lazily, the first time it plays (the window
/// does it off the main thread), so no clip delays the first frame.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundBenchmarks
{
    [Params(Clips.bgm_menu, Clips.bgm_calm, Clips.se_correct)]
    public string Clip { get; set; } = Clips.bgm_menu;

    [Benchmark]
    public int Render() => SoundKit.Render(Clip).Length;

    /// <summary>Everything at once, for comparison with a start-up budget.</summary>
    [Benchmark]
    public int RenderAll()
    {
        var total = 0;
        foreach (var name in Clips.All)
        {
            total += SoundKit.Render(name).Length;
        }

        return total;
    }
}
