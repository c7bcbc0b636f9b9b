/*
 * Times a scene switch and a single frame on a headless engine, with no window open. Setup
 * registers two scene names over one builder and loads the first, so a switch changes the scene's
 * name but not its content. The host lives for the whole measurement in its own temp folder, and
 * Cleanup disposes it before deleting that folder.
 */
using BenchmarkDotNet.Attributes;
using Vadado.Game;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Benchmarks;

/// <summary>The engine's own costs on a screen of 60 objects: switching to it, and one frame of it.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineBenchmarks
{
    private HeadlessHost host = null!;
    private string folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "vadado-bench-" + Guid.NewGuid().ToString("N"));
        var game = new VadadoGame();
        game.Scenes.Add("Sixty", BuildSixty);
        game.Scenes.Add("SixtyAgain", BuildSixty);
        host = new HeadlessHost(game, folder);
        host.LoadScene("Sixty");
        // These frames pass before any timing, so Frame does not measure the first frames after
        // the load.
        host.Step(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SceneSwitch() => host.LoadScene("SixtyAgain");

    [Benchmark]
    public void Frame() => host.Engine.Step(1f / 60f);

    /// <summary>Sixty objects in the shape of a quiz screen: pictures, labels, buttons, a few
    /// behaviours that run every frame.</summary>
    private static void BuildSixty(Engine engine)
    {
        SceneKit.Background(engine, "bg_quiz", Look.Cream);
        // Each row makes three objects (itself, a label, and a button or ticker), so 19 rows give
        // 57 and the spares 59, beside the background. Even rows get the 10 buttons, odd rows 9
        // tickers.
        for (var i = 0; i < 19; i++)
        {
            var row = engine.CreateObject("Row" + i, rect: new RectF(40, 60 * i, 640, 56));
            row.Add(new Image { Color = Look.Pink });
            row.CreateChild("Label").Add(new Label { Text = "ラベル" + i });
            if (i % 2 == 0)
            {
                row.CreateChild("Button").Add(new Button()).OnClick(() => { });
            }
            else
            {
                row.CreateChild("Ticker").Add(new Ticker());
            }
        }

        for (var i = 0; i < 2; i++)
        {
            engine.CreateObject("Spare" + i).Add(new Ticker());
        }
    }

    private sealed class Ticker : Behaviour
    {
        private float time;

        protected override void Update() => time += Engine.DeltaTime;
    }
}
