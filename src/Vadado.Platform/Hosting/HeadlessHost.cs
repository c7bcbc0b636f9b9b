using Vadado.Platform.Audio;
using Vadado.Platform.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.Services;
using Vadado.Platform.Services.Fakes;
using Vadado.Platform.Storage;
using Vadado.Platform.UI;

namespace Vadado.Platform.Hosting;

/// <summary>
/// Runs the real game with no window and no sound device, on frames a caller steps by hand:
/// the surface through which tests, benchmarks and bots play. Taps, keys and the wheel go through
/// the window's own router, hit-testing and binding table; clicks by name go only where a player
/// could click; everything the game asks of the outside world lands in scripted fakes.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    private readonly IGameDefinition game;
    private readonly int seed;
    private HeadlessInput input;

    public HeadlessHost(IGameDefinition game, string dataFolder, int seed = 1, DateOnly? today = null)
    {
        this.game = game;
        this.seed = seed;
        DataFolder = dataFolder;
        Directory.CreateDirectory(dataFolder);
        Clock = new FixedClock(today ?? new DateOnly(2026, 4, 1));
        ScreenCapture = new ScriptedScreenCapture(dataFolder);
        game.ResetRunState();
        Engine = CreateEngine();
        input = new HeadlessInput(game.Keymap);
    }

    public string DataFolder { get; }

    public Engine Engine { get; private set; }

    public FixedClock Clock { get; }

    public DiagnosticLog DiagnosticLog { get; } = new();

    public RecordingAudioOutput Audio { get; } = new();

    public ScriptedAdNetwork Ads { get; } = new();

    public ScriptedVideoAds VideoAds { get; } = new();

    public ScriptedPurchases Purchases { get; } = new();

    public RecordingShareSheet ShareSheet { get; } = new();

    public ScriptedScreenCapture ScreenCapture { get; }

    public RecordingVibrator Vibrator { get; } = new();

    public RecordingBrowser Browser { get; } = new();

    public RecordingNotices Notices { get; } = new();

    public RecordingTextAhead TextAhead { get; } = new();

    public SaveStore Store => Engine.Store;

    /// <summary>The diagnostic log's lines, oldest first.</summary>
    public IReadOnlyCollection<string> Log => DiagnosticLog.Lines;

    public string ActiveSceneName => Engine.ActiveSceneName;

    /// <summary>Loads a scene now, as if at the end of a frame: the old scene ends, the new one
    /// is built and its creation hooks run.</summary>
    public void LoadScene(string name)
    {
        Engine.MakeCurrent();
        Engine.SwitchScene(name);
    }

    /// <summary>Runs frames of the given duration.</summary>
    public void Step(int frames = 1, float frameSeconds = DefaultFrameSeconds)
    {
        Engine.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            input.BeforeFrame(Engine);
            Engine.Step(frameSeconds);
        }
    }

    /// <summary>Runs frames until at least this much game time has passed.</summary>
    public void StepSeconds(float seconds, float frameSeconds = DefaultFrameSeconds) =>
        Step((int)MathF.Ceiling((seconds / frameSeconds) - 1e-4f), frameSeconds);

    /// <summary>The object with this name, preferring an active one; inactive ones count too, so
    /// a test can see what is hidden.</summary>
    public GameObject? Find(string name) => Engine.Find(name) ?? Engine.FindIncludingInactive(name);

    public GameObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"scene '{ActiveSceneName}' has no object named '{name}'");

    public bool IsActive(string name) => Find(name)?.ActiveInHierarchy ?? false;

    /// <summary>The text of the first label on the object or its children.</summary>
    public string TextOf(string name) =>
        (Get(name).GetComponentInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{name}' has no label")).Text;

    /// <summary>Presses the named button as a player would: it must be active and interactable.
    /// Its actions run at the start of the next frame. What lies over it does not matter: for the
    /// button's own logic; <see cref="Tap(string)"/> presses as the pointer does.</summary>
    public void Click(string name) => PresetPlayer.Click(Engine, name);

    /// <summary>A press and release at a canvas point, through the window's hit-testing: whatever
    /// is topmost there takes it. A click runs at the start of the next frame.</summary>
    public void Tap(float x, float y) => input.Tap(Engine, x, y);

    /// <summary>A tap at the centre of the named button or slider; fails, saying what, when
    /// something drawn over it would take the tap instead, or it could not be pressed now.</summary>
    public void Tap(string name) => input.Tap(Engine, Get(name));

    /// <summary>The left button goes down at a canvas point (and stays down until <see cref="PointerUp"/>).</summary>
    public void PointerDown(float x, float y)
    {
        input.Router.PointerDown(x, y);
        input.Route(Engine);
    }

    public void PointerUp(float x, float y)
    {
        input.Router.PointerUp(x, y);
        input.Route(Engine);
    }

    /// <summary>Presses and lets go of the action's first input in the game's binding table ("Cancel"
    /// is Esc), through the window's key routing: shortcuts, the focus, Enter, 1 / 2.</summary>
    public void Key(string action) => input.Key(Engine, action);

    /// <summary>Presses and lets go of one key.</summary>
    public void Key(Key key) => input.Key(Engine, key);

    /// <summary>Presses and lets go of one gamepad button.</summary>
    public void Pad(PadButton button) => input.Pad(Engine, button);

    /// <summary>Holds the action's first input down, or lets it go (Ctrl for skipping).</summary>
    public void Hold(string action, bool held) => input.Hold(Engine, action, held);

    /// <summary>Turns the mouse wheel; positive steps are up.</summary>
    public void Wheel(int steps) => input.Wheel(Engine, steps);

    /// <summary>The button the focus ring marks, as the window would draw it.</summary>
    public Button? RingedButton => input.Router.Ringed is { CanBePressed: true } ringed ? ringed : null;

    /// <summary>Moves the named slider as a player would; the change runs at the next frame.</summary>
    public void SetSlider(string name, float value)
    {
        var obj = Get(name);
        var slider = obj.GetComponentInChildren<Slider>(includeInactive: true) ?? throw new InvalidOperationException($"'{name}' is not a slider");
        if (!obj.ActiveInHierarchy || !slider.Interactable)
        {
            throw new InvalidOperationException($"cannot move '{name}': it is not shown or not interactable");
        }

        Engine.EnqueueSlide(slider, value);
    }

    /// <summary>Presses "Jump" as the engine sees it, not through the keys; the next frame sees it.</summary>
    public void PressJump() => Engine.EnqueueJump();

    /// <summary>Presses a named input button as the engine sees it, not through the keys; the next
    /// frame sees it. <see cref="Key(string)"/> presses as a player does.</summary>
    public void PressButton(string name) => Engine.EnqueueButton(name);

    /// <summary>Holds or releases a named input button from the next frame on.</summary>
    public void HoldButton(string name, bool held) => Engine.EnqueueHold(name, held);

    /// <summary>Starts the app afresh in the named preset's state, as `--preset NAME` does: every
    /// object ends, the class-wide fields are reset, the store is read from disk, then the preset
    /// writes its values, loads its scene and plays its steps.</summary>
    public Preset OpenPreset(string name)
    {
        var preset = game.Presets.Find(name) ?? throw new ArgumentException($"no preset is named '{name}'", nameof(name));
        Restart();
        PresetPlayer.Play(Engine, game, preset);
        return preset;
    }

    /// <summary>Closes the app and starts it again: every object ends, the class-wide fields
    /// take their initial values and the store is read back from disk. No scene is loaded yet.</summary>
    public void Restart()
    {
        Engine.Shutdown();
        game.ResetRunState();
        Engine = CreateEngine();
        input = new HeadlessInput(game.Keymap);
    }

    public void Dispose() => Engine.Shutdown();

    private Engine CreateEngine()
    {
        var services = new EngineServices
        {
            DataFolder = DataFolder,
            Store = new SaveStore(DataFolder, DiagnosticLog, Notices, game.StoreKeys),
            Log = DiagnosticLog,
            Random = new SeededRandom(seed),
            Clock = Clock,
            Text = game.TextMeasurer,
            Sprites = game.Sprites,
            Clips = game.Clips,
            Audio = Audio,
            Ads = Ads,
            VideoAds = VideoAds,
            Purchases = Purchases,
            ShareSheet = ShareSheet,
            ScreenCapture = ScreenCapture,
            Vibrator = Vibrator,
            Browser = Browser,
            Notices = Notices,
            TextAhead = TextAhead,
        };
        return new Engine(services, game.Scenes, strictScenes: true);
    }
}
