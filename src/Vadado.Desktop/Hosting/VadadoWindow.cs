using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Vadado.Desktop.CommandLine;
using Vadado.Desktop.Diagnostics;
using Vadado.Desktop.Input;
using Vadado.Desktop.Rendering;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>
/// The game window. The scene is drawn onto a 720×1280 canvas, which is then scaled into the
/// window with its proportions kept and black bars around it. Frames follow the display (vsync,
/// variable step, capped so a stall does not leap the game forward) at most 60 a second; a frame
/// whose picture would not change is not drawn, and while nothing moves, nothing is timed soon
/// and no input comes, the loop sleeps between rarer frames. While the window is in the
/// background no game frame runs and the sound holds.
/// </summary>
public sealed class VadadoWindow : Microsoft.Xna.Framework.Game
{
    public const float MaxFrameSeconds = 0.1f;

    private readonly GraphicsDeviceManager graphics;
    private readonly LaunchOptions options;
    private readonly Engine engine;
    private readonly GameContent content;
    private readonly DesktopServices services;
    private readonly DrawOrder order = new();
    private readonly PointerRouter pointer = new();
    private readonly KeyRouter keyboard = new(InputMap.Default);
    private RenderTarget2D? canvas;
    private SpriteBatch? present;
    private readonly TextureCache textures;
    private LabelRenderer? labels;
    private SceneRenderer? renderer;
    private readonly KeyPresses keyPresses = new();
    private readonly FramePacer pacer = new();
    private readonly FrameProbe probe;
    private readonly CountingFontLoader glyphs = new(new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpLoader(new FontStashSharp.Rasterizers.StbTrueTypeSharp.StbTrueTypeSharpSettings()));
    private ProbeOverlay? overlay;
    private readonly Task<LabelRenderer> fonts;
    private long frameNumber;
    private bool drawThisFrame = true;
    private bool anyFrameDrawn;
    private bool firstPresented;
    private int drawnSignature;
    private Point drawnWindowSize;
    private long lastDrawAt;
    private long awakeUntil;
    private long holdingSince;
    private MouseState previousMouse;
    private bool overlayToggled;
    private long smokeBytesAfterWarmUp;
    private long smokeWorstFrameBytes;
    private long smokeWorstFrame = -1;
    private string smokeWorstScene = "";
    private GamePadState previousPad;
    private Point windowedSize;
    private int smokeFramesRun;
    private long drawBytesAfterWarmUp;
    private bool wasActive = true;
    private volatile bool closeRequested;

