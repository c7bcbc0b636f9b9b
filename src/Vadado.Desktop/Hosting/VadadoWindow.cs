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
    private readonly Func<WindowGame> take;
    private ShotPlan? shots;
    private readonly List<Task> picturesBeingWritten = [];

    /// <summary>The canvas as the smoke picture's frame drew it, read before it was let go.</summary>
    private byte[]? smokePixels;
    // The game's parts, taken over once the device is up (Initialize), before any frame.
    private Engine engine = null!;
    private StbImageSharp.ImageResult? icon;
    private DesktopServices services = null!;
    private TextureCache textures = null!;
    private CountingFontLoader glyphs = null!;
    private GameFonts gameFonts = null!;
    private bool firstStepLettersAhead;
    private Task<LabelRenderer> fonts = null!;
    private int shotIndex;
    private readonly DrawOrder order = new();
    private RenderTarget2D? canvas;
    private SpriteBatch? present;
    private LabelRenderer? labels;
    private SceneRenderer? renderer;
    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();
    private readonly FrameProbe probe;
    private ProbeOverlay? overlay;
    private readonly List<GameObject> aheadScratch = [];
    private long aheadForLoad = -1;
    private string? heapTrimmedFor;
    private long frameNumber;
    private bool drawThisFrame = true;
    private bool anyFrameDrawn;
    private bool mustDraw;
    private bool firstPresented;
    private int drawnSignature;
    private Point drawnWindowSize;
    private long lastDrawAt;
    private int pendingSignature;
    private Point pendingWindowSize;
    private long pendingDrawAt;

    /// <summary>The window's size as last reported, until when its surface follows it, and
    /// whether this frame is within that time.</summary>
    private Point surfaceSize;
    private long followSizeUntil;
    private bool followingWindowSize;
    private long awakeUntil;
    private long holdingSince;
    private bool overlayToggled;
    private long smokeBytesAfterWarmUp;
    private long smokeWorstFrameBytes;
    private long smokeWorstFrame = -1;
    private string smokeWorstScene = "";
    private Point windowedSize;
    private int smokeFramesRun;
    private bool allShotsTaken;
    private long drawBytesAfterWarmUp;
    private bool wasActive = true;
    private bool screenshotRequested;
    private volatile bool closeRequested;
    private volatile bool focusRequested;
    private readonly WindowPlacement? saved;
    private Point? windowedPosition;

    /// <param name="dataFolder">Where the window keeps its place between runs.</param>
    /// <param name="game">The game to play, waited for once the window and its GL device are up
    /// (it is made on a worker meanwhile); it throws what stopped the game's making.</param>
    public VadadoWindow(LaunchOptions options, string dataFolder, Func<WindowGame> game)
    {
        this.options = options;
        take = game;
        probe = new FrameProbe(options.ProbePath);

        // Where the player left the window last time; a smoke run keeps to the defaults.
        saved = options.IsSmoke ? null : WindowPlacement.Load(dataFolder);
        windowedSize = saved is null ? DefaultWindowSize() : Fit(saved);
        graphics = new GraphicsDeviceManager(this)
        {
            // Older GL drivers get the smaller profile; the canvas and font atlases fit in either.
            GraphicsProfile = GraphicsAdapter.DefaultAdapter.IsProfileSupported(GraphicsProfile.HiDef) ? GraphicsProfile.HiDef : GraphicsProfile.Reach,
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
            IsFullScreen = false,

            // Sprites are drawn in order, never depth-tested: a depth buffer the size of the
            // window would only be cleared every frame.
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = Vadado.Game.VadadoGame.Name;
        Window.AllowUserResizing = true;
        Window.KeyDown += (_, e) => input.KeyDown(e.Key);
        Window.KeyDown += (_, e) => overlayToggled |= e.Key == Keys.F3;
        Window.KeyUp += (_, e) => input.KeyUp(e.Key);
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
    /// system lost what was shown (a redraw after a long rest costs tens of milliseconds of
    /// the software GL's time, so rarely).</summary>
    private const double HeartbeatSeconds = 30.0;

    /// <summary>Frames after which a smoke run's screen has settled: its one-off start-up work
    /// (timers of a second or so) is done, and each frame should allocate nothing.</summary>
    private const int StillFromFrame = 90;

    /// <summary>How long after the window's size changes its GL surface is told to look at it.</summary>
    private const double SizeSettleSeconds = 0.5;

    /// <summary>Plays the game from inside the window (a benchmark's play-through), or null.</summary>
    public IFrameDriver? Driver { get; init; }

    /// <summary>True once a smoke run has written all its pictures. The last ones are still
    /// being written while the window closes, so this waits for them, and throws what stopped
    /// one.</summary>
    public bool SmokeSucceeded
    {
        get
        {
            Task.WaitAll([.. picturesBeingWritten]);
            return allShotsTaken;
        }
    }

    /// <summary>Asks the window to close at its next frame; safe from any thread (a signal).</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Asks the window to come to the front at its next frame; safe from any thread.</summary>
    public void RequestFocus() => focusRequested = true;

    protected override void Initialize()
    {
        TakeOver(take());
        base.Initialize();
        if (saved is not null)
        {
            var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            if (saved.PositionOn(display.Width, display.Height) is var (x, y))
            {
                Window.Position = new Point(x, y);
                windowedPosition = Window.Position;
            }
        }

        // An explicit --windowed or --fullscreen wins over how the window was left.
        if ((options.Fullscreen ?? saved?.Fullscreen ?? false) && !options.IsSmoke)
        {
            SetFullscreen(true);
        }

        if (icon is not null && !WindowIcon.Apply(Window.Handle, icon))
        {
            services.Log.Write("the window keeps the framework's icon: the window library cannot set one");
        }

        if (!MouseTaps.Listen())
        {
            services.Log.Write("mouse taps shorter than a frame cannot be heard here");
        }

        var adapter = GraphicsAdapter.DefaultAdapter;
        services.Log.Write($"graphics: {adapter.Description}; display {adapter.CurrentDisplayMode.Width}×{adapter.CurrentDisplayMode.Height}; window {windowedSize.X}×{windowedSize.Y}");
    }

    private void TakeOver(WindowGame game)
    {
        if (options.IsSmoke && game.Shots is null)
        {
            throw new ArgumentException("a smoke run needs the pictures it writes", nameof(game));
        }

        game.ShowOn(GraphicsDevice);
        engine = game.Engine;
        icon = game.Icon;
        services = game.Services;
        shots = game.Shots;
        textures = game.Textures;
        glyphs = game.Fonts.Glyphs;
        gameFonts = game.Fonts;
        fonts = game.Fonts.Renderer;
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
        if (labels is not null)
        {
            var (pages, bytes) = labels.Atlases;
            services.Log.Write($"glyphs: {glyphs.Rasterised} drawn ({glyphs.TakenAhead} of them made ahead) into {pages} atlas pages ({bytes >> 20} MB); pictures: {textures.Decoded} decoded, {textures.Evicted} let go for room");
        }

        renderer?.Dispose();
        labels?.Dispose();
        services.Glyphs.Dispose();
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

        if (focusRequested)
        {
            focusRequested = false;
            services.Log.Write(WindowRaise.Raise(Window.Handle) ? "another copy was started: window raised" : "another copy was started");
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
            mustDraw = true;
            services.Audio.SetPaused(!IsActive);
            input.Reset();
            services.Log.Write(IsActive ? "window active: resuming" : "window in the background: holding");
        }

        if (!IsActive)
        {
            base.Update(gameTime);
            PrepareDraw(inputSeen: false);
            return;
        }

        if (!graphics.IsFullScreen)
        {
            windowedPosition = Window.Position;
        }

        order.Collect(engine);
        var inputSeen = input.Update(engine, order.Objects, CurrentLetterbox());
        if (input.FullscreenToggled)
        {
            SetFullscreen(!graphics.IsFullScreen);
        }

        screenshotRequested |= input.ScreenshotAsked;

        engine.MakeCurrent();
        if (Driver is not null && !Driver.BeforeStep(engine, frameNumber - 1))
        {
            Exit();
        }

        engine.Step(MathF.Min(elapsed, MaxFrameSeconds));
        services.Audio.Update(elapsed);
        if (engine.QuitRequested)
        {
            services.Log.Write("the game asked to close");
            Exit();
        }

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
            drawnSignature = pendingSignature;
            drawnWindowSize = pendingWindowSize;
            lastDrawAt = pendingDrawAt;
            anyFrameDrawn = true;
            mustDraw = false;
            GraphicsDevice.SetRenderTarget(canvas);
            GraphicsDevice.Clear(Color.Black);
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(order.Objects, input.RingedButton);
            if (options.IsSmoke && smokeFramesRun > WarmUpFrames)
            {
                drawBytesAfterWarmUp += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            }

            if (options.IsSmoke && smokeFramesRun >= options.SmokeFrames && !allShotsTaken)
            {
                // Read while the canvas is still the target: binding it again would clear it.
                smokePixels = BoundTargetPixels.Read(canvas.Width, canvas.Height);
            }

            GraphicsDevice.SetRenderTarget(null);
            services.ScreenCapture.Complete(canvas);
        }

        if (screenshotRequested)
        {
            // The canvas holds what is on screen, drawn this frame or not.
            screenshotRequested = false;
            TakeScreenshot(canvas);
        }

        if (options.IsSmoke && smokeFramesRun >= options.SmokeFrames && !allShotsTaken)
        {
            WriteSmokePicture(canvas);
            if (allShotsTaken)
            {
                Exit();
            }
        }

        FollowWindowSize();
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
            if (!options.IsSmoke)
            {
                RefreshDrawableSize();
                mustDraw = true;
            }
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
        // Ahead every quarter second, and at once when a scene was loaded (a page turn that sets
        // its scene up again shows its next pages only then); never before the first screen is
        // up, which would share the decoders and memory with the pictures it waits for.
        var sceneLoaded = engine.SceneLoads != aheadForLoad;
        if ((frameNumber % 15 == 1 || sceneLoaded) && anyFrameDrawn)
        {
            aheadForLoad = engine.SceneLoads;
            ScenePictures.Ahead(textures, engine.Roots, aheadScratch);
        }

        if (!string.Equals(engine.ActiveSceneName, heapTrimmedFor, StringComparison.Ordinal))
        {
            // A new screen: what the last one and its loading freed in the C heap (the GL
            // driver's, the decoders') goes back to the system, on a worker. The first screen
            // has nothing to give back yet, and its first frame needs the heap's lock.
            if (heapTrimmedFor is not null)
            {
                ThreadPool.UnsafeQueueUserWorkItem(HeapTrim.Instance, preferLocal: false);
            }

            heapTrimmedFor = engine.ActiveSceneName;
        }

        if (!firstStepLettersAhead)
        {
            // The first step made labels of its own (the banner's, say): their letters are made
            // on a worker while this frame copies the pictures.
            firstStepLettersAhead = true;
            gameFonts.Ahead(order.Objects);
        }

        var ready = ScenePictures.Need(textures, order.Objects);
        if (!ready && (!anyFrameDrawn || options.IsSmoke))
        {
            // The first screen, and every smoke frame, is drawn whole.
            ready = textures.WaitForNeeded(TimeSpan.FromSeconds(5));
        }
        else if (ready && textures.CopiedForScreen && anyFrameDrawn && !options.IsSmoke)
        {
            // The frame that copied the last rows of a picture shows it one frame later, so
            // the copying and the drawing are never one long frame.
            ready = false;
        }

        if (overlayToggled)
        {
            overlayToggled = false;
            overlay?.Toggle();
        }

        var (dx, dy) = services.Shaker.Offset();
        var focused = input.RingedButton;
        var signature = HashCode.Combine(SceneSignature.Of(order.Objects, dx, dy), focused, focused?.CanBePressed);
        var windowSize = new Point(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        followingWindowSize = WindowSizeSettling(now);
        var changed = signature != drawnSignature || windowSize != drawnWindowSize || followingWindowSize
            || !anyFrameDrawn || mustDraw || services.ScreenCapture.IsPending;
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

        textures.PumpAhead(drawThisFrame);
        if (drawThisFrame)
        {
            // Counted as shown only once Draw has run: the framework steps the game once before
            // its loop without drawing, and a still first screen would otherwise never appear.
            pendingSignature = signature;
            pendingWindowSize = windowSize;
            pendingDrawAt = now;
        }
        else
        {
            SuppressDraw();
            if (!sceneLoaded && labels is not null)
            {
                // Letters ahead only in a frame with no drawing and no scene load to pay for.
                services.Glyphs.Pump(GraphicsDevice, labels);
            }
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

    private void TakeScreenshot(RenderTarget2D picture)
    {
        try
        {
            var folder = PicturesFolder.Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
            Directory.CreateDirectory(folder);
            var path = PicturesFolder.NewFile(folder, DateTime.Now);
            using (var file = File.Create(path))
            {
                picture.SaveAsPng(file, picture.Width, picture.Height);
            }

            services.Log.Write($"screenshot written to {path}");
            engine.Services.Notices.Show($"スクリーンショットを保存しました\n{path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            services.Log.Write($"screenshot not written: {e.Message}");
            engine.Services.Notices.Show("スクリーンショットを保存できませんでした");
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!options.IsSmoke)
        {
            var placement = new WindowPlacement(windowedSize.X, windowedSize.Y, windowedPosition?.X, windowedPosition?.Y, graphics.IsFullScreen);
            if (!placement.Save(services.DataFolder))
            {
                services.Log.Write("the window's place could not be saved");
            }
        }

        base.OnExiting(sender, args);
    }

    private static Point Fit(WindowPlacement placement)
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (width, height) = placement.FitTo(display.Width, display.Height);
        return new Point(width, height);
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

    /// <summary>Writes the current picture of the plan; then moves on to the next one's
    /// engine, or, after the last, marks the run done.</summary>
    private void WriteSmokePicture(RenderTarget2D picture)
    {
        var path = Path.GetFullPath(shots!.Pictures[shotIndex]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var (width, height) = (picture.Width, picture.Height);
        var pixels = smokePixels;
        smokePixels = null;
        if (pixels is null)
        {
            pixels = new byte[width * height * 4];
            picture.GetData(pixels);
        }

        // Encoding takes far longer than drawing, so it goes on beside the next presets' frames,
        // and after the last picture, beside the window's closing.
        picturesBeingWritten.RemoveAll(t => t.IsCompletedSuccessfully);
        if (picturesBeingWritten.Count >= Environment.ProcessorCount)
        {
            Task.WaitAny([.. picturesBeingWritten]);
        }

        picturesBeingWritten.Add(Task.Run(() =>
        {
            using var file = File.Create(path);
            PngFile.Write(file, pixels, width, height);
        }));
        services.Log.Write($"smoke: {options.SmokeFrames} frames run, picture taken for {path}");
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

        if (++shotIndex == shots.Pictures.Count)
        {
            allShotsTaken = true;
            return;
        }

        engine = shots.Start(shotIndex);
        smokeFramesRun = 0;
        drawBytesAfterWarmUp = 0;
        smokeBytesAfterWarmUp = 0;
        smokeWorstFrameBytes = 0;
        smokeWorstFrame = -1;
    }

    /// <summary>The framework makes its window at a default size, starts GL on it and only then
    /// gives it the game's size; a software GL without a window manager to tell it goes on
    /// drawing into a surface of the first size (the window showed the canvas's lower part in
    /// its top half). One more size change once the window is on screen, and back, makes it
    /// take the real size.</summary>
    private void RefreshDrawableSize()
    {
        if (graphics.IsFullScreen)
        {
            return;
        }

        var size = windowedSize;
        graphics.PreferredBackBufferWidth = size.X;
        graphics.PreferredBackBufferHeight = size.Y + 1;
        graphics.ApplyChanges();
        graphics.PreferredBackBufferHeight = size.Y;
        graphics.ApplyChanges();
        windowedSize = size;
    }

    /// <summary>Mesa's software GL learns that its window has a new size only when the viewport
    /// changes. Going fullscreen and back sets the new viewport at once, and the framework
    /// reports the new size at once, before the window manager has resized the window, so the
    /// surface kept its old size: the fullscreen screen showed a window-sized corner of the
    /// picture, and the window afterwards a picture shifted down. For a while after the size
    /// changes, every frame is drawn and sets the viewport to a pixel and back, which has the
    /// driver look at the window again; other drivers follow the window anyway.</summary>
    private void FollowWindowSize()
    {
        if (!followingWindowSize)
        {
            return;
        }

        var full = GraphicsDevice.Viewport;
        GraphicsDevice.Viewport = new Viewport(0, 0, 1, 1);
        GraphicsDevice.Viewport = full;
    }

    /// <summary>True while the window's size is new (see <see cref="FollowWindowSize"/>).</summary>
    private bool WindowSizeSettling(long now)
    {
        var size = Window.ClientBounds.Size;
        if (size != surfaceSize)
        {
            surfaceSize = size;
            followSizeUntil = now + (long)(SizeSettleSeconds * System.Diagnostics.Stopwatch.Frequency);
        }

        return now < followSizeUntil;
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

    /// <summary>The heap trim as a work item that allocates nothing to queue.</summary>
    private sealed class HeapTrim : IThreadPoolWorkItem
    {
        public static readonly HeapTrim Instance = new();

        public void Execute() => Vadado.Platform.Memory.NativeHeap.GiveBackFreePages();
    }
}
