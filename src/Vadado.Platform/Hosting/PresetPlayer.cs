/*
 * Play takes an engine through a preset in a fixed order: store values, save, static fields,
 * scene, steps, then a check of the scene it ended on. Each step queues its input or runs its
 * action, then steps the engine so that the effect is seen before the next step. Click is shared
 * with the headless host and only queues the press, so its caller must run a frame.
 */
using System.Globalization;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Hosting;

/// <summary>Brings a freshly started engine into a preset's state, through the same calls the
/// headless host makes, so the window and the tests reach the same state.</summary>
public static class PresetPlayer
{
    /// <summary>Writes the preset's store values (and saves them), sets its class-wide fields,
    /// loads its scene and plays its steps. The class-wide fields must have just been reset.</summary>
    public static void Play(Engine engine, IGameDefinition game, Preset preset, float frameSeconds = HeadlessHost.DefaultFrameSeconds)
    {
        engine.MakeCurrent();
        foreach (var setting in preset.Store)
        {
            Write(engine, setting);
        }

        // Saving comes after every value has been parsed, so a malformed one throws before this
        // save, and before any field is set or scene loaded.
        engine.Store.Save();
        foreach (var field in preset.Fields)
        {
            ClassWideFields.Set(game.GetType().Assembly, field);
        }

        engine.Log.Write($"preset {preset.Name}: {preset.Details}");
        engine.SwitchScene(preset.Scene);
        for (var i = 0; i < preset.Then.Count; i++)
        {
            try
            {
                Play(engine, game.Presets, preset.Then[i], frameSeconds);
            }
            catch (InvalidOperationException e)
            {
                // Adds the step, counted from 1, and the scene active at the failure, which may no
                // longer be the preset's first. Other exception types pass through unwrapped.
                throw new InvalidOperationException($"preset {preset.Name}, step {i + 1} ({preset.Then[i]}) on '{engine.ActiveSceneName}': {e.Message}", e);
            }
        }

        if (engine.ActiveSceneName != preset.FinalScene)
        {
            throw new InvalidOperationException($"preset {preset.Name} ended on '{engine.ActiveSceneName}', not '{preset.FinalScene}'");
        }
    }

    /// <summary>Presses the named button as a player would: it must be shown and interactable.
    /// Its actions run at the start of the next frame.</summary>
    public static void Click(Engine engine, string name)
    {
        // Falling back to inactive objects lets a hidden button fail as "not shown" rather than as
        // a missing object.
        var obj = engine.Find(name) ?? engine.FindIncludingInactive(name)
            ?? throw new InvalidOperationException($"scene '{engine.ActiveSceneName}' has no object named '{name}'");
        var button = obj.GetComponent<Button>() ?? throw new InvalidOperationException($"'{name}' is not a button");
        if (!obj.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"cannot click '{name}': it is not shown");
        }

        if (!button.Interactable)
        {
            throw new InvalidOperationException($"cannot click '{name}': it is not interactable");
        }

        engine.EnqueueClick(button);
    }

    private static void Play(Engine engine, PresetTable table, PresetStep step, float frameSeconds)
    {
        // Seconds round up to whole frames: at 1/60 s, 0.01 s is 0.6 of a frame and runs 1. Taking
        // off 1e-4 first keeps a float error just above a whole number from adding a frame. Kinds
        // other than Frames and Seconds run one frame, which lets queued input take effect.
        var frames = step.Kind switch
        {
            PresetStepKind.Frames => step.FrameCount,
            PresetStepKind.Seconds => (int)MathF.Ceiling((step.SecondCount / frameSeconds) - 1e-4f),
            _ => 1,
        };
        if (step.Kind == PresetStepKind.Click)
        {
            Click(engine, step.Argument);
        }
        else if (step.Kind == PresetStepKind.Dismiss)
        {
            // Unlike Click, a missing, hidden or disabled button is passed over without an error,
            // and the frame below still runs.
            if (engine.Find(step.Argument) is { } shown && shown.GetComponent<Button>() is { Interactable: true } button)
            {
                engine.EnqueueClick(button);
            }
        }
        else if (step.Kind == PresetStepKind.Press)
        {
            engine.EnqueueButton(step.Argument);
        }
        else if (step.Kind == PresetStepKind.Do)
        {
            engine.MakeCurrent();
            // The table's constructor has checked that each "do" step of its presets names an
            // action, so this lookup finds one for them.
            table.Actions[step.Argument](engine);
        }

        for (var i = 0; i < frames; i++)
        {
            engine.MakeCurrent();
            engine.Step(frameSeconds);
        }
    }

    private static void Write(Engine engine, PresetSetting setting)
    {
        // The point alone picks the type: "57" is stored as an int and "-10.0" as a float, while
        // "1e3" has no point, fails as an int and throws. Floats that overflow to infinity are
        // refused too.
        var isFloat = setting.Value.Contains('.', StringComparison.Ordinal);
        if (isFloat && float.TryParse(setting.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f))
        {
            engine.Store.SetFloat(setting.Name, f);
        }
        else if (!isFloat && int.TryParse(setting.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i))
        {
            engine.Store.SetInt(setting.Name, i);
        }
        else
        {
            throw new FormatException($"store value '{setting}' is neither an int nor a float with a point");
        }
    }
}
