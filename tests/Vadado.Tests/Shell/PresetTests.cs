using Vadado.Game;
using Vadado.Game.QuizMode;
using Vadado.Game.Shell;
using Vadado.Game.Story;
using Vadado.Platform.Hosting;
using Vadado.Platform.Storage;
using Vadado.Tests.Support;

namespace Vadado.Tests.Shell;

/// <summary>Every preset opens headless on the screen it names, showing what its description
/// promises; a few states are checked more closely.</summary>
public sealed class PresetTests
{
    public static TheoryData<string> Names => [.. new VadadoGame().Presets.All.Select(p => p.Name)];

    /// <summary>What particular presets promise beyond what their screen always shows.</summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Promises = new(StringComparer.Ordinal)
    {
        ["tower-57"] = host =>
        {
            Assert.Equal(57, SaveKeys.Tower.Read(host.Store));
            Assert.Equal("1", host.TextOf("NumberQ"));
        },
        ["tower-100"] = host => Assert.Equal(100, SaveKeys.Tower.Read(host.Store)),
        ["tower-101"] = host => Assert.Equal(101, SaveKeys.Tower.Read(host.Store)),
        ["easy-q7"] = host => Assert.Equal("07", host.TextOf("NumberQ")),
        ["normal-q2"] = host => Assert.Equal("02", host.TextOf("NumberQ")),
        ["ch1-p45"] = host => Assert.Equal(45, YndereNovelMode.Index),
        ["ch1-p61-choice"] = host => Assert.True(host.IsActive("Btn4a") || host.IsActive("Btn3a") || host.IsActive("Btn2a") || host.IsActive("Btn1a"), "no choice is shown"),
        ["ch2-p20-second"] = host => Assert.Equal((20, true), (YndereNovelMode2.Index, YndereNovelMode2.HorrorTime)),
        ["ch2-p41-second"] = host => Assert.Equal((41, true), (YndereNovelMode2.Index, YndereNovelMode2.HorrorTime)),
        ["ch3-2-3"] = host => Assert.Equal((2, 3), (YndereNovelMode3.CurrentPart, YndereNovelMode3.Index2)),
        ["after-ending"] = host => Assert.True(host.IsActive("Extra") || host.Find("Extra") is null),
        ["hearts"] = host => Assert.Equal(5, SaveKeys.Heart.Read(host.Store)),
        ["settings-from-ch1"] = host =>
        {
            host.Click("BackButton");
            host.Step();
            Assert.Equal((SceneNames.Yandere1, 20), (host.ActiveSceneName, YndereNovelMode.Index));
        },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_preset_opens_its_screen_showing_what_it_promises(string name)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), folder.Path);

        var preset = host.OpenPreset(name);

        Assert.Equal(preset.FinalScene, host.ActiveSceneName);
        Assert.Null(host.Find("Notice"));
        ScreenShowsItsContent(host);
        Promises.GetValueOrDefault(name)?.Invoke(host);
    }

    [Fact]
    public void A_preset_writes_its_store_values_into_the_data_folder_and_resets_what_came_before()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new VadadoGame(), folder.Path);
        YndereNovelMode.Index = 70;

        host.OpenPreset("hearts");

        Assert.Equal(5, new SaveStore(folder.Path, new Vadado.Platform.Services.DiagnosticLog()).GetInt("Heart"));
        Assert.Equal(0, YndereNovelMode.Index);
    }

    [Fact]
    public void Store_values_are_keys_the_game_reads_with_their_own_type()
    {
        var floats = typeof(SaveKeys).GetFields().Where(f => f.FieldType == typeof(FloatKey)).Select(f => ((FloatKey)f.GetValue(null)!).Name).ToHashSet();
        var settings = new VadadoGame().Presets.All.SelectMany(p => p.Store.Select(s => (p.Name, s.Name, IsFloat: s.Value.Contains('.', StringComparison.Ordinal))));

        Assert.All(settings, s =>
        {
            Assert.Contains(s.Item2, SaveKeys.AllNames);
            Assert.True(s.IsFloat == floats.Contains(s.Item2), $"{s.Item1}: {s.Item2} is {(floats.Contains(s.Item2) ? "a float; write it with a point" : "an int")}");
        });
    }

    /// <summary>A page shows its own text; a choice page, which has none, keeps the line that
    /// leads to the choice in the box instead of an empty one.</summary>
    private static void PageShows(string pageText, string shown)
    {
        if (pageText.Length > 0)
        {
            Assert.Equal(pageText, shown);
        }
        else
        {
            Assert.NotEqual("", shown);
        }
    }

    /// <summary>What each kind of screen must show whichever state it is in.</summary>
    private static void ScreenShowsItsContent(HeadlessHost host)
    {
        switch (host.ActiveSceneName)
        {
            case SceneNames.Quiz or SceneNames.No1Quiz or SceneNames.No2Quiz:
                var bank = host.ActiveSceneName switch
                {
                    SceneNames.Quiz => Banks.Tower,
                    SceneNames.No1Quiz => Banks.Easy,
                    _ => Banks.Normal,
                };
                var question = host.TextOf("QLabel");
                Assert.NotEqual("", question);
                Assert.Single(new[] { "AnsButton1", "AnsButton2" }, b => bank.IsCorrect(question, host.TextOf(b)));
                break;
            case SceneNames.Yandere1:
                PageShows(YndereNovelMode.QuestionList[YndereNovelMode.Index], host.TextOf("PageText"));
                break;
            case SceneNames.Yandere2:
                PageShows(YndereNovelMode2.QuestionList[YndereNovelMode2.Index], host.TextOf("PageText"));
                break;
            case SceneNames.Yandere3:
                var part = YndereNovelMode3.CurrentPart;
                var page = new[] { YndereNovelMode3.Index, YndereNovelMode3.Index2, YndereNovelMode3.Index3, YndereNovelMode3.Index4 }[part - 1];
                Assert.Equal(YndereNovelMode3.PartTexts[part - 1][page], host.TextOf(part == 1 ? "qLabel" : $"qLabel{part}"));
                break;
            case SceneNames.Score or SceneNames.No1Score:
                Assert.Contains(host.TextOf("Score"), new[] { "GAME CLEAR", "GAME OVER" });
                break;
        }
    }
}
