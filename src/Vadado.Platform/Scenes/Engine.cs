using System.Collections;
using Vadado.Platform.Audio;
using Vadado.Platform.Input;
using Vadado.Platform.Services;
using Vadado.Platform.Storage;
using Vadado.Platform.Text;
using Vadado.Platform.Tweens;
using Vadado.Platform.UI;

namespace Vadado.Platform.Scenes;

/// <summary>
/// The running engine: the loaded scene and the objects surviving loads, the frame loop, and the
/// services. One engine runs at a time and is reachable as <see cref="Current"/> from the game's
/// class-wide operations; each host run creates a fresh one.
/// <para>A frame (<see cref="Step"/>): queued input; pending Starts; Updates; coroutines; due
/// delayed calls; tweens; then a requested scene load.</para>
/// </summary>
public sealed class Engine
{
    private static Engine? current;

    private readonly EngineServices services;
    private readonly bool strictScenes;
    private readonly List<GameObject> roots = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Behaviour> frameSnapshot = [];
    private readonly List<Behaviour> pendingStarts = [];
    private readonly List<Behaviour> startSnapshot = [];
    private readonly List<AudioSource> audioSources = [];
    private readonly List<Coroutine> coroutines = [];
    private readonly List<DelayedCall> delayedCalls = [];
    private readonly Queue<InputEvent> inputQueue = new();
    private readonly List<GameObject> builtObjects = [];

    /// <summary>Lists of objects lent out while a scene is torn down or built (a destroy hook may
    /// destroy more), so a page turn does not allocate them afresh.</summary>
    private readonly Stack<List<GameObject>> spareLists = new();
    private long nextObjectId;
    private bool building;
    private bool componentsDied;
    private string? requestedScene;

    public Engine(EngineServices services, SceneCatalogue scenes, bool strictScenes)
    {
        this.services = services;
        this.strictScenes = strictScenes;
        Scenes = scenes;
        current = this;
    }

    /// <summary>The engine now running.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("no engine is running");

    public SceneCatalogue Scenes { get; }

    public EngineServices Services => services;

    public SaveStore Store => services.Store;

    public DiagnosticLog Log => services.Log;

    public IRandomSource Random => services.Random;

    public IDeviceClock Clock => services.Clock;

    public ITextMeasurer Text => services.Text;

    public ISpriteLibrary Sprites => services.Sprites;

    public IClipLibrary Clips => services.Clips;

    public IAudioOutput AudioOutput => services.Audio;

    public AudioMixer Mixer { get; } = new();