    public VadadoWindow(LaunchOptions options, Engine engine, GameContent content, DesktopServices services)
    {
        this.options = options;
        this.engine = engine;
        this.content = content;
        this.services = services;
        probe = new FrameProbe(options.ProbePath);

        // While the window and GL open: the first screen's pictures decode, and the fonts load.
        textures = new TextureCache(() => GraphicsDevice, engine.Sprites, services.Log);
        order.Collect(engine);
        ScenePictures.Need(textures, order.Objects);
        fonts = Task.Run(() => new LabelRenderer(content.RegularFont, content.BoldFont, content.SymbolFont, engine.Text, glyphs));
        windowedSize = DefaultWindowSize();
        graphics = new GraphicsDeviceManager(this)
        {
            // Older GL drivers get the smaller profile; the canvas and font atlases fit in either.
            GraphicsProfile = GraphicsAdapter.DefaultAdapter.IsProfileSupported(GraphicsProfile.HiDef) ? GraphicsProfile.HiDef : GraphicsProfile.Reach,
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            IsFullScreen = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "vadado";
        Window.AllowUserResizing = true;
        Window.KeyDown += (_, e) => keyPresses.Down(e.Key);
        Window.KeyDown += (_, e) => overlayToggled |= e.Key == Keys.F3;
        Window.KeyUp += (_, e) => keyPresses.Up(e.Key);
        Window.ClientSizeChanged += (_, _) =>
        {
            if (!graphics.IsFullScreen && Window.ClientBounds is { Width: > 0, Height: > 0 } bounds)
            {
                windowedSize = new Point(bounds.Width, bounds.Height);
            }
        };
    }

    /// <summary>Frames after which the draw loop should allocate nothing more.</summary>
    private const int WarmUpFrames = 10;

    /// <summary>A still screen is drawn again this often all the same, in case the window
    /// system lost what was shown.</summary>
    private const double HeartbeatSeconds = 5.0;

    /// <summary>Frames after which a smoke run's screen has settled: its one-off start-up work
    /// (timers of a second or so) is done, and each frame should allocate nothing.</summary>
    private const int StillFromFrame = 90;

    /// <summary>Plays the game from inside the window (a benchmark's play-through), or null.</summary>
    public IFrameDriver? Driver { get; init; }

    /// <summary>True once a smoke run has written its picture.</summary>
    public bool SmokeSucceeded { get; private set; }

    /// <summary>Asks the window to close at its next frame; safe from any thread (a signal).</summary>
    public void RequestClose() => closeRequested = true;

    protected override void Initialize()
    {
        base.Initialize();
        if (options.Fullscreen == true && !options.IsSmoke)
        {
            SetFullscreen(true);
        }

        if (!MouseTaps.Listen())
        {
            services.Log.Write("mouse taps shorter than a frame cannot be heard here");
        }

        var adapter = GraphicsAdapter.DefaultAdapter;
        services.Log.Write($"graphics: {adapter.Description}; display {adapter.CurrentDisplayMode.Width}×{adapter.CurrentDisplayMode.Height}; window {windowedSize.X}×{windowedSize.Y}");
    }

    protected override void LoadContent()
    {
        canvas = new RenderTarget2D(GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None);
        present = new SpriteBatch(GraphicsDevice);
        labels = fonts.Result;
        renderer = new SceneRenderer(GraphicsDevice, textures, labels);
        overlay = new ProbeOverlay(labels);
    }

    protected override void UnloadContent()
    {
        probe.Save();
        renderer?.Dispose();
        labels?.Dispose();
        textures.Dispose();
        present?.Dispose();
        canvas?.Dispose();
    }

    protected override void Update(GameTime gameTime)
    {
        if (!options.IsSmoke)
        {
            pacer.WaitForFrame();
        }

        probe.BeginFrame(frameNumber++, engine.ActiveSceneName, textures.Requested, textures.Decoded, textures.Uploaded, glyphs.Rasterised, services.Audio.SoundsMade, textures.ResidentBytes);
        if (closeRequested)
        {
            Exit();
            return;
        }

        var elapsed = (float)gameTime.ElapsedGameTime.TotalSeconds;
        services.Shaker.Advance(elapsed);
        if (options.IsSmoke)
        {
            UpdateSmoke();
            base.Update(gameTime);
            PrepareDraw(inputSeen: true);
            return;
        }

        if (IsActive != wasActive)
        {
            wasActive = IsActive;
            services.Audio.SetPaused(!IsActive);
            keyPresses.Reset();
            services.Log.Write(IsActive ? "window active: resuming" : "window in the background: holding");
        }

        if (!IsActive)
        {
            base.Update(gameTime);
            PrepareDraw(inputSeen: false);
            return;
        }

        var pad = GamePad.GetState(PlayerIndex.One);
        var frame = new InputFrame(keyPresses, pad, previousPad);
        previousPad = pad;
        if (keyboard.Map.Triggered(InputAction.ToggleFullscreen, frame))
        {
            SetFullscreen(!graphics.IsFullScreen);
        }

        order.Collect(engine);
        var mouse = Mouse.GetState();
        var taps = MouseTaps.TakePresses();
        var inputSeen = taps > 0 || mouse != previousMouse || pad != frame.PreviousPad || keyPresses.AnyWentDown;
        previousMouse = mouse;
        var box = CurrentLetterbox();
        var (x, y) = box.ToCanvas(mouse.X, mouse.Y);
        pointer.Update(engine, order.Objects, x, y, Letterbox.IsOnCanvas(x, y), mouse.LeftButton == ButtonState.Pressed, taps);
        keyboard.FocusFromPointer(pointer.Hovered);
        keyboard.Update(engine, order.Objects, frame);
        keyPresses.NextFrame();

        engine.MakeCurrent();
        if (Driver is not null && !Driver.BeforeStep(engine, frameNumber))
        {
            Exit();
        }

        engine.Step(MathF.Min(elapsed, MaxFrameSeconds));
        services.Audio.Update(elapsed);
        base.Update(gameTime);
        PrepareDraw(inputSeen);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (canvas is null || renderer is null || present is null)
        {
            return;
        }

        probe.BeginPhase();
        if (drawThisFrame)
        {
            GraphicsDevice.SetRenderTarget(canvas);
            GraphicsDevice.Clear(Color.Black);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(order.Objects);
            if (options.IsSmoke && smokeFramesRun > WarmUpFrames)
            {
                drawBytesAfterWarmUp += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            }

            GraphicsDevice.SetRenderTarget(null);
            services.ScreenCapture.Complete(canvas);
        }

        if (options.IsSmoke && smokeFramesRun >= options.SmokeFrames && !SmokeSucceeded)
        {
            WriteSmokePicture(canvas);
            Exit();
        }

        GraphicsDevice.Clear(Color.Black);
        var box = CurrentLetterbox();
        var (dx, dy) = services.Shaker.Offset();
        var target = new Rectangle(box.X + (int)MathF.Round(dx * box.Scale), box.Y + (int)MathF.Round(dy * box.Scale), box.Width, box.Height);
        present.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        present.Draw(canvas, target, Color.White);
        present.End();
        overlay?.Draw(present, probe.Last, textures.ResidentBytes);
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
        }
    }

