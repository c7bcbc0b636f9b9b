using BenchmarkDotNet.Attributes;
using Vadado.Game;
using Vadado.Platform.Hosting;

namespace Vadado.Benchmarks;

/// <summary>One frame of the quiz screens that move while they wait (the bobbing mascot, the
/// draining timer, the twinkling medal): the work per frame, and the bytes, which must be 0.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class QuizScreenBenchmarks
{
    private HeadlessHost host = null!;
    private string folder = null!;

    [Params("tower-hurry", "tower-clear", "easy-q1", "normal-card")]
    public string Preset { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new VadadoGame(), folder);
        host.OpenPreset(Preset);
        host.Step(30);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    // A tiny frame time: the timer and the motions run their code without the countdown ending
    // the screen during the many frames a measurement takes.
    public void Frame() => host.Engine.Step(1e-7f);
}
