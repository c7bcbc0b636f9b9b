using Microsoft.Xna.Framework;
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Diagnostics;
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Desktop.Scheduling;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// The game window: the framework's frame hooks, each handing its work on. The scene is drawn
/// onto the canvas of <see cref="WindowSurface"/>, shown letterboxed; <see cref="WindowFrames"/>
/// plays each frame and has <see cref="FrameScheduler"/> decide which frames are drawn and how
/// soon the next comes; a smoke run is a <see cref="SmokeRun"/>. Frames follow the display
/// (vsync, variable step, capped so a stall does not leap the game forward). While the window is
/// in the background no game frame runs and the sound holds.
/// </summary>
public sealed class VadadoWindow : Microsoft.Xna.Framework.Game
{
    public const float MaxFrameSeconds = 0.1f;

    private readonly LaunchOptions options;
    private readonly Func<WindowGame> take;
    private readonly WindowSurface surface;
    private readonly FrameScheduler scheduler = new();
    private readonly FramePacer pacer = new();
    private WindowInput input = null!;
    private readonly FrameProbe probe;

    // The game's parts, taken over once the device is up (Initialize), before any frame.
    private WindowGame game = null!;
    private DesktopServices services = null!;
    private WindowFrames frames = null!;
    private SmokeRun? smoke;
    private LabelRenderer? labels;
    private SceneRenderer? renderer;
    private ProbeOverlay? overlay;
    private long frameNumber;
    private bool firstPresented;
    private bool wasActive = true;
    private bool overlayToggled;
    private volatile bool closeRequested;
    private volatile bool focusRequested;
    private readonly string placementFolder;

    /// <param name="placementFolder">Where the window keeps its place between runs.</param>
    /// <param name="game">The game to play, waited for once the window and its GL device are up
    /// (it is made on a worker meanwhile); it throws what stopped the game's making.</param>
    public VadadoWindow(LaunchOptions options, string placementFolder, Func<WindowGame> game)
    {
        this.options = options;
        this.placementFolder = placementFolder;
        take = game;
        probe = new FrameProbe(options.ProbePath);

        // Where the player left the window last time; a smoke run keeps to the defaults.
        surface = new WindowSurface(this, options.IsSmoke ? null : WindowPlacement.Load(placementFolder));
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.KeyDown += (_, e) => input.KeyDown(e.Key);
        Window.KeyUp += (_, e) => input.KeyUp(e.Key);
        Window.ClientSizeChanged += (_, _) => scheduler.Wake();
    }

    /// <summary>Plays the game from inside the window (a benchmark's play-through), or null.</summary>
    public IFrameDriver? Driver { get; init; }

    /// <summary>True once a smoke run has written all its pictures (waiting for the last ones).</summary>
    public bool SmokeSucceeded => smoke?.Succeeded ?? false;

    /// <summary>Asks the window to close at its next frame; safe from any thread (a signal).</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Asks the window to come to the front at its next frame; safe from any thread.</summary>
    public void RequestFocus() => focusRequested = true;

    protected override void Initialize()
    {
        game = take();
        if (options.IsSmoke && game.Shots is null)
        {
            throw new InvalidOperationException("a smoke run needs the pictures it writes");
        }

        game.ShowOn(GraphicsDevice);
        input = new WindowInput(game.Keymap);
        Window.Title = game.Title;
        services = game.Services;
        services.NoticeShown += scheduler.Wake;
        frames = new WindowFrames(game, input, scheduler, probe) { Driver = Driver };
        smoke = options.IsSmoke ? new SmokeRun(options.SmokeFrames ?? 0, options.FrameSeconds, game.Shots!, services) : null;
        base.Initialize();
        surface.Open(options.IsSmoke ? false : options.Fullscreen, game.Icon, services.Log);
    }

    protected override void LoadContent()
    {
        surface.CreateCanvas();
        labels = game.Fonts.Renderer.Result;
        renderer = new SceneRenderer(GraphicsDevice, game.Textures, labels);
        overlay = new ProbeOverlay(labels);
    }

    protected override void UnloadContent()
    {
        probe.Save();
        renderer?.Dispose();
        game.Close(labels);
        surface.Dispose();
    }

    protected override void Update(GameTime gameTime)
    {
        if (smoke is null)
        {
            pacer.WaitForFrame();
        }

        var textures = game.Textures;
        probe.BeginFrame(frameNumber++, frames.Engine.ActiveSceneName, textures.Requested, textures.Decoded, textures.Uploaded, game.Fonts.Glyphs.Rasterised, services.Audio.SoundsMade, textures.ResidentBytes);
        if (closeRequested)
        {
            Exit();
            return;
        }

        if (focusRequested)
        {
            focusRequested = false;
            frames.Raise(Window.Handle);
        }

        var elapsed = (float)gameTime.ElapsedGameTime.TotalSeconds;
        services.Shaker.Advance(elapsed);
        var inputSeen = smoke is not null;
        if (smoke is not null)
        {
            frames.PlaySmoke(smoke, surface);
        }
        else if (IsActive != wasActive)
        {
            wasActive = IsActive;
            frames.FocusChanged(IsActive);
        }

        if (smoke is null && IsActive && !frames.Play(frameNumber - 1, elapsed, surface, out inputSeen))
        {
            Exit();
        }

        overlayToggled |= input.ProbeToggled;

        base.Update(gameTime);
        PrepareDraw(inputSeen);
    }

    private void PrepareDraw(bool inputSeen)
    {
        if (renderer is null)
        {
            return;
        }

        if (overlayToggled)
        {
            overlayToggled = false;
            overlay?.Toggle();
            scheduler.Wake();
        }

        var state = new FrameState(surface.DrawableSize, surface.ClientSize, inputSeen, IsActive, smoke is not null, overlay is { Shown: true });
        frames.Decide(frameNumber, state, GraphicsDevice, labels);
        if (!scheduler.DrawThisFrame)
        {
            SuppressDraw();
        }

        pacer.NextIn(scheduler.NextFrameSeconds);
        smoke?.CountFrame(probe.Last);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (surface.Canvas is not { } canvas || renderer is null)
        {
            return;
        }

        probe.BeginPhase();
        if (scheduler.DrawThisFrame)
        {
            scheduler.Drawn();
            surface.BeginCanvas();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(frames.Objects, input.RingedButton);
            smoke?.CountDrawing(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            smoke?.ReadBoundCanvas(canvas);
            surface.EndCanvas();
            services.ScreenCapture.Complete(canvas);
        }

        if (frames.ScreenshotAsked)
        {
            // The canvas holds what is on screen, drawn this frame or not.
            frames.ScreenshotAsked = false;
            ScreenshotTaker.Take(canvas, frames.Engine, services.Log);
        }

        if (smoke is { PictureDue: true } && !smoke.WritePicture(canvas, frames))
        {
            Exit();
        }

        var (dx, dy) = services.Shaker.Offset();
        var present = surface.Present(dx, dy, scheduler.IsSettling);
        overlay?.Draw(present, probe.Last, game.Textures.ResidentBytes);
        probe.EndDraw();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        probe.BeginPhase();
        base.EndDraw();
        probe.EndPresent();
        if (!firstPresented)
        {
            firstPresented = true;
            services.Audio.FirstFrameShown();
            if (smoke is null)
            {
                surface.RefreshDrawableSize();
                scheduler.Wake();
            }
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (smoke is null && !surface.Placement.Save(placementFolder))
        {
            services.Log.Write("the window's place could not be saved");
        }

        base.OnExiting(sender, args);
    }
}
