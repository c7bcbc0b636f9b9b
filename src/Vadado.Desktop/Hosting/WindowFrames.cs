using Microsoft.Xna.Framework.Graphics;
using Vadado.Desktop.Diagnostics;
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Desktop.Scheduling;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// What each of the window's frames does between the framework's hooks: input in, the game's
/// step, the pictures brought in, and the scheduler's decision whether the frame is drawn.
/// </summary>
public sealed class WindowFrames(WindowGame game, WindowInput input, FrameScheduler scheduler, FrameProbe probe)
{
    private readonly DrawOrder order = new();
    private readonly PictureSupply pictures = new(game.Textures, game.Fonts, game.Services.Glyphs);
    private readonly DesktopServices services = game.Services;

    /// <summary>Presses a virtual pad's buttons on a script, after each frame's input is read, or null.</summary>
    private readonly PadScriptPlayer? padScript = game.PadScript is { } script ? PadScriptPlayer.Start(script, game.Services.Log.Write) : null;

    /// <summary>The engine the window plays; a smoke run of several presets moves on to the next one's.</summary>
    public Engine Engine { get; set; } = game.Engine;

    /// <summary>The objects to draw this frame, in drawing order.</summary>
    public IReadOnlyList<GameObject> Objects => order.Objects;

    /// <summary>Plays the game from inside the window (a benchmark's play-through), or null.</summary>
    public IFrameDriver? Driver { get; init; }

    /// <summary>The player pressed F12; the frame that draws writes the picture.</summary>
    public bool ScreenshotAsked { get; set; }

    /// <summary>Another copy of the game was started: this window comes to the front.</summary>
    public void Raise(IntPtr window)
    {
        scheduler.Wake();
        services.Log.Write(WindowRaise.Raise(window) ? "another copy was started: window raised" : "another copy was started");
    }

    /// <summary>The window came to the front or went to the background: the sound holds, the
    /// keys are forgotten (their releases may be missed) and the picture is drawn again.</summary>
    public void FocusChanged(bool active)
    {
        scheduler.Wake();
        services.Audio.SetPaused(!active);
        input.Reset();
        services.Log.Write(active ? "window active: resuming" : "window in the background: holding");
    }

    /// <summary>One frame of play: the input, then the game's step. False when the game is to close.</summary>
    /// <param name="inputSeen">Any input came in this frame.</param>
    public bool Play(long frame, float elapsed, WindowSurface surface, out bool inputSeen)
    {
        surface.Track();
        order.Collect(Engine);
        inputSeen = input.Update(Engine, order.Objects, surface.Letterbox);
        if (padScript is { Done: false })
        {
            // A still screen would sleep between frames, and the script counts frames.
            padScript.BeforeStep(Engine, input.RingedButton);
            scheduler.Wake();
        }

        if (input.FullscreenToggled)
        {
            surface.SetFullscreen(!surface.IsFullScreen, services.Log);
        }

        ScreenshotAsked |= input.ScreenshotAsked;
        Engine.MakeCurrent();
        var goOn = Driver?.BeforeStep(Engine, frame) ?? true;
        Engine.Step(MathF.Min(elapsed, VadadoWindow.MaxFrameSeconds));
        services.Audio.Update(elapsed);
        if (Engine.QuitRequested)
        {
            services.Log.Write("the game asked to close");
            return false;
        }

        return goOn;
    }

    /// <summary>A smoke run's frame. While a pad script plays, the input is read as in a played
    /// frame, less the mouse, which would press whatever it rests on; the run's own frames follow
    /// the script's end.</summary>
    public void PlaySmoke(SmokeRun smoke, WindowSurface surface)
    {
        if (padScript is { Done: false })
        {
            order.Collect(Engine);
            input.Update(Engine, order.Objects, surface.Letterbox, readPointer: false);
            padScript.BeforeStep(Engine, input.RingedButton);
        }

        smoke.Step(Engine, counted: padScript is not { Done: false });
    }

    /// <summary>After the frame's step: brings pictures in and has the scheduler decide whether
    /// this frame is drawn and when the next one is due.</summary>
    public void Decide(long frame, in FrameState state, GraphicsDevice device, LabelRenderer? labels)
    {
        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        order.Collect(Engine);
        var ready = pictures.Prepare(Engine, order.Objects, frame, scheduler.AnyFrameDrawn, wholeScreens: state.Smoke);
        if (ScreenshotAsked || services.ScreenCapture.IsPending)
        {
            scheduler.Wake();
        }

        var (dx, dy) = services.Shaker.Offset();
        var focused = input.RingedButton;
        var signature = HashCode.Combine(SceneSignature.Of(order.Objects, dx, dy), focused, focused?.CanBePressed);
        scheduler.WindowSizeIs(state.Client.Width, state.Client.Height, now);
        var moving = Engine.IsAnimating || Engine.NextTimedWake - Engine.Time <= FramePacer.StillSeconds || services.Audio.NeedsFrames;
        scheduler.Decide(new FrameFacts(now, signature, state.Drawable.Width, state.Drawable.Height, ready, state.InputSeen, moving, state.Active, EveryFrame: state.Smoke, Watched: state.Watched));
        pictures.Decided(scheduler.DrawThisFrame, device, labels);
        probe.EndUpdate(scheduler.Awake);
    }
}
