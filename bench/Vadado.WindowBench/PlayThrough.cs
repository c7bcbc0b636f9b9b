using System.Globalization;
using System.Text;
using Vadado.Desktop.Hosting;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.WindowBench;

/// <summary>
/// Plays the game in the window as a quick player would, through the engine's input queue: a
/// tower stage, an easy run, a normal run and the three story chapters into the credits. It
/// answers every question right (read off the bank, as the tests do), and on other screens
/// presses the way forward a few times a second. Each press is written down with its frame,
/// so the benchmark can find page turns in the probe's table.
/// </summary>
public sealed class PlayThrough(string pressLog) : IFrameDriver
{
    private const double PressEverySeconds = 0.12;

    /// <summary>A player looks at the first screen a moment before anything is pressed.</summary>
    private const float FirstLookSeconds = 1.5f;

    private static readonly string[] Forward =
    [
        "T1", "T2", "T3", "T4", "T5", "T6", "T7", "T8", "T9", "T10",
        "AdClose", "VideoClose", "Next", "Btn1a", "Btn2a", "Btn3", "b2", "Btn1b", "Btn2b",
    ];

    private static readonly Stage[] Stages =
    [
        new("tower stage", SceneNames.Floor(1), [SceneNames.Score], 60),
        new("easy clear", SceneNames.No1Quiz, [SceneNames.No1Score], 60),
        new("normal", SceneNames.No2Quiz, [SceneNames.No2Score, SceneNames.Yandere1], 60),
        new("chapter 1", SceneNames.Yandere1, [SceneNames.Yandere2, SceneNames.No3Score], 75),
        new("chapter 2", SceneNames.Yandere2, [SceneNames.Yandere3, SceneNames.No3Score], 150),
        new("chapter 3", SceneNames.Yandere3, [SceneNames.CreditIrasto, SceneNames.Credit], 150),
        new("credits", SceneNames.Credit, [], 5),
    ];

    // Made once: the driver runs inside the frames it measures, so it must not allocate there.
    private static readonly QuestionBank[] AllBanks = [Banks.Tower, Banks.Easy, Banks.Normal];
    private static readonly string[] AnswerButtons = ["AnsButton1", "AnsButton2"];

    private readonly StringBuilder presses = new("frame,stage,scene,button,page\n");
    private readonly List<string> outcomes = [];
    private int stage = -1;
    private float stageStartedAt;
    private float lastPressAt;

    public IReadOnlyList<string> Outcomes => outcomes;

    public bool BeforeStep(Engine engine, long frame)
    {
        if (stage < 0 && engine.Time < FirstLookSeconds)
        {
            return true;
        }

        if (stage < 0 || StageOver(engine))
        {
            if (stage >= 0)
            {
                outcomes.Add($"{Stages[stage].Name}: {(Reached(engine) ? "reached " + engine.ActiveSceneName : "stopped on " + engine.ActiveSceneName)} after {engine.Time - stageStartedAt:0} s");
            }

            if (++stage == Stages.Length)
            {
                File.WriteAllText(pressLog, presses.ToString());
                File.AppendAllLines(pressLog + ".outcomes", outcomes);
                return false;
            }

            engine.LoadScene(Stages[stage].Scene);
            stageStartedAt = engine.Time;
            lastPressAt = engine.Time;
            return true;
        }

        if (engine.Time - lastPressAt < PressEverySeconds)
        {
            return true;
        }

        if (Choose(engine) is { } button)
        {
            engine.EnqueueClick(button);
            lastPressAt = engine.Time;
            // With where the story stands, so a press can be told apart from the page turn it
            // makes; written straight into the log, so the bookkeeping allocates nothing the probe counts.
            presses.Append(CultureInfo.InvariantCulture, $"{frame},{Stages[stage].Name},{engine.ActiveSceneName},{button.GameObject.Name},")
                .Append(CultureInfo.InvariantCulture, $"{YndereNovelMode.Index}-{YndereNovelMode2.Index}-{YndereNovelMode3.Index}.{YndereNovelMode3.Index2}.{YndereNovelMode3.Index3}.{YndereNovelMode3.Index4}\n");
        }

        return true;
    }

    private static Button? Choose(Engine engine)
    {
        if (engine.Find("QLabel")?.GetComponentInChildren<Label>() is { } question)
        {
            return Answer(engine, question.Text);
        }

        foreach (var name in Forward)
        {
            if (engine.Find(name)?.GetComponent<Button>() is { CanBePressed: true } button)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>The answer button showing the right answer to the question on screen.</summary>
    private static Button? Answer(Engine engine, string question)
    {
        foreach (var bank in AllBanks)
        {
            for (var i = bank.Rows.Count - 1; i >= 0; i--)
            {
                if (bank.Rows[i].Question != question)
                {
                    continue;
                }

                foreach (var name in AnswerButtons)
                {
                    if (engine.Find(name) is { } obj && obj.GetComponentInChildren<Label>()?.Text == bank.Rows[i].Correct
                        && obj.GetComponent<Button>() is { CanBePressed: true } button)
                    {
                        return button;
                    }
                }
            }
        }

        return null;
    }

    private bool Reached(Engine engine) => Array.IndexOf(Stages[stage].Until, engine.ActiveSceneName) >= 0;

    private bool StageOver(Engine engine) =>
        engine.RequestedScene is null && (Reached(engine) || engine.Time - stageStartedAt > Stages[stage].Seconds);

    private sealed record Stage(string Name, string Scene, string[] Until, float Seconds);
}
