using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Platform.Audio;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;
using Vadado.Tests.Support;

namespace Vadado.Tests.QuizMode;

/// <summary>Plays the tower as a player does: into a floor, onto the stage button, and answers
/// read off the buttons.</summary>
public abstract class TowerTestBase : GameTestBase
{
    /// <summary>A frame length that adds up to whole seconds exactly, so countdowns end on a
    /// known frame.</summary>
    protected const float Quarter = 0.25f;

    protected int Tower
    {
        get => SaveKeys.Tower.Read(Host.Store);
        set => SaveKeys.Tower.Write(Host.Store, value);
    }

    /// <summary>Opens the floor for the saved height and presses its playable stage.</summary>
    protected void StartStage()
    {
        var floor = GameStart.FloorFor(Tower);
        Host.LoadScene(floor);
        var stage = Enumerable.Range(1, 10).Select(j => "T" + j).Single(Host.IsActive);
        Host.Click(stage);
        Host.Step();
        Assert.Equal(SceneNames.Quiz, Host.ActiveSceneName);
    }

    /// <summary>The answer button that shows the correct answer to the question on screen.</summary>
    protected string CorrectButton() => AnswerButton(correct: true);

    protected string WrongButton() => AnswerButton(correct: false);

    /// <summary>Presses an answer and waits out the judgement pause.</summary>
    protected void Answer(string button)
    {
        Host.Click(button);
        Host.Step(frames: 10, frameSeconds: Quarter);
    }

    /// <summary>The judgement mark shows the picture (while the art is missing, nothing).</summary>
    protected void AssertMark(string sprite) =>
        Assert.Equal(Host.Engine.Sprites.Get(sprite), Host.Get("JudgeImage").GetComponent<SpriteDisplay>()!.Sprite);

    protected AudioSource Source(string button, int index) => Host.Get(button).GetComponents<AudioSource>()[index];

    /// <summary>The clip the source has started, if it has.</summary>
    protected string? Played(AudioSource source) => Host.Audio.Events.LastOrDefault(e => e.Kind == "play" && e.Source == source).Clip;

    private string AnswerButton(bool correct)
    {
        var question = Host.TextOf("QLabel");
        var row = Banks.Tower.Rows.Last(r => r.Question == question);
        var wanted = correct ? row.Correct : row.Wrong;
        return new[] { "AnsButton1", "AnsButton2" }.Single(b => Host.TextOf(b) == wanted);
    }
}
