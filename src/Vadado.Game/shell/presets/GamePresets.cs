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
        Row("tower-100", SceneNames.Floor(10), "Tower 100: floor 10 with every stage cleared", store: "Tower=100"),
        Row("tower-101", SceneNames.Floor(10), "Tower 101: floor 10 after the last stage was cleared again", store: "Tower=101"),

        Row("easy-q7", SceneNames.No1Quiz, "Easy mode, question 7 on screen, one life lost",
            set: "No1Quiz.numberQuestions=7 No1Quiz.questionIndex=6 No1Quiz.g_scoreData=5 No1Quiz.qCount=1"),
        Row("normal-q2", SceneNames.No2Quiz, "Normal mode, question 2 on screen", store: "Game=1",
            set: "No2Quiz.numberQuestions=2 No2Quiz.questionIndex=1 No2Quiz.g_scoreData=1"),

        Row("ch1-p45", SceneNames.Yandere1, "Chapter 1, page 45, its text shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=45", then: "click Next"),
        Row("ch1-p34-evening", SceneNames.Yandere1, "Chapter 1, page 34: the park at evening", store: "Game=1",
            set: "YndereNovelMode.Index=34", then: "click Next"),
        Row("ch2-p22-pair", SceneNames.Yandere2, "Chapter 2, page 22: the senior and the sister in her uniform side by side", store: "Game=2",
            set: "YndereNovelMode2.Index=22", then: "click Next; seconds 2"),
        Row("ch3-3-2", SceneNames.Yandere3, "Chapter 3, part 3, page 2: the entrance hall, the sister in tears", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=4 YndereNovelMode3.Index3=2", then: "frames 3"),
        Row("credits-farewell", SceneNames.CreditIrasto2, "The closing roll of the two girls, at its farewell", store: "Game=2",
            then: "seconds 16"),
        Row("ch1-p61-choice", SceneNames.Yandere1, "Chapter 1, page 61: the choice waits", store: "Game=1",
            set: "YndereNovelMode.Index=61", then: "frames 10"),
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