    /// <summary>
    /// After the frame's step: brings pictures in, decides whether this frame is drawn (only when
    /// its picture would differ, and only once the pictures on screen are loaded, holding the old
    /// picture a moment rather than showing a half-drawn screen) and when the next frame is due.
    /// </summary>
    private void PrepareDraw(bool inputSeen)
    {
        if (renderer is null)
        {
            return;
        }

        var now = System.Diagnostics.Stopwatch.GetTimestamp();
        textures.Pump(frameNumber);
        order.Collect(engine);
        if (frameNumber % 15 == 1)
        {
            ScenePictures.Ahead(textures, engine.Roots);
        }

        var ready = ScenePictures.Need(textures, order.Objects);
        if (!ready && (!anyFrameDrawn || options.IsSmoke))
        {
            // The first screen, and every smoke frame, is drawn whole.
            ready = textures.WaitForNeeded(TimeSpan.FromSeconds(5));
        }

        if (overlayToggled)
        {
            overlayToggled = false;
            overlay?.Toggle();
        }

        var (dx, dy) = services.Shaker.Offset();
        var signature = SceneSignature.Of(order.Objects, dx, dy);
        var windowSize = new Point(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        var changed = signature != drawnSignature || windowSize != drawnWindowSize || !anyFrameDrawn || services.ScreenCapture.IsPending;
        var heartbeatDue = Seconds(now - lastDrawAt) >= HeartbeatSeconds;
        if (!ready)
        {
            holdingSince = holdingSince == 0 ? now : holdingSince;
            ready = Seconds(now - holdingSince) > 0.25;
        }

        drawThisFrame = options.IsSmoke || (ready && (changed || heartbeatDue || overlay is { Shown: true }));
        if (ready)
        {
            holdingSince = 0;
        }

        if (drawThisFrame)
        {
            drawnSignature = signature;
            drawnWindowSize = windowSize;
            anyFrameDrawn = true;
            lastDrawAt = now;
        }
        else
        {
            SuppressDraw();
        }

        // Anything moving, timed within a frame, or just touched keeps the loop at full rate.
        var timedSoon = engine.NextTimedWake - engine.Time <= FramePacer.StillSeconds;
        if (changed || inputSeen || engine.IsAnimating || timedSoon || services.Audio.NeedsFrames || !ready || overlay is { Shown: true })
        {
            awakeUntil = now + (long)(0.25 * System.Diagnostics.Stopwatch.Frequency);
        }

        var awake = IsActive && now < awakeUntil;
        pacer.NextIn(awake ? FramePacer.AwakeSeconds : FramePacer.StillSeconds);
        probe.EndUpdate(awake);
        if (options.IsSmoke)
        {
            CountSmokeFrame();
        }
    }

    private static double Seconds(long ticks) => ticks / (double)System.Diagnostics.Stopwatch.Frequency;

    /// <summary>What the frame before this one allocated, unless it was loading pictures, glyphs
    /// or sounds.</summary>
    private void CountSmokeFrame()
    {
        var last = probe.Last;
        if (last.PicturesAsked > 0 || last.PicturesDecoded > 0 || last.PicturesUploaded > 0 || last.Glyphs > 0 || last.SoundsMade > 0 || last.Frame < StillFromFrame)
        {
            return;
        }

        smokeBytesAfterWarmUp += last.Bytes;
        if (last.Bytes > smokeWorstFrameBytes)
        {
            smokeWorstFrameBytes = last.Bytes;
            smokeWorstFrame = last.Frame;
            smokeWorstScene = last.Scene;
        }
    }

    private static Point DefaultWindowSize()
    {
        // 960 px tall fits a 1080-px screen with room for the task bar; smaller screens get less.
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var height = display.Height >= 1080 ? 960 : Math.Max(320, (int)(display.Height * 0.88f));
        return new Point(height * Letterbox.CanvasWidth / Letterbox.CanvasHeight, height);
    }

    private Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    private void UpdateSmoke()
    {
        if (smokeFramesRun < options.SmokeFrames)
        {
            engine.MakeCurrent();
            engine.Step(options.FrameSeconds);
            services.Audio.Update(options.FrameSeconds);
            smokeFramesRun++;
        }
        else if (++smokeFramesRun > options.SmokeFrames + 600)
        {
            throw new InvalidOperationException("no frame was drawn after the smoke frames had run");
        }
    }

    private void WriteSmokePicture(RenderTarget2D picture)
    {
        var path = Path.GetFullPath(options.ScreenshotPath!);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(path))
        {
            picture.SaveAsPng(file, picture.Width, picture.Height);
        }

        SmokeSucceeded = true;
        services.Log.Write($"smoke: {options.SmokeFrames} frames run, picture written to {path}");
        if (options.SmokeFrames > WarmUpFrames)
        {
            services.Log.Write($"smoke: drawing allocated {drawBytesAfterWarmUp} bytes after the first {WarmUpFrames} frames");
        }

        if (options.SmokeFrames > StillFromFrame)
        {
            services.Log.Write(smokeWorstFrame < 0
                ? $"smoke: still frames allocated 0 bytes from frame {StillFromFrame} on"
                : $"smoke: still frames allocated {smokeBytesAfterWarmUp} bytes from frame {StillFromFrame} on; the most, {smokeWorstFrameBytes} bytes, in frame {smokeWorstFrame} on '{smokeWorstScene}'");
        }
    }

    private void SetFullscreen(bool fullscreen)
    {
        if (fullscreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }

        graphics.IsFullScreen = fullscreen;
        graphics.ApplyChanges();
        services.Log.Write(fullscreen ? "fullscreen" : "windowed");
    }
}
