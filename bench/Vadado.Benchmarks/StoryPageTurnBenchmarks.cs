using BenchmarkDotNet.Attributes;
using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Hosting;

namespace Vadado.Benchmarks;

/// <summary>A chapter-1 page turn as the reader makes it: the next page's scene built, its
/// creation hooks and first frame. Its allocated bytes are the page turn's garbage outside the
/// window's picture and glyph loads.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class StoryPageTurnBenchmarks
{
    private HeadlessHost host = null!;
    private string folder = null!;
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new VadadoGame(), folder);
        YndereNovelMode.Index = 20;
        host.LoadScene(SceneNames.Yandere1);
        host.Step(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Between pages 20 and 21 (plain pages, one picture each) and back.</summary>
    [Benchmark]
    public void PageTurn()
    {
        YndereNovelMode.Index = 20 + (turn++ % 2);
        host.Engine.SwitchScene(SceneNames.Yandere1);
        host.Engine.Step(1f / 60f);
    }
}
