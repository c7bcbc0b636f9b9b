/*
 * Turns the argument list into a ParsedArguments and builds the help text. Parse works in two
 * passes: a loop reads options one by one into a LaunchOptions and stops at the first malformed
 * one, then checks after the loop choose the command and refuse combinations that don't fit. Since
 * combinations are judged only once everything is read, the order of options on the command line
 * rarely matters. Errors are returned through ParsedArguments.Fail with a message. Preset and
 * scene names are not looked up here, only their form and combination are checked.
 */
using System.Globalization;
using Vadado.Platform.Hosting;

namespace Vadado.Desktop.CommandLine;

/// <summary>Reads the app's command line.</summary>
public static class OptionParser
{
    /// <summary>
    /// DesktopApp.Run also returns this when the scene or pad script asked for is refused, which
    /// keeps such mistakes apart from its FailureExitCode of 1.
    /// </summary>
    public const int UsageExitCode = 2;

    /// <summary>Frames a preset runs before its picture when --screenshot-dir is given alone.</summary>
    public const int DefaultShotFrames = 5;

    /// <summary>
    /// Plain text that nothing ties to the code: a change to the cases in Parse, or to
    /// DefaultShotFrames (the "5 unless given" below), has to be repeated here by hand.
    /// </summary>
    public const string Usage =
        """
        usage: vadado [options]

          --help                 show this text and quit
          --version              print the version and quit
          --data-dir DIR         keep settings, the log and the rest of its files in DIR
          --windowed             start in a window
          --fullscreen           start fullscreen
          --mute                 start with the sound off
          --scene NAME           open the scene NAME instead of the title
          --preset NAME[,NAME]   open the game in a named state ('--preset list' lists them);
                                 saves go to a fresh temporary folder unless --data-dir is given
          --screenshot-dir DIR   write one picture a preset to DIR/NAME.png and quit
                                 ('--preset all --screenshot-dir DIR' photographs every screen)
          --smoke FRAMES         run FRAMES frames of 1/60 s, save the picture and quit
                                 (with --screenshot-dir: frames a preset, 5 unless given)
          --screenshot PATH      where --smoke writes its PNG (required with --smoke)
          --frame-seconds S      frame length for --smoke, in seconds
          --probe FILE           write each frame's cost to FILE (CSV) on closing; F3 shows it
          --pad-script FILE      a testing aid: play FILE's gamepad presses on a virtual pad
                                 (with --smoke, FRAMES count from the script's end)
        """;

    /// <summary>The usage text followed by the scene names --scene accepts, wrapped to the
    /// usage's width.</summary>
    public static string HelpText(IEnumerable<string> scenes)
    {
        var text = new System.Text.StringBuilder(Usage.TrimEnd()).AppendLine().AppendLine().Append("scenes for --scene:");
        // Columns used on the current line; 0 only before the first scene, which forces the break
        // after the heading.
        var line = 0;
        foreach (var scene in scenes)
        {
            // The 1 is the space before the name. At column 60 an 11-letter name ends at 72 and
            // stays, while a 12-letter one would reach 73 and wraps. A name too long for any line
            // still gets its own, uncut.
            if (line == 0 || line + scene.Length + 1 > 72)
            {
                text.AppendLine().Append("  ").Append(scene);
                line = 2 + scene.Length;
                continue;
            }

            text.Append(' ').Append(scene);
            line += scene.Length + 1;
        }

        return text.AppendLine().ToString();
    }

    public static ParsedArguments Parse(IReadOnlyList<string> args)
    {
        // Each option replaces this with a changed copy, so a repeated option keeps its last
        // value: "--data-dir a --data-dir b" leaves b.
        var options = new LaunchOptions();
        var help = false;
        var version = false;
        // Remembers that the option was typed, so that its need for a smoke run can be checked
        // after the loop, wherever --smoke stood.
        var frameSecondsGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the current option and moves the loop's own i past it, so
            // call it at most once per option. It gives null at the end of the list or when the
            // next argument starts with "--", so "--scene --mute" reports a missing scene name. A
            // single dash does pass: "-1" comes back as a value.
            string? Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return null;
                }

