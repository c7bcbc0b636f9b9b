/*
 * Checks that preset text is read strictly and that playing a preset drives the engine as written.
 * Steps go through PresetStep.Parse, named presets through the PresetTable constructor and
 * Resolve, and field settings through PresetSetting.Parse and ClassWideFields.Set. The last two
 * tests hand a preset to PresetPlayer.Play on a HeadlessHost with a small scene of their own, one
 * watching the frames and the other the scene it ends on. Assert.Throws takes the exact exception
 * type, so the kind of failure is checked too.
 */
using Vadado.Platform.Hosting;

namespace Vadado.Tests.Platform;

public sealed class PresetTableTests
{
    /// <summary>
    /// Target of the settings test, which finds it by type and field name in text; renaming it
    /// breaks "PresetTableTests.Counter=42".
    /// </summary>
    public static int Counter = 0;

    public static bool Flag = false;

    /// <summary>
    /// The verb is matched without regard to its capital, as "Press Jump" shows, while the argument
    /// stays text: "10.5" is kept as written.
    /// </summary>
    [Theory]
    [InlineData("frames 3", PresetStepKind.Frames, "3")]
    [InlineData("seconds 10.5", PresetStepKind.Seconds, "10.5")]
    [InlineData("click T8", PresetStepKind.Click, "T8")]
    [InlineData("dismiss AdClose", PresetStepKind.Dismiss, "AdClose")]
    [InlineData("Press Jump", PresetStepKind.Press, "Jump")]
    [InlineData("do answer-wrong", PresetStepKind.Do, "answer-wrong")]
    public void Steps_read_as_written(string text, PresetStepKind kind, string argument) =>
        Assert.Equal(new PresetStep(kind, argument), PresetStep.Parse(text));

    /// <summary>
    /// A count of zero or below is refused just like a missing one, an unknown verb or swapped
    /// words.
    /// </summary>
    [Theory]
    [InlineData("frames")]
    [InlineData("frames 0")]
    [InlineData("frames -2")]
    [InlineData("seconds NaN")]
    [InlineData("jump 3")]
    [InlineData("7 frames")]
    public void Malformed_steps_are_refused(string text) =>
        Assert.Throws<FormatException>(() => PresetStep.Parse(text));

    /// <summary>
    /// "all" has to stay free because Resolve expands it to the whole table.
    /// </summary>
    [Theory]
    [InlineData("list")]
    [InlineData("all")]
    [InlineData("Tower-57")]
    [InlineData("tower 57")]
    [InlineData("")]
    public void Reserved_or_unlisted_names_cannot_name_a_preset(string name) =>
        Assert.Throws<ArgumentException>(() => new PresetTable([new Preset(name, "Title", "x")]));

    [Fact]
    public void Names_are_unique_and_every_action_exists()
    {
        // A repeated name is refused even though the two presets differ in scene and text.
        Assert.Throws<ArgumentException>(() => new PresetTable([new Preset("a", "Title", "x"), new Preset("a", "Select", "y")]));
        // An unknown action fails when the table is built, before anything is played.
        Assert.Throws<ArgumentException>(() => new PresetTable([new Preset("a", "Title", "x") { Then = PresetStep.ParseAll("do nothing-such") }]));
    }

    [Fact]
    public void A_list_resolves_in_order_with_all_and_unknown_names_apart()
    {
        var table = new PresetTable([new Preset("a", "Title", "x"), new Preset("b", "Select", "y")]);

        var (presets, unknown) = table.Resolve("b, nope,all");

        // "b" comes first as asked, then "all" adds a and b in table order, so b appears twice:
        // repeats are kept.
        Assert.Equal(["b", "a", "b"], presets.Select(p => p.Name));
        Assert.Equal(["nope"], unknown);
    }

    [Fact]
    public void Class_wide_fields_are_set_from_text_and_wrong_names_or_values_fail()
    {
        var assembly = typeof(PresetTableTests).Assembly;
        // The fields are static and outlive this test, so they are put back even when an assertion
        // fails.
        try
        {
            ClassWideFields.Set(assembly, PresetSetting.Parse("PresetTableTests.Counter=42"));
            ClassWideFields.Set(assembly, PresetSetting.Parse("PresetTableTests.Flag=true"));
            Assert.Equal((42, true), (Counter, Flag));

            Assert.Throws<ArgumentException>(() => ClassWideFields.Set(assembly, PresetSetting.Parse("PresetTableTests.Missing=1")));
            Assert.Throws<ArgumentException>(() => ClassWideFields.Set(assembly, PresetSetting.Parse("NoSuchType.Counter=1")));
            Assert.Throws<FormatException>(() => ClassWideFields.Set(assembly, PresetSetting.Parse("PresetTableTests.Counter=many")));
        }
        finally
        {
            (Counter, Flag) = (0, false);
        }
    }

    [Fact]
    public void Steps_play_frames_clicks_named_buttons_and_dismissals_through_the_engine()
    {
        var journal = new List<string>();
        var game = new Support.SceneGame().Scene("A", engine =>
        {
            engine.CreateObject("B").Add(new Vadado.Platform.UI.Button()).OnClick(() => journal.Add("click"));
            engine.CreateObject("Watch").Add(new Recorder
            {
                Journal = [],
                OnUpdate = r =>
                {
                    journal.Add("frame");
                    if (r.Engine.Input.GetButtonDown("Hide"))
                    {
                        journal.Add("Hide");
                    }
                },
            });
        });
        using var folder = new Support.TempFolder();
        using var host = new HeadlessHost(game, folder.Path);

        PresetPlayer.Play(host.Engine, game, new Preset("p", "A", "x") { Then = PresetStep.ParseAll("frames 2; click B; dismiss Gone; press Hide; seconds 0.05") });

        // Two frames pass, then the click and three frames up to "Hide", whose own "frame" is
        // written first. Nothing in the scene is called "Gone", and playing goes on regardless.
        // The 0.05 seconds end in the last three frames.
        Assert.Equal(["frame", "frame", "click", "frame", "frame", "frame", "Hide", "frame", "frame", "frame"], journal);
    }

    [Fact]
    public void A_preset_that_ends_elsewhere_than_it_says_fails()
    {
        var game = new Support.SceneGame().Scene("A", _ => { }).Scene("B", _ => { });
        using var folder = new Support.TempFolder();
        using var host = new HeadlessHost(game, folder.Path);

        // The preset has no steps that leave scene A, so an EndScene of "B" cannot be met.
        var error = Assert.Throws<InvalidOperationException>(() => PresetPlayer.Play(host.Engine, game, new Preset("p", "A", "x") { EndScene = "B" }));

        Assert.Contains("ended on 'A'", error.Message);
    }
}
