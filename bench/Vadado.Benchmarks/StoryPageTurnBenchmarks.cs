using BenchmarkDotNet.Attributes;
using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Hosting;

namespace Vadado.Benchmarks;

/// <summary>A page turn as the reader makes it, in each chapter: the next page set up on the
/// chapter's objects, its creation hooks and first frame. Its allocated bytes are the page turn's
/// garbage outside the window's picture and glyph loads.</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class StoryPageTurnBenchmarks
{
    private HeadlessHost host = null!;
    private string folder = null!;
    private int turn;

    /// <summary>Plain pages of each chapter, one picture each, turned between and back: chapter 1's
    /// 20 and 21, chapter 2's 14 and 15, chapter 3's part-3 pages 0 and 1.</summary>
    [Params(1, 2, 3)]
    public int Chapter { get; set; }

    private string Scene => Chapter switch
    {
        1 => SceneNames.Yandere1,
        2 => SceneNames.Yandere2,
        _ => SceneNames.Yandere3,
    };

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new VadadoGame(), folder);
        ShowPage(0);
        host.LoadScene(Scene);
        host.Step(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void PageTurn()
    {
        ShowPage(turn++ % 2);
        host.Engine.SwitchScene(Scene);
        host.Engine.Step(1f / 60f);
    }

    private void ShowPage(int step)
    {
        switch (Chapter)
        {
            case 1:
                YndereNovelMode.Index = 20 + step;
                break;
            case 2:
                YndereNovelMode2.Index = 14 + step;
                break;
            default:
                YndereNovelMode3.SetLinearPage(YndereNovelMode3.Part1End + YndereNovelMode3.PartEnd + step);
                break;
        }
    }
}
