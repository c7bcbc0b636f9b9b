using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>
/// Plays a pad script on a virtual controller, a frame at a time. It is called after the window
/// has read the frame's input, so a button it sets down is read in the next frame, as a real
/// pad's press would be; a press holds the button two frames and lets it go for one. Each step
/// is written to the log with the scene it starts on; a step that cannot be done (a scene that
/// does not come, a button that never takes the focus) stops the run with the reason.
/// </summary>
public sealed class PadScriptPlayer
{
    private const int HeldFrames = 2;

    /// <summary>Frames the framework may take to find the attached controller.</summary>
    private const int ConnectFrames = 120;

    /// <summary>Focus-next presses before a button is given up for unreachable.</summary>
    private const int MostFocusPresses = 40;

    private readonly IReadOnlyList<PadStep> steps;
    private readonly VirtualPad pad;
    private readonly Action<string> log;
    private readonly List<string> focusSeen = [];
    private bool connected;
    private int index;
    private bool started;
    private int stepFrames;
    private int stepPresses;
    private PadButton? holding;
    private int holdFrames;

    private PadScriptPlayer(PadScript script, VirtualPad pad, Action<string> log)
    {
        steps = script.Steps;
        this.pad = pad;
        this.log = log;
    }

    /// <summary>True once the last step is done.</summary>
    public bool Done => index >= steps.Count;

    /// <summary>Attaches the virtual controller the script plays on, and says in the log where
    /// SDL's mapping puts each pad button the script presses.</summary>
    public static PadScriptPlayer Start(PadScript script, Action<string> log)
    {
        var pad = VirtualPad.Attach();
        var where = string.Join(", ", script.Buttons.Select(b => $"{b} at {pad.Where(b)}"));
        log($"pad script: a virtual controller is attached ({pad.Version}); {where}");
        return new PadScriptPlayer(script, pad, log);
    }

    /// <summary>Between the window's reading of the frame's input and the game's step.</summary>
    /// <param name="focused">The button the pad or keys have focused, if any.</param>
    public void BeforeStep(Engine engine, Button? focused)
    {
        var scene = engine.ActiveSceneName;
        if (!connected && !Connect())
        {
            return;
        }

        if (holding is not null && !Release())
        {
            return;
        }

        while (!Done)
        {
            var step = steps[index];
            if (!started)
            {
                started = true;
                log($"pad script line {step.Line}: {step.Text} (on '{scene}')");
            }

            if (!Advance(step, engine, focused))
            {
                return;
            }

            index++;
            (started, stepFrames, stepPresses) = (false, 0, 0);
            focusSeen.Clear();
            if (Done)
            {
                log($"pad script done (on '{scene}')");
            }
        }
    }

    /// <summary>Whether the framework has found the controller as the first player's pad.</summary>
    private bool Connect()
    {
        if (GamePad.GetState(PlayerIndex.One).IsConnected)
        {
            connected = true;
            stepFrames = 0;
            log($"pad script: the framework reads the virtual controller as {GamePad.GetCapabilities(PlayerIndex.One).DisplayName ?? "a pad"}, player one");
            return true;
        }

        return ++stepFrames <= ConnectFrames
            ? false
            : throw new InvalidOperationException($"the framework did not find the virtual controller as player one's pad within {ConnectFrames} frames");
    }

    /// <summary>True once a held button has been let go and read as up.</summary>
    private bool Release()
    {
        if (++holdFrames == HeldFrames)
        {
            pad.Set(holding!.Value, down: false);
        }

        if (holdFrames <= HeldFrames)
        {
            return false;
        }

        holding = null;
        return true;
    }

    /// <summary>Does this frame's part of the step; true when the step is done.</summary>
    private bool Advance(PadStep step, Engine engine, Button? focused)
    {
        switch (step.Kind)
        {
            case PadStepKind.Wait:
                return stepFrames++ >= step.Count;
            case PadStepKind.Press:
                if (stepPresses == step.Count)
                {
                    return true;
                }

                Press(step.Button!.Value);
                stepPresses++;
                return false;
            case PadStepKind.Focus:
                var name = focused?.GameObject.Name;
                if (name == step.Name)
                {
                    return true;
                }

                if (stepPresses++ == MostFocusPresses)
                {
                    throw Failed(step, $"no button named '{step.Name}' took the focus in {MostFocusPresses} presses; it went to {string.Join(", ", focusSeen.Distinct())}");
                }

                focusSeen.Add(name ?? "(none)");
                Press(step.Button!.Value);
                return false;
            case PadStepKind.Expect:
                var scene = engine.ActiveSceneName;
                return scene == step.Name || (stepFrames++ < step.Count ? false : throw Failed(step, $"still on '{scene}' after {step.Count} frames"));
            default:
                var shows = engine.Find(step.Name!)?.GetComponentInChildren<Label>()?.Text;
                return shows == step.Shows || (stepFrames++ < step.Count ? false : throw Failed(step, $"it reads '{shows ?? "(no such label shown)"}' on '{engine.ActiveSceneName}' after {step.Count} frames"));
        }
    }

    private void Press(PadButton button)
    {
        pad.Set(button, down: true);
        holding = button;
        holdFrames = 0;
    }

    private static InvalidOperationException Failed(PadStep step, string why) =>
        new($"pad script line {step.Line} ('{step.Text}'): {why}");
}
