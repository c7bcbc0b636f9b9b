using Vadado.Game.Shell;
using Vadado.Platform.Hosting;
using Vadado.Platform.Input;
using Vadado.Platform.UI;

namespace Vadado.Tests.Flow;

/// <summary>A player who knows nothing of the game: each turn it taps, at random, the middle of one
/// of the buttons a player could press now (above any panel; whatever is drawn topmost there takes
/// the tap) or presses Esc, then waits a second of game time. It never answers "はい" to the title's
/// quit question, since closing the game is not a way out.</summary>
internal sealed class WanderingPlayer(HeadlessHost host, int seed)
{
    public const float TurnSeconds = 1f;
    private const float FrameSeconds = 0.05f;

    private readonly Random random = new(seed);
    private readonly DrawOrder order = new();

    /// <summary>Turns taken until the title was reached (after leaving it first, when starting
    /// there), or null if it was not reached within the bound.</summary>
    public int? TurnsToTitle(int bound)
    {
        var left = host.ActiveSceneName != SceneNames.Title;
        for (var turn = 1; turn <= bound; turn++)
        {
            Turn();
            left |= host.ActiveSceneName != SceneNames.Title;
            if (left && host.ActiveSceneName == SceneNames.Title)
            {
                return turn;
            }
        }

        return null;
    }

    /// <summary>One press, then a second of play.</summary>
    public void Turn()
    {
        Press(Choices());
        host.StepSeconds(TurnSeconds, FrameSeconds);
    }

    /// <summary>What a player could press now; null stands for Esc.</summary>
    private List<Button?> Choices()
    {
        order.Collect(host.Engine);
        var objects = order.Objects;
        var floor = -1;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].GetComponent<Overlay>() is { BlocksPointer: true })
            {
                floor = i;
                break;
            }
        }

        var choices = new List<Button?> { null };
        for (var i = floor + 1; i < objects.Count; i++)
        {
            if (objects[i].GetComponent<Button>() is { CanBePressed: true } button && !QuitsTheGame(button))
            {
                choices.Add(button);
            }
        }

        return choices;
    }

    private bool QuitsTheGame(Button button) =>
        button.GameObject.Name == ConfirmDialog.YesButton
        && host.ActiveSceneName == SceneNames.Title
        && host.TextOf(ConfirmDialog.QuestionObject) == TitleScene.QuitQuestion;

    private void Press(List<Button?> choices)
    {
        if (choices[random.Next(choices.Count)] is { } button)
        {
            var rect = button.GameObject.WorldRect;
            host.Tap(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
        }
        else
        {
            host.Key(InputState.Cancel);
        }
    }
}