    public TweenService Tweens { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>This frame's duration in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The game clock: the sum of frame times since start.</summary>
    public float Time { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>While a scene switch ends the old scene's objects: the scene coming next. Null at
    /// other times, and while the app shuts down, so a destroy hook can tell leaving from closing.</summary>
    public string? SwitchingTo { get; private set; }

    /// <summary>Scene loads carried out so far, built anew or set up again in place.</summary>
    public long SceneLoads { get; private set; }

    /// <summary>The scene a load has been asked for during this frame, if any.</summary>
    public string? RequestedScene => requestedScene;

    /// <summary>The game has asked to end: the host closes once the frame is done.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the app; everything the game stored is already saved.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Root objects in creation order: the scene's and the survivors.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Live audio sources, for the sound output.</summary>
    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    /// <summary>True when the next frame has work of its own whatever the clock says: input or a
    /// scene load queued, a Start pending, a tween running, or a coroutine resuming every frame.
    /// A host may let frames wait while this is false and nothing on screen changes.</summary>
    public bool IsAnimating
    {
        get
        {
            if (inputQueue.Count > 0 || requestedScene is not null || pendingStarts.Count > 0 || Tweens.Count > 0)
            {
                return true;
            }

            for (var i = 0; i < coroutines.Count; i++)
            {
                if (coroutines[i].IsRunning && coroutines[i].ResumeAt <= Time)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The game time of the next waiting coroutine or delayed call, or infinity when
    /// nothing is timed.</summary>
    public float NextTimedWake
    {
        get
        {
            var next = float.PositiveInfinity;
            for (var i = 0; i < coroutines.Count; i++)
            {
                if (coroutines[i].IsRunning)
                {
                    next = MathF.Min(next, coroutines[i].ResumeAt);
                }
            }

            for (var i = 0; i < delayedCalls.Count; i++)
            {
                if (!delayedCalls[i].Done)
                {
                    next = MathF.Min(next, delayedCalls[i].Due);
                }
            }

            return next;
        }
    }

    /// <summary>Makes this engine the one the game's class-wide operations reach.</summary>
    public void MakeCurrent() => current = this;

    public GameObject CreateObject(string name, GameObject? parent = null, RectF rect = default, bool active = true)
    {
        if (parent is { IsAlive: false })
        {
            throw new InvalidOperationException($"cannot add '{name}' under the destroyed object '{parent.Name}'");
        }

        var obj = new GameObject(this, name, parent, active) { Rect = rect, Pending = building, FromBuild = building };
        if (parent is null)
        {
            roots.Add(obj);
        }
        else
        {
            parent.AddChild(obj);
        }

        if (building)
        {
            builtObjects.Add(obj);
        }

        return obj;
    }

    /// <summary>Asks for a scene; the switch happens when the current frame ends, so the rest of
    /// this frame still runs.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name))
        {
            if (strictScenes)
            {
                throw new InvalidOperationException($"no scene is named '{name}'");
            }

            Log.Write($"no scene is named '{name}'; staying on '{ActiveSceneName}'");
            return;
        }

        requestedScene = name;
    }

    /// <summary>An active object with exactly this name, in the loaded scene or among the survivors.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var found = FindActive(root, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Any object with exactly this name, active or not.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        foreach (var root in roots)
        {
            var found = root.FindInChildren(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys an object and its children at once: they stop, their sounds stop, their
    /// destroy hooks run and every reference to them reads as gone.</summary>
    public void Destroy(GameObject obj)
    {
        if (!obj.IsAlive)
        {
            return;
        }

        var subtree = BorrowList();
        obj.MarkDestroyed(subtree);
        if (obj.Parent is null)
        {
            roots.Remove(obj);
        }
        else
        {
            obj.DetachFromParent();
        }

        foreach (var gone in subtree)
        {
            // Indexed: a foreach over the read-only view would box an enumerator per object.
            var components = gone.Components;
            for (var i = 0; i < components.Count; i++)
            {
                components[i].Destroyed();
            }
        }

        ReturnList(subtree);
        componentsDied = true;
    }

    /// <summary>Runs one frame of the given duration in seconds.</summary>
    public void Step(float deltaTime)
    {
        DeltaTime = deltaTime;
        Time += deltaTime;
        FrameCount++;

        DispatchInput();
        RunStarts();
        RunUpdates();
        RunCoroutines();
        RunDelayedCalls();
        Tweens.Advance(deltaTime);
        Input.EndFrame();

        if (requestedScene is { } next)
        {
            requestedScene = null;
            SwitchScene(next);
        }

        Compact();
    }

    /// <summary>Carries out a scene load now: every object not surviving loads is destroyed,
    /// then the scene's objects are built, then their creation hooks run in creation order. A
    /// scene loaded while it shows that says how to set itself up again keeps its objects instead
    /// (<see cref="SceneCatalogue.Add(string, Action{Engine}, Func{Engine, bool})"/>).</summary>
    public void SwitchScene(string name)
    {
        var build = Scenes.Find(name);
        if (build is null)
        {
            if (strictScenes)
            {
                throw new InvalidOperationException($"no scene is named '{name}'");
            }

            Log.Write($"no scene is named '{name}'; staying on '{ActiveSceneName}'");
            return;
        }

        SceneLoads++;
        if (name == ActiveSceneName && Scenes.FindAgain(name) is { } again && SetUpAgain(name, again))
        {
            return;
        }

        SwitchingTo = name;
        var leaving = BorrowList();
        leaving.AddRange(roots);
        try
        {
            foreach (var root in leaving)
            {
                if (!root.SurvivesLoads)
                {
                    Destroy(root);
                }
            }
        }
        finally
        {
            SwitchingTo = null;
            ReturnList(leaving);
        }

        ActiveSceneName = name;
        var firstNewId = nextObjectId;
        building = true;
        builtObjects.Clear();
        try
        {
            build(this);
        }
        finally
        {
            building = false;
        }

        SettleBuilt();

        // Creation hooks run only now, so each may find any object of its scene.
        var built = BorrowList();
        built.AddRange(builtObjects);
        foreach (var obj in built)
        {
            var isTop = obj.Parent is null || obj.Parent.Id < firstNewId;
            if (isTop && obj.ActiveInHierarchy)
            {
                obj.SendActivated();
            }
        }

        ReturnList(built);

        builtObjects.Clear();
        Compact();
    }

    /// <summary>Loads the scene that shows on its own objects: each built root is put back to how
    /// it was built (hooks as when the scene is left; objects made while it ran are destroyed),
    /// the scene sets what differs now, then the creation hooks run in creation order as after a
    /// build. False when the scene would rather be built anew (nothing more is done then).</summary>
    private bool SetUpAgain(string name, Func<Engine, bool> again)
    {
        var scene = BorrowList();
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].SurvivesLoads)
            {
                scene.Add(roots[i]);
            }
        }

        SwitchingTo = name;
        try
        {
            foreach (var root in scene)
            {
                if (!root.IsAlive)
                {
                    continue;
                }

                if (root.FromBuild)
                {
                    root.Rewind();
                }
                else
                {
                    Destroy(root);
                }
            }
        }
        finally
        {
            SwitchingTo = null;
        }

        building = true;
        builtObjects.Clear();
        bool kept;
        try
        {
            kept = again(this);
        }
        finally
        {
            building = false;
        }

        if (!kept)
        {
            ReturnList(scene);
            return false;
        }

        foreach (var root in scene)
        {
            if (root.IsAlive)
            {
                root.EndPending();
            }
        }

        SettleBuilt();

        builtObjects.Clear();
        scene.Clear();
        scene.AddRange(roots);
        foreach (var root in scene)
        {
            if (!root.SurvivesLoads && root.ActiveInHierarchy)
            {
                root.SendActivated();
            }
        }

        ReturnList(scene);
        Compact();
        return true;
    }

    /// <summary>The objects a build just made are live, and keep what they were built as.</summary>
    private void SettleBuilt()
    {
        foreach (var obj in builtObjects)
        {
            obj.Pending = false;
            obj.KeepAsBuilt();
        }
    }

    /// <summary>True from the start of <see cref="Shutdown"/>: destroy hooks that run then know
    /// the app is closing rather than changing screens.</summary>
    public bool IsShuttingDown { get; private set; }

    /// <summary>Ends everything, survivors included (the app closing).</summary>
    public void Shutdown()
    {
        IsShuttingDown = true;
        foreach (var root in roots.ToArray())
        {
            Destroy(root);
        }

        Tweens.Clear();
        coroutines.Clear();
        delayedCalls.Clear();
        inputQueue.Clear();
        requestedScene = null;
        Compact();
        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>Queues a press of the button for the start of the next frame; a button that can
    /// no longer be pressed by then is ignored.</summary>
    public void EnqueueClick(Button button) => inputQueue.Enqueue(new InputEvent(InputEventKind.Click, button, null, 0));

    public void EnqueueSlide(Slider slider, float value) => inputQueue.Enqueue(new InputEvent(InputEventKind.Slide, null, slider, value));

    public void EnqueueJump() => EnqueueButton(InputState.Jump);

    /// <summary>Queues a press of a named input button; the next frame sees it go down.</summary>
    public void EnqueueButton(string name) => inputQueue.Enqueue(new InputEvent(InputEventKind.Named, null, null, 0, name));

    /// <summary>Holds or releases a named input button from the next frame on.</summary>
    public void EnqueueHold(string name, bool held) => inputQueue.Enqueue(new InputEvent(InputEventKind.Hold, null, null, held ? 1 : 0, name));

    internal long NextObjectId() => nextObjectId++;

    internal void Register(Component component)
    {
        switch (component)
        {
            case Behaviour behaviour:
                behaviours.Add(behaviour);
                break;
            case AudioSource source:
                audioSources.Add(source);
                break;
        }
    }

    internal void Unregister(Component component) => componentsDied = true;

    internal void QueueStart(Behaviour behaviour) => pendingStarts.Add(behaviour);

    internal Coroutine StartCoroutine(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine) { LastFrame = FrameCount };
        if (coroutine.MoveNext(Time))
        {
            coroutines.Add(coroutine);
        }

        return coroutine;
    }

    internal void StopCoroutines(Behaviour owner)
    {
        foreach (var c in coroutines)
        {
            if (c.Owner == owner)
            {
                c.Stop();
            }
        }
    }

    internal void Invoke(Behaviour owner, Action action, float delaySeconds) =>
        delayedCalls.Add(new DelayedCall(owner, action, Time + Math.Max(0f, delaySeconds)));

    internal void CancelInvokes(Behaviour owner)
    {
        foreach (var call in delayedCalls)
        {
            if (call.Owner == owner)
            {
                call.Done = true;
            }
        }
    }

    private static GameObject? FindActive(GameObject obj, string name)
    {
        if (!obj.ActiveInHierarchy)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        // Indexed, not foreach: the children list is an interface, whose enumerator is boxed.
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindActive(children[i], name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private void DispatchInput()
    {
        while (inputQueue.TryDequeue(out var e))
        {
            switch (e.Kind)
            {
                case InputEventKind.Click when e.Button is { CanBePressed: true } button:
                    button.Press();
                    break;
                case InputEventKind.Slide when e.Slider is { IsAlive: true, Interactable: true } slider && slider.GameObject.ActiveInHierarchy:
                    slider.Value = e.Value;
                    break;
                case InputEventKind.Named:
                    Input.Press(e.Name!);
                    break;
                case InputEventKind.Hold:
                    Input.SetHeld(e.Name!, e.Value != 0);
                    break;
            }
        }
    }

    private void RunStarts()
    {
        if (pendingStarts.Count == 0)
        {
            return;
        }

        // A Start may enable or create behaviours; those start next frame.
        startSnapshot.Clear();
        startSnapshot.AddRange(pendingStarts);
        pendingStarts.Clear();
        foreach (var b in startSnapshot)
        {
            if (!b.Started && b.IsActiveAndEnabled)
            {
                b.RunStart();
            }
        }

        startSnapshot.Clear();
    }

    private void RunUpdates()
    {
        frameSnapshot.Clear();
        frameSnapshot.AddRange(behaviours);
        foreach (var b in frameSnapshot)
        {
            if (b.Started && b.IsActiveAndEnabled)
            {
                b.RunUpdate();
            }
        }

        frameSnapshot.Clear();
    }

    private void RunCoroutines()
    {
        if (coroutines.Count == 0)
        {
            return;
        }

        var count = coroutines.Count;
        var anyEnded = false;
        for (var i = 0; i < count; i++)
        {
            var c = coroutines[i];
            if (c.LastFrame == FrameCount)
            {
                continue;
            }

            c.LastFrame = FrameCount;
            anyEnded |= !c.MoveNext(Time);
        }

        if (anyEnded)
        {
            coroutines.RemoveAll(static c => !c.IsRunning);
        }
    }

    private void RunDelayedCalls()
    {
        if (delayedCalls.Count == 0)
        {
            return;
        }

        var count = delayedCalls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = delayedCalls[i];
            if (call.Done)
            {
                continue;
            }

            if (!call.Owner.IsAlive)
            {
                call.Done = true;
            }
            else if (Time >= call.Due)
            {
                call.Done = true;
                call.Action();
            }
        }

        delayedCalls.RemoveAll(static c => c.Done);
    }

    private List<GameObject> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    private void ReturnList(List<GameObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    private void Compact()
    {
        if (!componentsDied)
        {
            return;
        }

        componentsDied = false;
        behaviours.RemoveAll(static b => !b.IsAlive);
        audioSources.RemoveAll(static s => !s.IsAlive);
        pendingStarts.RemoveAll(static b => !b.IsAlive);
        coroutines.RemoveAll(static c => !c.Owner.IsAlive);
    }
}
