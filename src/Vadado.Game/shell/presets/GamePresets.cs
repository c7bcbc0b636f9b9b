/*
 * Holds a table of ready-made game states, so that a screen deep in the game can be opened without
 * playing up to it. The table is built once, when the class is first used: Row turns text settings
 * into a Preset, and longer step strings are joined from the answer constants and Times before Row
 * parses them. The store values and fields must be in place before the scene loads because scenes
 * read them as they start: Title.Awake reads Game, and Chapter1Scene.Build picks its page by
 * YndereNovelMode.Index. Answer steps go through PresetActions, which looks at the question then
 * on screen, so the waits between steps matter.
 */
using Vadado.Platform.Hosting;
using Vadado.Platform.Scenes;

namespace Vadado.Game.Shell.Presets;

/// <summary>
/// The named states the game can be opened in (`--preset NAME`, and `OpenPreset` on the
/// headless host). A row: name, scene, one-line description, then the store values and the
/// class-wide fields it sets before the scene loads, and the steps it plays after. Store values
/// with a point are floats. Steps: "frames N", "seconds S", "click OBJECT", "dismiss OBJECT" (a
/// click only if it is shown, for the window's simulated ads), "press BUTTON",
/// "do ACTION" (an action of <see cref="PresetActions"/>). Names start with the screen's
/// short name (tower, easy, normal, ch1 … ch3, credits, title, select, settings, hearts).
/// </summary>
internal static class GamePresets
{
    /// <summary>
    /// Up to 100, Tower counts cleared stages, ten to a floor: 57 leaves stage 58, the eighth on
    /// floor 6, hence "click T8". Resume1 is the page plus one, 31 for page 30. The first Next
    /// click completes a page's text and the second turns it, so seven clicks from page 37 end on
    /// page 40 in full. A later part of chapter 3 also needs the earlier parts' counters: part 4,
    /// page 2 sets Index=11, Index2=4, Index3=4 and Index4=2. Click steps use the builders' object
    /// names, so renaming QuitButton in TitleScene means changing it here too.
    /// </summary>
    public static PresetTable Table { get; } = new(
    [
        Row("title", SceneNames.Title, "The title on a first launch"),
        Row("title-continue", SceneNames.Title, "The title with a way back into chapter 1, left at page 30", store: "Game=1 Resume1=31 ResumeChapter=1"),
        Row("title-quit", SceneNames.Title, "The title asking before the game quits", then: "click QuitButton"),
        Row("title-reset", SceneNames.Title, "The title after the ending, asking before the story is reset", store: "Game=3 NextSceneOpen=3", then: "click Reset"),
        Row("after-ending", SceneNames.Title, "The title after the ending, with おまけ", store: "Game=3 NextSceneOpen=3"),
        Row("ending-title", SceneNames.NewTitle, "The title under the night sky that follows the credits roll", store: "Game=3 NextSceneOpen=2", then: "seconds 1"),
        Row("select", SceneNames.Select, "The mode select on a first launch"),
        Row("select-easy-cleared", SceneNames.Select, "The mode select once the easy mode is cleared: the normal mode open", store: "Game=1"),
        Row("select-ch1-read", SceneNames.Select, "The mode select once chapter 1 is read: chapter 2 open", store: "Game=2"),
        Row("select-after-ending", SceneNames.Select, "The mode select after the ending", store: "Game=3 NextSceneOpen=3"),
        Row("settings", SceneNames.Custom, "The volume settings, opened from the title"),
        Row("settings-quiet", SceneNames.Custom, "The settings with the levels turned down, fast text and a short auto wait",
            store: "Master=-10.0 BGM=-30.0 SE=-20.0 Voice=-40.0 TextSpeed=2 AutoWait=0"),
        Row("settings-from-ch1", SceneNames.Custom, "The volume settings opened from chapter 1 (back returns to its page 20)",
            set: "GameStart.Yandere1=true YndereNovelMode.Index=20"),
        Row("hearts", SceneNames.Other, "The hearts screen with 5 hearts", store: "Heart=5"),

        Row("tower-floor-1", SceneNames.Floor(1), "Tower floor 1 on a first visit: stage 1 to play", store: "Tower=0"),
        Row("tower-floor-2", SceneNames.Floor(2), "Tower floor 2, stage 15 to play", store: "Tower=14"),
        Row("tower-floor-3", SceneNames.Floor(3), "Tower floor 3, stage 25 to play", store: "Tower=24"),
        Row("tower-floor-3-done", SceneNames.Floor(3), "Tower floor 3 finished: the way up to floor 4", store: "Tower=30"),
        Row("tower-floor-4", SceneNames.Floor(4), "Tower floor 4, stage 35 to play", store: "Tower=34"),
        Row("tower-floor-5", SceneNames.Floor(5), "Tower floor 5, stage 45 to play", store: "Tower=44"),
        Row("tower-floor-6", SceneNames.Floor(6), "Tower floor 6, stage 55 to play", store: "Tower=54"),
        Row("tower-floor-7", SceneNames.Floor(7), "Tower floor 7, stage 65 to play", store: "Tower=64"),
        Row("tower-floor-8", SceneNames.Floor(8), "Tower floor 8, stage 75 to play", store: "Tower=74"),
        Row("tower-floor-9", SceneNames.Floor(9), "Tower floor 9, stage 85 to play", store: "Tower=84"),
        Row("tower-floor-10", SceneNames.Floor(10), "Tower floor 10, stage 95 to play", store: "Tower=94"),
        Row("tower-57", SceneNames.Floor(6), "Tower 57: a question of stage 58 on screen", store: "Tower=57", then: "click T8; frames 3", ends: SceneNames.Quiz),
        Row("tower-q3", SceneNames.Floor(6), "Tower 57: question 3 of stage 58, after two right answers", store: "Tower=57",
            then: "click T8; do answer-right; seconds 2.6; do answer-right; seconds 2.6", ends: SceneNames.Quiz),
        Row("tower-right", SceneNames.Floor(6), "Tower 57: the first question answered right", store: "Tower=57",
            then: "click T8; do answer-right; frames 20", ends: SceneNames.Quiz),
        Row("tower-wrong", SceneNames.Floor(6), "Tower 57: the first question answered wrong", store: "Tower=57",
            then: "click T8; do answer-wrong; frames 20", ends: SceneNames.Quiz),
        Row("tower-timeout", SceneNames.Floor(6), "Tower 57: the ten seconds ran out", store: "Tower=57",
            then: "click T8; seconds 10.3", ends: SceneNames.Quiz),
        Row("tower-clear-result", SceneNames.Floor(6), "The result after clearing stage 58 with five right answers", store: "Tower=57",
            then: "click T8; " + Times(5, Right) + "frames 12", ends: SceneNames.Score),
        Row("tower-full-clear", SceneNames.Floor(10), "The result after clearing stage 100, the top of the tower", store: "Tower=99",
            then: "click T10; " + Times(5, Right) + "frames 12", ends: SceneNames.Score),
        Row("tower-gameover", SceneNames.Floor(6), "The result after losing stage 58 on its third question", store: "Tower=57",
            then: "click T8; " + Times(2, Right) + Wrong + "frames 12", ends: SceneNames.Score),
        Row("tower-gameover-0", SceneNames.Floor(1), "The result after losing the very first stage", store: "Tower=0",
            then: "click T1; " + Wrong + "frames 12", ends: SceneNames.Score),
        Row("tower-q1", SceneNames.Quiz, "The tower's first question in table order (the cards)", set: "Method.t1Line=true", then: "frames 3"),
        Row("tower-hurry", SceneNames.Floor(5), "Tower 41: the last seconds of the countdown", store: "Tower=41",
            then: "click T2; frames 3; seconds 7.6", ends: SceneNames.Quiz),
        Row("tower-over", SceneNames.Floor(5), "Tower 41: the stage lost on its third question", store: "Tower=41",
            then: "click T2; frames 3; " + Times(2, RightSoon) + "do answer-wrong; seconds 2.8", ends: SceneNames.Score),
        Row("tower-review", SceneNames.Floor(5), "Tower 41: the lost stage's answers looked back on", store: "Tower=41",
            then: "click T2; frames 3; " + Times(2, RightSoon) + "do answer-wrong; seconds 2.8; frames 12; click Review; frames 3", ends: SceneNames.Score),
        Row("tower-clear", SceneNames.Floor(5), "Tower 41: stage 42 cleared", store: "Tower=41",
            then: "click T2; frames 3; " + Times(5, RightSoon) + "frames 12", ends: SceneNames.Score),
        Row("tower-summit", SceneNames.Floor(10), "Tower 99: the last stage cleared, the tower climbed", store: "Tower=99",
            then: "click T10; frames 3; " + Times(5, RightSoon) + "frames 12", ends: SceneNames.Score),
        Row("tower-100-again", SceneNames.Floor(10), "Tower 100: the last stage cleared again, its medal", store: "Tower=100",
            then: "click T10; frames 3; " + Times(5, RightSoon) + "frames 12", ends: SceneNames.Score),
        Row("tower-100", SceneNames.Floor(10), "Tower 100: floor 10 with every stage cleared", store: "Tower=100"),
        Row("tower-101", SceneNames.Floor(10), "Tower 101: floor 10 after the last stage was cleared again", store: "Tower=101"),

        Row("easy-q1", SceneNames.Select, "Easy mode, its first question, entered from the mode select",
            then: "click Easy", ends: SceneNames.No1Quiz),
        Row("easy-q7", SceneNames.No1Quiz, "Easy mode, question 7 on screen, one life lost",
            set: "No1Quiz.numberQuestions=7 No1Quiz.questionIndex=6 No1Quiz.g_scoreData=5 No1Quiz.qCount=1"),
        Row("easy-right", SceneNames.No1Quiz, "Easy mode, question 7 answered right",
            set: "No1Quiz.numberQuestions=7 No1Quiz.questionIndex=6 No1Quiz.g_scoreData=5 No1Quiz.qCount=1", then: "do answer-right; frames 20"),
        Row("easy-wrong", SceneNames.No1Quiz, "Easy mode, question 7 answered wrong: the last life goes",
            set: "No1Quiz.numberQuestions=7 No1Quiz.questionIndex=6 No1Quiz.g_scoreData=5 No1Quiz.qCount=1", then: "do answer-wrong; frames 20"),
        Row("easy-result-clear", SceneNames.Select, "The easy result after ten right answers, which opens the normal mode",
            then: "click Easy; " + Times(10, Right) + "seconds 1.6; dismiss AdClose; frames 2", ends: SceneNames.No1Score),
        Row("easy-review", SceneNames.Select, "The easy mode's questions looked back on from its result",
            then: "click Easy; " + Times(10, Right) + "seconds 1.6; dismiss AdClose; frames 2; click Review", ends: SceneNames.No1Score),
        Row("easy-result-over", SceneNames.Select, "The easy result after two lives lost on the first two questions",
            then: "click Easy; " + Times(2, Wrong) + "seconds 1.6; dismiss AdClose; frames 2", ends: SceneNames.No1Score),

        Row("normal-q1", SceneNames.Select, "Normal mode, its first question, entered from the mode select", store: "Game=1",
            then: "click Nomal", ends: SceneNames.No2Quiz),
        Row("easy-q1-bank-order", SceneNames.No1Quiz, "Easy mode, its first question in bank order", then: "frames 3"),
        Row("easy-clear", SceneNames.No1Quiz, "Easy mode cleared on a first launch: the normal mode opens",
            then: Times(10, RightSoon) + "seconds 1.6; dismiss AdClose; frames 2", ends: SceneNames.No1Score),
        Row("easy-over", SceneNames.No1Quiz, "Easy mode lost on its first two questions",
            then: Times(2, WrongSoon) + "seconds 1.6; dismiss AdClose; frames 2", ends: SceneNames.No1Score),
        Row("normal-card", SceneNames.No2Quiz, "Normal mode: the card after the third answer, before the story", store: "Game=1",
            set: "No2Quiz.numberQuestions=3 No2Quiz.questionIndex=2", then: "do answer-right; seconds 1.6"),
        Row("normal-q2", SceneNames.No2Quiz, "Normal mode, question 2 on screen", store: "Game=1",
            set: "No2Quiz.numberQuestions=2 No2Quiz.questionIndex=1 No2Quiz.g_scoreData=1"),
        Row("normal-right", SceneNames.No2Quiz, "Normal mode, question 2 answered right", store: "Game=1",
            set: "No2Quiz.numberQuestions=2 No2Quiz.questionIndex=1 No2Quiz.g_scoreData=1", then: "do answer-right; frames 20"),
        Row("normal-wrong", SceneNames.No2Quiz, "Normal mode, question 2 answered wrong", store: "Game=1",
            set: "No2Quiz.numberQuestions=2 No2Quiz.questionIndex=1 No2Quiz.g_scoreData=1", then: "do answer-wrong; frames 20"),

        Row("normal-end-card", SceneNames.Select, "The card that ends the normal mode, before the story begins", store: "Game=1",
            then: "click Nomal; " + Times(2, Right) + "do answer-right; seconds 1.5", ends: SceneNames.No2Quiz),

        Row("ch1-card", SceneNames.Yandere1, "Chapter 1 opening on its title card", store: "Game=1", then: "seconds 1"),
        Row("ch1-p0", SceneNames.Yandere1, "Chapter 1, its first page, after the title card", store: "Game=1", then: "seconds 4"),
        Row("ch1-p1", SceneNames.Yandere1, "Chapter 1, page 1: narration, its text shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=1", then: "click Next"),
        Row("ch1-p10", SceneNames.Yandere1, "Chapter 1, page 10: the sister calls out (a spoken line)", store: "Game=1",
            set: "YndereNovelMode.Index=10", then: "click Next"),
        Row("ch1-p17", SceneNames.Yandere1, "Chapter 1, page 17: a spoken line with ……", store: "Game=1",
            set: "YndereNovelMode.Index=17", then: "click Next"),
        Row("ch1-p35", SceneNames.Yandere1, "Chapter 1, page 35: narration that opens with ……", store: "Game=1",
            set: "YndereNovelMode.Index=35", then: "click Next"),
        Row("ch1-p45", SceneNames.Yandere1, "Chapter 1, page 45, its text shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=45", then: "click Next"),
        Row("ch1-p7", SceneNames.Yandere1, "Chapter 1, page 7, its ellipsis shown in full", store: "Game=1",
            set: "YndereNovelMode.Index=7", then: "click Next"),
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
        Row("ch1-auto", SceneNames.Yandere1, "Chapter 1, page 40 with auto mode just turned on", store: "Game=1",
            set: "YndereNovelMode.Index=40", then: "seconds 1; click AutoButton; seconds 1"),
        Row("ch1-log", SceneNames.Yandere1, "Chapter 1's log opened on page 40, after reading from page 37", store: "Game=1",
            set: "YndereNovelMode.Index=37", then: "click Next; click Next; click Next; click Next; click Next; click Next; click Next; click LogButton"),
        Row("ch1-menu", SceneNames.Yandere1, "Chapter 1, page 20 with the story menu open", store: "Game=1",
            set: "YndereNovelMode.Index=20", then: "click Next; click StoryMenuButton"),
        Row("ch1-title-confirm", SceneNames.Yandere1, "Chapter 1 asking before it goes back to the title", store: "Game=1",
            set: "YndereNovelMode.Index=20", then: "click Next; click StoryMenuButton; click Menu_Title"),
        Row("ch1-hidden", SceneNames.Yandere1, "Chapter 1, page 38 with the text box hidden to see the picture", store: "Game=1",
            set: "YndereNovelMode.Index=38", then: "click Next; press Hide"),
        Row("ch1-resume", SceneNames.Yandere1, "Chapter 1 offering to go on from page 30, where the reader left it", store: "Game=1 Resume1=31",
            then: "frames 3"),
        Row("ch1-p85", SceneNames.Yandere1, "Chapter 1, its last page", store: "Game=1", set: "YndereNovelMode.Index=85", then: "frames 30"),
        Row("ch1-result", SceneNames.No2Score, "The result after chapter 1: chapter 2 waits on the mode select", store: "Game=2", then: "seconds 1.5"),

        Row("ch2-card", SceneNames.Yandere2, "Chapter 2 opening on its title card", store: "Game=2", then: "seconds 1"),
        Row("ch2-p20", SceneNames.Yandere2, "Chapter 2, page 20 of the first reading", store: "Game=2",
            set: "YndereNovelMode2.Index=20", then: "click Next"),
        Row("ch2-p41", SceneNames.Yandere2, "Chapter 2, page 41 of the first reading: its choice", store: "Game=2",
            set: "YndereNovelMode2.Index=41", then: "frames 10"),
        Row("ch2-p11", SceneNames.Yandere2, "Chapter 2, page 11, its dash shown in full", store: "Game=2",
            set: "YndereNovelMode2.Index=11", then: "seconds 4"),
        Row("ch2-p20-second", SceneNames.Yandere2, "Chapter 2, page 20 of the horror reading, just before it turns by itself", store: "Game=2",
            set: "YndereNovelMode2.Index=20 YndereNovelMode2.HorrorTime=true", then: "seconds 2.8"),
        Row("ch2-p41-second", SceneNames.Yandere2, "Chapter 2, page 41 of the horror reading: its choice", store: "Game=2",
            set: "YndereNovelMode2.Index=41 YndereNovelMode2.HorrorTime=true", then: "frames 10"),
        Row("ch2-result", SceneNames.No3Score, "The result after chapter 2", store: "Game=2", then: "seconds 1.5"),

        Row("ch3-card", SceneNames.Yandere3, "Chapter 3 opening on its title card", store: "Game=2", then: "seconds 1"),
        Row("ch3-1-0", SceneNames.Yandere3, "Chapter 3, its first page, after the title card", store: "Game=2", then: "seconds 7"),
        Row("ch3-1-1", SceneNames.Yandere3, "Chapter 3, part 1, page 1: the sister's portrait at the side", store: "Game=2",
            set: "YndereNovelMode3.Index=1", then: "seconds 2"),
        Row("ch3-1-5", SceneNames.Yandere3, "Chapter 3, part 1, page 5: a full picture", store: "Game=2",
            set: "YndereNovelMode3.Index=5", then: "seconds 5"),
        Row("ch3-2-1", SceneNames.Yandere3, "Chapter 3, part 2, page 1: the shock page", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=1", then: "seconds 3"),
        Row("ch3-2-3", SceneNames.Yandere3, "Chapter 3, part 2, page 3", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=3", then: "seconds 8"),
        Row("ch3-3-1", SceneNames.Yandere3, "Chapter 3, part 3, page 1", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=4 YndereNovelMode3.Index3=1", then: "seconds 5"),
        Row("ch3-4-2", SceneNames.Yandere3, "Chapter 3, part 4, page 2: the sirens", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=4 YndereNovelMode3.Index3=4 YndereNovelMode3.Index4=2", then: "seconds 5"),
        Row("ch3-menu", SceneNames.Yandere3, "Chapter 3, part 3, page 1 with its menu open", store: "Game=2",
            set: "YndereNovelMode3.Index=11 YndereNovelMode3.Index2=4 YndereNovelMode3.Index3=1", then: "seconds 1; click StoryMenuButton"),

        Row("credits", SceneNames.Credit, "The credits from the title's おまけ", store: "Game=3 NextSceneOpen=3"),
        Row("credits-roll", SceneNames.CreditIrasto, "The credits roll after the story, part way up", store: "Game=3 NextSceneOpen=2", then: "seconds 4"),
        Row("credits-roll-2", SceneNames.CreditIrasto2, "The second credits roll, part way up", store: "Game=3 NextSceneOpen=2", then: "seconds 4"),
    ],
    PresetActions.All);

    /// <summary>An answer, then the wait until the next question (or the result) is up.</summary>
    private const string Right = "do answer-right; seconds 3; ";

    /// <summary>
    /// A wrong answer and its wait, for runs that are meant to be lost. One is enough to lose a
    /// tower stage: two Right and one Wrong lose stage 58 on its third question. Easy mode has two
    /// lives, so its row plays Times(2, Wrong), six seconds of waiting in all. The wait has to
    /// outlast the change of screen, since the answer action throws when no question is up or the
    /// active scene is not a question screen. For the same reason no further answer may follow the
    /// one that ends the run. The closing "; " lets another step be joined on directly.
    /// </summary>
    private const string Wrong = "do answer-wrong; seconds 3; ";

    /// <summary>The same with the shortest wait that still sees the next question up.</summary>
    private const string RightSoon = "do answer-right; seconds 2.7; ";

    /// <summary>
    /// The quicker form of Wrong, for the easy mode lost from its own scene: two of these wait 5.4
    /// seconds where two of Wrong wait 6. The steps joined after it still allow 1.6 seconds more,
    /// then dismiss AdClose if it is shown and run two frames, so that the row ends on No1Score.
    /// Shortening the wait risks the second answer being played before its question is up, and
    /// PresetActions.Answer throws when it finds no question text.
    /// </summary>
    private const string WrongSoon = "do answer-wrong; seconds 2.7; ";

    /// <summary>
    /// Joins the steps end to end and puts nothing between the copies, so the text passed in must
    /// end with its own "; " or the last step of one copy would run into the first of the next.
    /// Times(2, Wrong) gives "do answer-wrong; seconds 3; do answer-wrong; seconds 3; ", ready for
    /// "frames 12" to be added. A count of zero gives an empty string and a negative one throws.
    /// The count has to match the length of the run: five right answers clear a tower stage and ten
    /// clear easy mode, and one answer more would be played on the result screen, where the answer
    /// action throws.
    /// </summary>
    private static string Times(int count, string steps) => string.Concat(Enumerable.Repeat(steps, count));

    /// <summary>
    /// Parses a row's text while the table is being built, not when the preset is opened, so an
    /// exception from a parser would stop the whole class from initialising, and with it the other
    /// presets. Store and set share one form, space-separated name=value pairs, but land apart:
    /// store in the saved values, set in class-wide fields written as Class.Field. Parts left out
    /// reach the parsers as empty strings, while ends stays null. Give ends when the steps leave
    /// the starting scene: "tower-57" opens on floor 6 but ends on Quiz, whereas "title-quit" only
    /// opens a dialog over the title and leaves it out.
    /// </summary>
    private static Preset Row(string name, string scene, string description, string store = "", string set = "", string then = "", string? ends = null) =>
        new(name, scene, description)
        {
            EndScene = ends,
            Store = PresetSetting.ParseAll(store),
            Fields = PresetSetting.ParseAll(set),
            Then = PresetStep.ParseAll(then),
        };
}
