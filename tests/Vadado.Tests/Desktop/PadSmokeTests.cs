using System.Text.Json;
using System.Text.RegularExpressions;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>The game played with a gamepad alone, in the real window: the game attaches a virtual
/// controller of the window library's and presses its buttons on a script, and the framework
/// reads them as it reads a plugged-in pad, every frame.</summary>
[Trait("Window", "Smoke")]
public sealed partial class PadSmokeTests
{
    [SkippableFact]
    public void The_pad_alone_goes_from_the_title_to_a_tower_question_answers_it_and_comes_back()
    {
        using var folder = new TempFolder();
        var log = Play(
            folder,
            """
            expect Title
            focus StartButton
            press Press
            expect Select
            focus Tower
            press Press
            expect TS1
            focus T1
            press Press
            expect Quiz
            see NumberQ 1
            wait 30
            press Answer1
            # answered, rightly or not: the pause before what follows counts down
            see PauseCaption つぎまで
            press Cancel
            focus ConfirmYes
            press Press
            expect Select
            press Cancel
            expect Title
            """);

        // The scene each step started on, in turn: every one was reached with the pad.
        var scenes = StepScene().Matches(log).Select(m => m.Groups[1].Value);
        Assert.Equal(["Title", "Select", "TS1", "Quiz", "Select", "Title"], Collapsed(scenes));

        // A step starts only once the one before it is done: the answer was taken.
        Assert.Contains("pad script line 16: press Cancel (on 'Quiz')", log, StringComparison.Ordinal);
        Assert.Contains("pad script done (on 'Title')", log, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void The_pad_alone_turns_a_story_page_and_picks_the_choice_it_leads_to()
    {
        // Page 10 is shown whole; A turns to page 11, completes its text and turns to page 12,
        // the first choice, whose lower answer (Btn1b) leads to page 13.
        using var folder = new TempFolder();
        var log = Play(
            folder,
            """
            wait 10
            press Jump
            wait 20
            press Jump
            wait 20
            press Jump
            focus Btn1b
            press Press
            wait 30
            """,
            "--preset", "ch1-p10");

        Assert.Contains("pad script done (on 'Yandere1')", log, StringComparison.Ordinal);
        var ints = JsonDocument.Parse(File.ReadAllText(folder.File("data/settings.json"))).RootElement.GetProperty("ints");
        Assert.Equal(13 + 1, ints.GetProperty("Resume1").GetInt32());
        Assert.Equal((1 << 10) | (1 << 11) | (1 << 12) | (1 << 13), ints.GetProperty("ReadPages1_0").GetInt32());
    }

    /// <summary>Plays the script in a smoke run keeping its data in the folder's "data", checks
    /// the picture taken after it, and gives the run's log.</summary>
    private static string Play(TempFolder folder, string script, params string[] more)
    {
        var xvfbRun = WindowSmokeTests.DisplayOrSkip();
        var scriptFile = folder.File("play.txt");
        File.WriteAllText(scriptFile, script);
        var data = folder.File("data");
        var shot = folder.File("shot.png");
        var run = WindowSmokeTests.RunApp(xvfbRun, [.. more, "--smoke", "5", "--screenshot", shot, "--data-dir", data, "--pad-script", scriptFile]);
        var log = WindowSmokeTests.ReadLog(data);
        Assert.True(run.ExitCode == 0, $"the app exited with {run.ExitCode}\n{run.Output}\n{log}");
        WindowSmokeTests.ReadNotBlank(shot);
        return log;
    }

    private static List<string> Collapsed(IEnumerable<string> scenes)
    {
        var list = new List<string>();
        foreach (var scene in scenes)
        {
            if (list.Count == 0 || list[^1] != scene)
            {
                list.Add(scene);
            }
        }

        return list;
    }

    [GeneratedRegex(@"pad script line \d+: .* \(on '([^']+)'\)")]
    private static partial Regex StepScene();
}
