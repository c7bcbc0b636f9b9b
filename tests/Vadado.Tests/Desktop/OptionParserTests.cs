/*
 * Checks how the command line becomes a launch command, a set of options and, on failure, a
 * message. Most cases are written as one line of text, which Split cuts into the argument array
 * that OptionParser.Parse takes. The tests go from the choice of command, through the values and
 * defaults in the options, to the help text, whose scene list must keep up with SceneNames.All.
 */
using Vadado.Desktop.CommandLine;

namespace Vadado.Tests.Desktop;

public sealed class OptionParserTests
{
    /// <summary>
    /// The rows pin how options depend on each other. An error beats --help, wherever it stands,
    /// and --help beats a plain run. An option followed by another option has no value, so
    /// "--data-dir --mute" fails. --smoke and a single --screenshot go together, while
    /// --frame-seconds needs a smoke run and a number above zero. "all" or several presets need
    /// --screenshot-dir, and a pad script cannot be played over several presets.
    /// </summary>
    [Theory]
    [InlineData("", LaunchCommand.Run)]
    [InlineData("--help", LaunchCommand.Help)]
    [InlineData("--mute --help", LaunchCommand.Help)]
    [InlineData("--version", LaunchCommand.Version)]
    [InlineData("--windowed --mute --data-dir /x", LaunchCommand.Run)]
    [InlineData("--smoke 30 --screenshot a.png --frame-seconds 0.05", LaunchCommand.Run)]
    [InlineData("--bogus", LaunchCommand.Error)]
    [InlineData("--help --bogus", LaunchCommand.Error)]
    [InlineData("--data-dir", LaunchCommand.Error)]
    [InlineData("--data-dir --mute", LaunchCommand.Error)]
    [InlineData("--scene", LaunchCommand.Error)]
    [InlineData("--windowed --fullscreen", LaunchCommand.Error)]
    [InlineData("--smoke 30", LaunchCommand.Error)]
    [InlineData("--screenshot a.png", LaunchCommand.Error)]
    [InlineData("--smoke 0 --screenshot a.png", LaunchCommand.Error)]
    [InlineData("--smoke -3 --screenshot a.png", LaunchCommand.Error)]
    [InlineData("--smoke ten --screenshot a.png", LaunchCommand.Error)]
    [InlineData("--smoke 5 --screenshot a.png --frame-seconds 0", LaunchCommand.Error)]
    [InlineData("--smoke 5 --screenshot a.png --frame-seconds NaN", LaunchCommand.Error)]
    [InlineData("--frame-seconds 0.1", LaunchCommand.Error)]
    [InlineData("stray", LaunchCommand.Error)]
    [InlineData("--preset list", LaunchCommand.ListPresets)]
    [InlineData("--preset tower-57 --data-dir d", LaunchCommand.Run)]
    [InlineData("--preset tower-57 --smoke 3 --screenshot a.png", LaunchCommand.Run)]
    [InlineData("--preset all --screenshot-dir shots", LaunchCommand.Run)]
    [InlineData("--preset a,b --screenshot-dir shots --smoke 2", LaunchCommand.Run)]
    [InlineData("--preset", LaunchCommand.Error)]
    [InlineData("--preset a,,b --screenshot-dir shots", LaunchCommand.Error)]
    [InlineData("--preset all", LaunchCommand.Error)]
    [InlineData("--preset a,b", LaunchCommand.Error)]
    [InlineData("--preset a --scene Quiz", LaunchCommand.Error)]
    [InlineData("--screenshot-dir shots", LaunchCommand.Error)]
    [InlineData("--preset a --screenshot-dir shots --screenshot a.png", LaunchCommand.Error)]
    [InlineData("--pad-script play.txt", LaunchCommand.Run)]
    [InlineData("--pad-script play.txt --preset ch1-p10 --smoke 5 --screenshot a.png", LaunchCommand.Run)]
    [InlineData("--pad-script", LaunchCommand.Error)]
    [InlineData("--pad-script play.txt --preset a,b --screenshot-dir shots", LaunchCommand.Error)]
    public void Commands(string line, LaunchCommand expected)
    {
        var parsed = OptionParser.Parse(Split(line));

        Assert.Equal(expected, parsed.Command);
        // The message is there exactly when the command is Error, so a caller may test either one.
        Assert.Equal(expected == LaunchCommand.Error, parsed.Error is not null);
    }

