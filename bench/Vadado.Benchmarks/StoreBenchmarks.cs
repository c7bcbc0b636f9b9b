using BenchmarkDotNet.Attributes;
using Vadado.Game.Shell;
using Vadado.Platform.Services;
using Vadado.Platform.Storage;

namespace Vadado.Benchmarks;

/// <summary>Saving the store with every key the game writes (a crash-safe write to disk).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreBenchmarks
{
    private SaveStore store = null!;
    private string folder = null!;
    private int day;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        store = new SaveStore(folder, new DiagnosticLog());
        var i = 0;
        foreach (var key in SaveKeys.AllNames)
        {
            if (key is "Master" or "BGM" or "SE" or "Voice")
            {
                store.SetFloat(key, -10.5f);
            }
            else
            {
                store.SetInt(key, 20261223 + i++);
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// <summary>A value changes first: a save with nothing changed leaves the file alone.</summary>
    [Benchmark]
    public void Save()
    {
        store.SetInt("Date", ++day);
        store.Save();
    }
}
