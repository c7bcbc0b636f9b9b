using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell.Presets;

/// <summary>
/// The named states the game can be opened in (`--preset NAME`, and `OpenPreset` on the
/// headless host). A row: name, scene, one-line description, then the store values and the
/// class-wide fields it sets before the scene loads, and the steps it plays after. Store values
/// with a point are floats. Steps: "frames N", "seconds S", "click OBJECT", "press BUTTON",
/// "do ACTION" (an action of <see cref="PresetActions"/>). Names start with the screen's
/// short name (tower, easy, normal, ch1 … ch3, credits, title, select, settings, hearts).
/// </summary>
internal static class GamePresets
{
    public static PresetTable Table { get; } = new(
    [
        Row("title", SceneNames.Title, "The title on a first launch"),
        Row("after-ending", SceneNames.Title, "The title after the ending, with おまけ", store: "Game=3 NextSceneOpen=3"),
        Row("select", SceneNames.Select, "The mode select on a first launch"),
        Row("settings", SceneNames.Custom, "The volume settings, opened from the title"),
        Row("settings-from-ch1", SceneNames.Custom, "The volume settings opened from chapter 1 (back returns to its page 20)",
            set: "GameStart.Yandere1=true YndereNovelMode.Index=20"),
        Row("hearts", SceneNames.Other, "The hearts screen with 5 hearts", store: "Heart=5"),
        Row("credits", SceneNames.Credit, "The credits from the title's おまけ", store: "Game=3 NextSceneOpen=3"),

        Row("tower-57", SceneNames.Floor(6), "Tower 57: a question of stage 58 on screen", store: "Tower=57", then: "click T8; frames 3", ends: SceneNames.Quiz),
        Row("tower-q1", SceneNames.Quiz, "The tower's first question in table order (the cards)", set: "Method.t1Line=true", then: "frames 3"),
        Row("tower-wrong", SceneNames.Floor(5), "Tower 41: a wrong answer, the right one marked", store: "Tower=41",
            then: "click T2; frames 3; seconds 3.2; do answer-wrong; seconds 0.6", ends: SceneNames.Quiz),
        Row("tower-timeout", SceneNames.Floor(5), "Tower 41: the time ran out, the right answer marked", store: "Tower=41",
            then: "click T2; frames 3; seconds 10.4", ends: SceneNames.Quiz),
        Row("tower-hurry", SceneNames.Floor(5), "Tower 41: the last seconds of the countdown", store: "Tower=41",
            then: "click T2; frames 3; seconds 7.6", ends: SceneNames.Quiz),
        Row("tower-over", SceneNames.Floor(5), "Tower 41: the stage lost on its third question", store: "Tower=41",
            then: "click T2; frames 3; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-wrong; seconds 2.8", ends: SceneNames.Score),
        Row("tower-review", SceneNames.Floor(5), "Tower 41: the lost stage's answers looked back on", store: "Tower=41",
            then: "click T2; frames 3; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-wrong; seconds 2.8; frames 12; click Review; frames 3", ends: SceneNames.Score),
        Row("tower-clear", SceneNames.Floor(5), "Tower 41: stage 42 cleared", store: "Tower=41",
            then: "click T2; frames 3; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; frames 12", ends: SceneNames.Score),
        Row("tower-summit", SceneNames.Floor(10), "Tower 99: the last stage cleared, the tower climbed", store: "Tower=99",
            then: "click T10; frames 3; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; frames 12", ends: SceneNames.Score),
        Row("tower-100-again", SceneNames.Floor(10), "Tower 100: the last stage cleared again, its medal", store: "Tower=100",
            then: "click T10; frames 3; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; frames 12", ends: SceneNames.Score),
        Row("tower-100", SceneNames.Floor(10), "Tower 100: floor 10 with every stage cleared", store: "Tower=100"),
        Row("tower-101", SceneNames.Floor(10), "Tower 101: floor 10 after the last stage was cleared again", store: "Tower=101"),

        Row("easy-q7", SceneNames.No1Quiz, "Easy mode, question 7 on screen, one life lost",
            set: "No1Quiz.numberQuestions=7 No1Quiz.questionIndex=6 No1Quiz.g_scoreData=5 No1Quiz.qCount=1"),
        Row("easy-q1", SceneNames.No1Quiz, "Easy mode, its first question in bank order", then: "frames 3"),
        Row("easy-clear", SceneNames.No1Quiz, "Easy mode cleared on a first launch: the normal mode opens",
            then: "do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; do answer-right; seconds 2.7; frames 70", ends: SceneNames.No1Score),
        Row("easy-over", SceneNames.No1Quiz, "Easy mode lost on its first two questions",
            then: "do answer-wrong; seconds 2.7; do answer-wrong; seconds 2.7; frames 70", ends: SceneNames.No1Score),
        Row("normal-q1", SceneNames.No2Quiz, "Normal mode, its first question", store: "Game=1", then: "frames 3"),
        Row("normal-card", SceneNames.No2Quiz, "Normal mode: the card after the third answer, before the story", store: "Game=1",
            set: "No2Quiz.numberQuestions=3 No2Quiz.questionIndex=2", then: "do answer-right; seconds 1.6"),
        Row("normal-q2", SceneNames.No2Quiz, "Normal mode, question 2 on screen", store: "Game=1",
            set: "No2Quiz.numberQuestions=2 No2Quiz.questionIndex=1 No2Quiz.g_scoreData=1"),

        Row("ch1-p45", SceneNames.Yandere1, "Chapter 1, page 45, its text shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=45", then: "click Next"),
        Row("ch1-p7", SceneNames.Yandere1, "Chapter 1, page 7, its ellipsis shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=7", then: "click Next"),
        Row("ch1-p61-choice", SceneNames.Yandere1, "Chapter 1, page 61: the choice waits", store: "Game=1",
            set: "YndereNovelMode.Index=61", then: "frames 10"),
        Row("ch2-p11", SceneNames.Yandere2, "Chapter 2, page 11, its dash shown in full", store: "Game=2",
            set: "YndereNovelMode2.Index=11", then: "seconds 4"),
        Row("ch2-p20-second", SceneNames.Yandere2, "Chapter 2, page 20 of the horror reading, just before it turns by itself", store: "Game=2",
            set: "YndereNovelMode2.Index=20 YndereNovelMode2.HorrorTime=true", then: "seconds 1.3"),
        Row("ch2-p41-second", SceneNames.Yandere2, "Chapter 2, page 41 of the horror reading: its choice", store: "Game=2",
            set: "YndereNovelMode2.Index=41 YndereNovelMode2.HorrorTime=true", then: "frames 10"),
        Row("ch3-2-3", SceneNames.Yandere3, "Chapter 3, part 2, page 3", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=3", then: "frames 3"),
    ],
    PresetActions.All);

    private static Preset Row(string name, string scene, string description, string store = "", string set = "", string then = "", string? ends = null) =>
        new(name, scene, description)
        {
            EndScene = ends,
            Store = PresetSetting.ParseAll(store),
            Fields = PresetSetting.ParseAll(set),
            Then = PresetStep.ParseAll(then),
        };
}
