using BenchmarkDotNet.Attributes;
using Vadado.Game;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Hosting;

namespace Vadado.Benchmarks;

/// <summary>The reading log holding its full 200 pages over a chapter-1 page: opening it,
/// scrolling it a line, and a frame with it open and still (which should allocate nothing).</summary>
[MemoryDiagnoser]
[MedianColumn]
[MaxColumn]
public class StoryHistoryBenchmarks
{
    private HeadlessHost host = null!;
    private string folder = null!;
    private StoryReader reader = null!;
    private HistoryPanel panel = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(new VadadoGame(), folder);
        YndereNovelMode.Index = 20;
        host.LoadScene(SceneNames.Yandere1);
        host.Step(2);
        for (var i = ReaderState.History.Count; i < StoryHistory.Capacity; i++)
        {
            var page = YndereNovelMode.Pages[i % YndereNovelMode.Pages.Count];
            ReaderState.History.Add(new HistoryEntry(1, i, page.Speaker, StoryText.WithoutPageMark(page.Text)));
        }

        reader = host.Get("StoryReader").GetComponent<StoryReader>()!;
        panel = host.Get("History").GetComponent<HistoryPanel>()!;
        reader.OpenHistory();
        host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Opening the log on its latest lines, then its first frame.</summary>
    [Benchmark]
    public void OpenFrame()
    {
        reader.CloseHistory();
        reader.OpenHistory();
        host.Engine.Step(1f / 60f);
    }

    /// <summary>One line up (down again at the top), then the frame that shows it.</summary>
    [Benchmark]
    public void ScrollFrame()
    {
        if (panel.Top == 0)
        {
            panel.Open();
        }

        panel.ScrollUp();
        host.Engine.Step(1f / 60f);
    }

    /// <summary>A frame with the log open and nothing pressed.</summary>
    [Benchmark]
    public void StillFrame() => host.Engine.Step(1f / 60f);
}
