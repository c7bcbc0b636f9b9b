/*
 * Opens each preset of the game in its own headless host and temporary data folder and checks it
 * in layers: the final scene, the page it set, the content its kind of screen must show, and last
 * an extra promise looked up by preset name. Three more tests cover the list as a whole and the
 * opening itself: scenes reached, stored keys and their number format, and the reset of earlier
 * state. Much of what is read here is static, such as YndereNovelMode.Index and Quiz.g_scoreData,
 * so it outlives a host and must be set again when a preset opens.
 */
using Vadado.Game;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Game.Story.Reader;
using Vadado.Platform.Hosting;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Shell;

/// <summary>Every preset opens headless on the screen it names, showing what its description
/// promises; a few states are checked more closely.</summary>
public sealed class PresetTests
{
    /// <summary>
    /// The names come from the game's own list, so a new preset joins the theory without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. new VadadoGame().Presets.All.Select(p => p.Name)];

    /// <summary>What particular presets promise beyond what their screen always shows.</summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Promises = new(StringComparer.Ordinal)
    {
        ["tower-57"] = host => Assert.Equal((57, "1"), (Tower(host), host.TextOf("NumberQ"))),
        ["tower-q3"] = host => Assert.Equal((57, "3", 2), (Tower(host), host.TextOf("NumberQ"), Quiz.g_scoreData)),
        ["tower-right"] = host => Judged(host, Method.CorrectMark),
        ["tower-wrong"] = host => Judged(host, Method.WrongMark),
        ["tower-timeout"] = host =>
        {
            // Running out of time gives the same mark as a wrong answer, so the word checked next
            // is what tells the two apart.
            Judged(host, Method.WrongMark);
            Assert.Equal(Quiz.TimeUp, host.TextOf(Quiz.AnswerWordObject));
        },
        ["tower-clear-result"] = host => Assert.Equal((Score.Clear, 58), (host.TextOf(Score.VerdictObject), Tower(host))),
        ["tower-full-clear"] = host => Assert.Equal((Score.Clear, 100), (host.TextOf(Score.VerdictObject), Tower(host))),
        ["tower-gameover"] = host => Assert.Equal((Score.Over, 57), (host.TextOf(Score.VerdictObject), Tower(host))),
        ["tower-gameover-0"] = host => Assert.Equal((Score.Over, 0), (host.TextOf(Score.VerdictObject), Tower(host))),
        ["tower-floor-1"] = host => Assert.True(host.IsActive("T1")),
        ["tower-floor-2"] = host => Assert.True(host.IsActive("T5")),
        ["tower-floor-3-done"] = host => Assert.True(host.IsActive("Next")),
        ["tower-floor-10"] = host => Assert.True(host.IsActive("T5")),
        ["tower-100"] = host => Assert.Equal(100, Tower(host)),
        ["tower-101"] = host => Assert.Equal(101, Tower(host)),
        ["easy-q1"] = host => Assert.Equal("01", host.TextOf("NumberQ")),
        ["easy-q7"] = host => Assert.Equal(("07", false, true), (host.TextOf("NumberQ"), host.IsActive("Heart"), host.IsActive("Heart2"))),
        ["easy-right"] = host => Assert.Equal(EasyNormalQuiz.Correct, No1Quiz.g_judgeData),
        ["easy-wrong"] = host => Assert.Equal(EasyNormalQuiz.Wrong, No1Quiz.g_judgeData),
        ["tower-review"] = host => Assert.True(host.IsActive(AnswerReview.PanelObject)),
        ["easy-review"] = host => Assert.True(host.IsActive(AnswerReview.PanelObject)),
        ["normal-end-card"] = host => Assert.True(host.IsActive(NormalEndCard.CardObject)),
        ["easy-result-clear"] = host => Assert.Equal((No1Score.GameClear, 1, true), (host.TextOf(No1Score.ScoreObject), SaveKeys.Game.Read(host.Store), host.IsActive("Botton1"))),
        ["easy-result-over"] = host => Assert.Equal((No1Score.GameOver, 0), (host.TextOf(No1Score.ScoreObject), SaveKeys.Game.Read(host.Store))),
        ["normal-q1"] = host => Assert.Equal("01", host.TextOf("NumberQ")),
        ["normal-q2"] = host => Assert.Equal("02", host.TextOf("NumberQ")),
        ["normal-right"] = host => Assert.Equal(EasyNormalQuiz.Correct, No2Quiz.g_judgeData),
        ["normal-wrong"] = host => Assert.Equal(EasyNormalQuiz.Wrong, No2Quiz.g_judgeData),
        ["ch1-p61-choice"] = host => Assert.Contains(new[] { "Btn1a", "Btn2a", "Btn3a", "Btn4a" }, host.IsActive),
        ["ch1-auto"] = host => Assert.Equal(1, YndereNovelMode.Auto),
        ["ch2-p41"] = host => Assert.Equal((true, false), (host.IsActive("Btn1a"), host.IsActive("Btn2a"))),
        ["ch2-p41-second"] = host => Assert.Equal((true, true), (host.IsActive("Btn1a"), host.IsActive("Btn2a"))),
        ["ch3-menu"] = host => Assert.True(host.IsActive("StoryMenu")),
        ["title-continue"] = host => Assert.True(host.IsActive(TitleScene.ContinueButton)),
        ["title-quit"] = host => Assert.Equal(TitleScene.QuitQuestion, host.TextOf(ConfirmDialog.QuestionObject)),
        ["title-reset"] = host => Assert.Equal(TitleScene.StoryResetQuestion, host.TextOf(ConfirmDialog.QuestionObject)),
        ["ch1-card"] = host => Assert.True(host.IsActive("TitleCard")),
        ["ch1-log"] = host => Assert.Equal((true, 40), (host.IsActive("History"), YndereNovelMode.Index)),
        ["ch1-menu"] = host => Assert.True(host.IsActive("StoryMenu")),
        ["ch1-title-confirm"] = host => Assert.Equal(StoryReader.TitleQuestion, host.TextOf(ConfirmDialog.QuestionObject)),
        ["ch1-hidden"] = host => Assert.False(host.IsActive("PageText")),
        ["ch1-resume"] = host => Assert.True(host.IsActive("ResumeOffer")),
        ["hearts"] = host => Assert.Equal(5, SaveKeys.Heart.Read(host.Store)),
        ["settings-from-ch1"] = host =>
        {
            // Only leaving the settings shows where they were opened from, so this promise presses
            // Back. It changes the scene, which works because promises run after the other checks.
            host.Click("BackButton");
            host.Step();
            Assert.Equal((SceneNames.Yandere1, 20), (host.ActiveSceneName, YndereNovelMode.Index));
        },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_preset_opens_its_screen_showing_what_it_promises(string name)
    {
        // The folder is declared before the host because using declarations are disposed in
        // reverse order: the host closes first, then its data folder goes.
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), folder.Path);

