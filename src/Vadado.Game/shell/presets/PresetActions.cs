using Vadado.Game.QuizMode;
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell.Presets;

/// <summary>What a preset step cannot say by an object's name alone: which answer button holds
/// the right (or the wrong) answer to the question on screen. Each presses it as a player would.</summary>
internal static class PresetActions
{
    public static IReadOnlyDictionary<string, Action<Engine>> All { get; } = new Dictionary<string, Action<Engine>>(StringComparer.Ordinal)
    {
        ["answer-right"] = engine => Answer(engine, correct: true),
        ["answer-wrong"] = engine => Answer(engine, correct: false),
    };

    private static void Answer(Engine engine, bool correct)
    {
        var bank = engine.ActiveSceneName switch
        {
            SceneNames.Quiz => Banks.Tower,
            SceneNames.No1Quiz => Banks.Easy,
            SceneNames.No2Quiz => Banks.Normal,
            _ => throw new InvalidOperationException($"'{engine.ActiveSceneName}' is not a question screen"),
        };
        var question = Method.QuestionText(engine) ?? throw new InvalidOperationException("no question is on screen");
        var buttons = new[] { "AnsButton1", "AnsButton2" };
        var pick = buttons.Single(b => bank.IsCorrect(question, LabelOf(engine, b)) == correct);
        PresetPlayer.Click(engine, pick);
    }

    private static string LabelOf(Engine engine, string name) =>
        engine.Find(name)?.GetComponentInChildren<Platform.UI.Label>()?.Text ?? "";
}