    [Fact]
    public void Values_are_read_into_the_options()
    {
        var parsed = OptionParser.Parse(Split("--fullscreen --mute --scene Quiz --data-dir some/dir --smoke 12 --screenshot out/shot.png --frame-seconds 0.02 --pad-script play.txt"));

        Assert.Equal(LaunchCommand.Run, parsed.Command);
        var o = parsed.Options;
        Assert.True(o.Fullscreen);
        Assert.True(o.Mute);
        Assert.Equal("Quiz", o.Scene);
        Assert.Equal("some/dir", o.DataDir);
        Assert.Equal(12, o.SmokeFrames);
        Assert.Equal("out/shot.png", o.ScreenshotPath);
        // Exact comparison works because the text "0.02" and the literal 0.02f round to the same
        // float.
        Assert.Equal(0.02f, o.FrameSeconds);
        Assert.Equal("play.txt", o.PadScriptPath);
    }

    /// <summary>
    /// --screenshot-dir needs no --smoke beside it: the parser fills in DefaultShotFrames, and that
    /// alone makes IsSmoke true. A --smoke given with it is accepted too.
    /// </summary>
    [Fact]
    public void A_screenshot_folder_alone_runs_a_few_frames_a_preset()
    {
        var o = OptionParser.Parse(Split("--preset all --screenshot-dir shots")).Options;

        Assert.Equal(("all", "shots", OptionParser.DefaultShotFrames), (o.Presets, o.ScreenshotDir, o.SmokeFrames));
        Assert.True(o.IsSmoke);
    }

    [Fact]
    public void Plain_start_asks_for_nothing()
    {
        var o = OptionParser.Parse([]).Options;

        // Null is not false here: neither --fullscreen nor --windowed was given, so the choice
        // stays open for the code that reads the options.
        Assert.Null(o.Fullscreen);
        Assert.False(o.Mute);
        Assert.Null(o.Scene);
        Assert.False(o.IsSmoke);
        // Frame length has a value even outside a smoke run, one sixtieth of a second, so readers
        // need no fallback of their own.
        Assert.Equal(1f / 60f, o.FrameSeconds);
    }

    [Fact]
    public void Unknown_option_is_named_in_the_message()
    {
        var parsed = OptionParser.Parse(["--mute", "--frobnicate"]);

        Assert.Contains("--frobnicate", parsed.Error);
    }

    /// <summary>
    /// Dropping empty pieces makes "" an empty array, the same as a start without arguments. There
    /// is no quoting, so a value with a space in it cannot be written in these rows.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_help_lists_every_scene_the_scene_option_accepts()
    {
        var help = OptionParser.HelpText(Vadado.Game.Shell.SceneNames.All);

        Assert.StartsWith(OptionParser.Usage.TrimEnd(), help);
        // Cuts the help from the scene heading to its end. If the heading is missing, IndexOf
        // gives -1 and the slice throws, which fails the test as well.
        var scenes = help[help.IndexOf("scenes for --scene:", StringComparison.Ordinal)..];
        // Whole words are compared, because a plain search in the text would also find a scene
        // name inside a longer one.
        var listed = scenes.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Assert.All(Vadado.Game.Shell.SceneNames.All, scene => Assert.Contains(scene, listed));
        // Each line of the scene list must fit in 80 columns; a line that is too long is printed
        // as the failure message.
        Assert.All(scenes.Split('\n'), line => Assert.True(line.Length <= 80, line));
    }
}