        var preset = host.OpenPreset(name);

        Assert.Equal(preset.FinalScene, host.ActiveSceneName);
        Assert.Null(host.Find("Notice"));

        // A story preset that does not read on by itself (one press of Next only shows the whole
        // text) stays on the page it set: no timer turned it before the picture.
        var readsOn = preset.Then.Count(s => s == new PresetStep(PresetStepKind.Click, "Next")) > 1;
        // The prefix also takes in YndereNovelMode2 and YndereNovelMode3, and ".Index" also
        // matches Index2 to Index4. A preset with one press of Next is still checked, since one
        // press is not more than one; with two presses the loop has nothing to go through.
        foreach (var page in preset.Fields.Where(f => !readsOn && f.Name.StartsWith("YndereNovelMode", StringComparison.Ordinal) && f.Name.Contains(".Index", StringComparison.Ordinal)))
        {
            // The preset holds the field's name as text, so the value is read back by that name
            // from the game's assembly.
            Assert.Equal(page.Value, ClassWideFields.Read(typeof(VadadoGame).Assembly, page.Name));
        }

        ScreenShowsItsContent(host);
        // A preset without an entry has passed once the general checks hold. Keys are compared
        // ordinally, so an entry takes effect only under the exact name of its preset.
        Promises.GetValueOrDefault(name)?.Invoke(host);
    }

    [Fact]
    public void A_preset_writes_its_store_values_into_the_data_folder_and_resets_what_came_before()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), folder.Path);
        // Plays the part of a page left over from earlier reading; opening the preset must bring
        // it back to 0.
        YndereNovelMode.Index = 70;

        host.OpenPreset("hearts");

        // A second store opened on the same folder sees only what was written there, so the 5 must
        // have left the host's own store.
        Assert.Equal(5, new SaveStore(folder.Path, new Vadado.Platform.Services.DiagnosticLog()).GetInt("Heart"));
        Assert.Equal(0, YndereNovelMode.Index);
    }

    [Fact]
    public void Every_scene_has_a_preset()
    {
        var game = new VadadoGame();
        // Only the scene a preset ends on counts; one it merely passes through on the way does
        // not.
        var shown = game.Presets.All.Select(p => p.FinalScene).ToHashSet();

        // A scene added to the game fails here until some preset ends on it.
        Assert.All(game.Scenes.Names, name => Assert.Contains(name, shown));
    }

    [Fact]
    public void Store_values_are_keys_the_game_reads_with_their_own_type()
    {
        // Float keys are found by the type of their field, so a new FloatKey in SaveKeys is picked
        // up by itself. Passing null to GetValue relies on these fields being static.
        var floats = typeof(SaveKeys).GetFields().Where(f => f.FieldType == typeof(FloatKey)).Select(f => ((FloatKey)f.GetValue(null)!).Name).ToHashSet();
        // A preset may set keys of the game's saves or of the story reader; any other name would
        // be a value that neither list knows.
        var known = SaveKeys.AllNames.Concat(ReaderKeys.AllNames).ToHashSet();
        // Preset values are text, and a point is what marks a float: "0.5" counts as a float and
        // "5" as an int.
        var settings = new VadadoGame().Presets.All.SelectMany(p => p.Store.Select(s => (p.Name, s.Name, IsFloat: s.Value.Contains('.', StringComparison.Ordinal))));

        Assert.All(settings, s =>
        {
            Assert.Contains(s.Item2, known);
            // The comparison works both ways: a float key written as "1" fails, and so does an int
            // key written as "1.0".
            Assert.True(s.IsFloat == floats.Contains(s.Item2), $"{s.Item1}: {s.Item2} is {(floats.Contains(s.Item2) ? "a float; write it with a point" : "an int")}");
        });
    }

    /// <summary>A page shows its own text; a choice page, which has none, keeps the line that
    /// leads to the choice in the box instead of an empty one.</summary>
    private static void PageShows(HeadlessHost host, string pageText)
    {
        // There are three cases: a page with text must show exactly that text, an empty page with
        // a choice button up must show some line, and an empty page without one is not checked.
        var shown = host.TextOf("PageText");
        if (pageText.Length > 0)
        {
            Assert.Equal(pageText, shown);
        }
        else if (new[] { "Btn1a", "Btn2a", "Btn3a", "Btn4a" }.Any(host.IsActive))
        {
            Assert.NotEqual("", shown);
        }
    }

    private static int Tower(HeadlessHost host) => SaveKeys.Tower.Read(host.Store);

    /// <summary>The tower question has been judged: its mark is up and neither answer can be pressed.</summary>
    private static void Judged(HeadlessHost host, string mark)
    {
        // Compares with the picture the host's own sprite table gives for the mark, so the check
        // follows whatever art is loaded.
        Assert.Equal(host.Engine.Sprites.Get(mark), host.Get(Method.JudgeImageObject).GetComponent<Vadado.Platform.UI.SpriteDisplay>()!.Sprite);
        Assert.All(new[] { "AnsButton1", "AnsButton2" }, b => Assert.False(host.Get(b).GetComponent<Vadado.Platform.UI.Button>()!.Interactable));
    }

    /// <summary>What each kind of screen must show whichever state it is in.</summary>
    private static void ScreenShowsItsContent(HeadlessHost host)
    {
        // A scene that matches no case passes here and is held only to the caller's checks and its
        // promise.
        switch (host.ActiveSceneName)
        {
            case SceneNames.Quiz or SceneNames.No1Quiz or SceneNames.No2Quiz:
                // Each quiz scene draws on its own bank, and the question must be looked up in the
                // right one to judge the buttons.
                var bank = host.ActiveSceneName switch
                {
                    SceneNames.Quiz => Banks.Tower,
                    SceneNames.No1Quiz => Banks.Easy,
                    _ => Banks.Normal,
                };
                var question = host.TextOf("QLabel");
                Assert.NotEqual("", question);
                // Exactly one button may hold the right answer: with none the question could not
                // be won, and with two it could not be lost.
                Assert.Single(new[] { "AnsButton1", "AnsButton2" }, b => bank.IsCorrect(question, host.TextOf(b)));
                break;
            case SceneNames.Yandere1:
                PageShows(host, YndereNovelMode.QuestionList[YndereNovelMode.Index]);
                break;
            case SceneNames.Yandere2:
                PageShows(host, YndereNovelMode2.QuestionList[YndereNovelMode2.Index]);
                break;
            case SceneNames.Yandere3:
                // Parts count from 1 while the arrays count from 0, hence the minus one. Each part
                // keeps its own page index and label, and the first label has no number: part 1
                // reads Index and qLabel, part 3 reads Index3 and qLabel3.
                var part = YndereNovelMode3.CurrentPart;
                var page = new[] { YndereNovelMode3.Index, YndereNovelMode3.Index2, YndereNovelMode3.Index3, YndereNovelMode3.Index4 }[part - 1];
                Assert.Equal(YndereNovelMode3.PartTexts[part - 1][page], host.TextOf(part == 1 ? "qLabel" : $"qLabel{part}"));
                break;
            case SceneNames.Score or SceneNames.No1Score:
                Assert.Contains(host.TextOf("Score"), new[] { "GAME CLEAR", "GAME OVER" });
                break;
            case var floor when floor.StartsWith("TS", StringComparison.Ordinal):
                // A floor offers at most one stage to play; none is accepted too, for a floor with
                // no stage open.
                Assert.InRange(Enumerable.Range(1, 10).Count(j => host.IsActive("T" + j)), 0, 1);
                break;
        }
    }
}
