using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vadado.Platform.Scenes;

/// <summary>
/// The base of the game's own code on a scene object.
/// <para>Lifecycle, for a behaviour on an active object:</para>
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is created, or at its first activation if it
/// starts inactive. Objects built by a scene are all created before the first Awake runs, so
/// Awake may find any object of its scene by name.</item>
/// <item><see cref="OnEnable"/> on each activation (of the object or of the behaviour).</item>
/// <item><see cref="Start"/> once, just before the behaviour's first frame step.</item>
/// <item><see cref="Update"/> every frame while the behaviour is enabled and its object active.</item>
/// <item><see cref="OnDisable"/> on each deactivation, and <see cref="OnDestroy"/> once at the end.</item>
/// </list>
/// <para>A frame runs, in order: queued input (button clicks, slider changes, "Jump"); pending
/// Starts; every Update; coroutines; delayed calls that are due; tweens; then a requested scene
/// load. Objects and behaviours run in creation order.</para>
/// </summary>
// Delayed calls find their method by name, so a trimmed build must keep every behaviour's methods.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool builtEnabled = true;

    internal bool Awoken { get; private set; }

    internal bool Started { get; set; }

    internal bool EnableSent { get; private set; }

    /// <summary>A disabled behaviour gets no Update; switching it sends OnEnable / OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsAlive || !GameObject.ActiveInHierarchy || GameObject.Pending)
            {
                return;
            }

            if (value)
            {
                Activated();
            }
            else
            {
                SendDisable();
            }
        }
    }

    /// <summary>Enabled, alive and on an active object: it takes part in the frame.</summary>
    public bool IsActiveAndEnabled => enabled && IsAlive && GameObject.ActiveInHierarchy;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Its scene is being set up again on the same objects (after its OnDestroy): the
    /// behaviour puts the fields its own work changed back to how its builder left them, since
    /// it gets Awake, OnEnable and Start again as a newly built one would.</summary>
    protected virtual void OnRewind()
    {
    }

    /// <summary>Runs the routine at once up to its first yield; each <c>yield return null</c>
    /// resumes it once per later frame. It ends with this behaviour.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.StartCoroutine(this, routine);

    public void StopCoroutine(Coroutine coroutine) => coroutine.Stop();

    public void StopAllCoroutines() => Engine.StopCoroutines(this);

    /// <summary>Calls the named method of this behaviour (no arguments, any visibility) after the
    /// given number of seconds of game time, unless the behaviour is gone by then.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, methodName);
        Engine.Invoke(this, () => method.Invoke(this, null), delaySeconds);
    }

    /// <summary>Runs the action after the given number of seconds of game time, unless the
    /// behaviour is gone by then.</summary>
    public void Invoke(Action action, float delaySeconds) => Engine.Invoke(this, action, delaySeconds);

    public void CancelInvoke() => Engine.CancelInvokes(this);

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal override void Activated()
    {
        if (!enabled || EnableSent)
        {
            return;
        }

        if (!Awoken)
        {
            Awoken = true;
            Awake();
            if (!IsAlive || !GameObject.ActiveInHierarchy || !enabled)
            {
                return;
            }
        }

        EnableSent = true;
        OnEnable();
        if (!Started && IsAlive)
        {
            Engine.QueueStart(this);
        }
    }

    internal override void Deactivated() => SendDisable();

    internal override void KeepAsBuilt() => builtEnabled = enabled;

    internal override void Rewind()
    {
        SendDisable();
        if (Awoken)
        {
            OnDestroy();
        }

        Engine.StopCoroutines(this);
        Engine.CancelInvokes(this);
        Awoken = false;
        Started = false;
        enabled = builtEnabled;
        OnRewind();
    }

    internal override void Destroyed()
    {
        SendDisable();
        if (Awoken)
        {
            OnDestroy();
        }
    }

    private void SendDisable()
    {
        if (!EnableSent)
        {
            return;
        }

        EnableSent = false;
        OnDisable();
    }
}