                return args[++i];
            }

            switch (arg)
            {
                case "--help" or "-h":
                    help = true;
                    break;
                case "--version":
                    version = true;
                    break;
                case "--windowed" or "--fullscreen":
                    var fullscreen = arg == "--fullscreen";
                    // Repeating the same switch is accepted; only the opposite one is refused.
                    // Fullscreen stays null when neither is given.
                    if (options.Fullscreen is { } already && already != fullscreen)
                    {
                        return ParsedArguments.Fail("--windowed and --fullscreen cannot be used together");
                    }

                    options = options with { Fullscreen = fullscreen };
                    break;
                case "--mute":
                    options = options with { Mute = true };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } dir)
                    {
                        return ParsedArguments.Fail("--data-dir needs a folder");
                    }

                    options = options with { DataDir = dir };
                    break;
                case "--scene":
                    if (Value() is not { Length: > 0 } scene)
                    {
                        return ParsedArguments.Fail("--scene needs a scene name");
                    }

                    options = options with { Scene = scene };
                    break;
                case "--preset":
                    // An empty piece refuses the whole list, so "a,,b" and "a," both fail. The
                    // text is stored as typed, not split.
                    if (Value() is not { Length: > 0 } presets || presets.Split(',', StringSplitOptions.TrimEntries).Any(n => n.Length == 0))
                    {
                        return ParsedArguments.Fail("--preset needs a preset name, several separated by commas, or 'list'");
                    }

                    options = options with { Presets = presets };
                    break;
                case "--screenshot-dir":
                    if (Value() is not { Length: > 0 } shotDir)
                    {
                        return ParsedArguments.Fail("--screenshot-dir needs a folder");
                    }

                    options = options with { ScreenshotDir = shotDir };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } path)
                    {
                        return ParsedArguments.Fail("--screenshot needs a file path");
                    }

                    options = options with { ScreenshotPath = path };
                    break;
                case "--smoke":
                    // NumberStyles.None takes digits alone, so "-1", "+5" and "1,000" fail, as do
                    // a missing value and a number too large for an int.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        return ParsedArguments.Fail("--smoke needs a frame count above 0");
                    }

                    options = options with { SmokeFrames = frames };
                    break;
                case "--probe":
                    if (Value() is not { Length: > 0 } probe)
                    {
                        return ParsedArguments.Fail("--probe needs a file path");
                    }

                    options = options with { ProbePath = probe };
                    break;
                case "--pad-script":
                    if (Value() is not { Length: > 0 } script)
                    {
                        return ParsedArguments.Fail("--pad-script needs a file path");
                    }

                    options = options with { PadScriptPath = script };
                    break;
                case "--frame-seconds":
                    // The invariant culture makes "0.016" read alike under every system language.
                    // IsFinite is what stops NaN, for which both range comparisons are false.
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
                        || !float.IsFinite(seconds) || seconds <= 0f || seconds > 1f)
                    {
                        return ParsedArguments.Fail("--frame-seconds needs a number of seconds above 0 and at most 1");
                    }

                    options = options with { FrameSeconds = seconds };
                    frameSecondsGiven = true;
                    break;
                default:
                    // Stray words land here too, as in "--mute loud", and so does "--scene=NAME",
                    // because values are read only from the following argument.
                    return ParsedArguments.Fail($"unknown option '{arg}'");
            }
        }

        // Help wins over version, and both skip the combination checks below; a malformed option
        // has already failed inside the loop.
        if (help)
        {
            return new ParsedArguments(LaunchCommand.Help, options);
        }

        if (version)
        {
            return new ParsedArguments(LaunchCommand.Version, options);
        }

        // Tested before the --scene conflict, so a listing is given even when a scene is named as
        // well.
        if (options.Presets == PresetTable.ListName)
        {
            return new ParsedArguments(LaunchCommand.ListPresets, options);
        }

        if (options.Presets is { } names)
        {
            if (options.Scene is not null)
            {
                return ParsedArguments.Fail("--preset and --scene cannot be used together: a preset names its scene");
            }

            // A comma or the all name means more than one picture, which a single window run can't
            // deliver: "a,b" needs --screenshot-dir, "a" does not.
            var several = names.Contains(',', StringComparison.Ordinal) || names.Trim() == PresetTable.AllName;
            if (several && options.ScreenshotDir is null)
            {
                return ParsedArguments.Fail("several presets are photographed one after another: add --screenshot-dir DIR");
            }
        }

        if (options.ScreenshotDir is not null)
        {
            if (options.Presets is null)
            {
                return ParsedArguments.Fail("--screenshot-dir goes with --preset");
            }

            if (options.ScreenshotPath is not null)
            {
                return ParsedArguments.Fail("--screenshot and --screenshot-dir cannot be used together");
            }

            if (options.PadScriptPath is not null)
            {
                return ParsedArguments.Fail("--pad-script plays one run: use --smoke FRAMES --screenshot PATH with it");
            }

            // A frame count given with --smoke is kept, otherwise 5 is used. It is filled in
            // before the --frame-seconds check, so that check sees the final options.
            options = options with { SmokeFrames = options.SmokeFrames ?? DefaultShotFrames };
        }
        else if (options.IsSmoke != (options.ScreenshotPath is not null))
        {
            // Reached when just one of the two is given. With --screenshot-dir this test is
            // skipped, which lets --smoke set the frames per preset without a --screenshot.
            return ParsedArguments.Fail("--smoke and --screenshot go together");
        }

        if (frameSecondsGiven && !options.IsSmoke)
        {
            return ParsedArguments.Fail("--frame-seconds is only for --smoke");
        }

        return new ParsedArguments(LaunchCommand.Run, options);
    }
}
