namespace Vadado.Platform.Scenes;

/// <summary>A named node of a scene: it holds components and children, can be shown, hidden and
/// destroyed, and a root object can be marked to survive scene loads.</summary>
public sealed class GameObject
{
    /// <summary>Room for two: most objects hold one or two components, and a story page builds
    /// about 140 objects.</summary>
    private readonly List<Component> components = new(2);
    /// <summary>Shared by every object without children (most of a scene), so they hold no list
    /// of their own; never added to.</summary>
    private static readonly List<GameObject> NoChildren = [];

    private List<GameObject> children = NoChildren;
    private bool activeSelf;
    private (bool Active, RectF Rect, int SortOrder) built;

    internal GameObject(Engine engine, string name, GameObject? parent, bool active)
    {
        Engine = engine;
        Name = name;
        Parent = parent;
        activeSelf = active;
        Id = engine.NextObjectId();
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Where the object sits, relative to its parent's top-left, in canvas pixels.</summary>
    public RectF Rect { get; set; }

    /// <summary>Drawing order among root objects (higher draws later, on top); children draw in
    /// their order after their parent.</summary>
    public int SortOrder { get; set; }

    /// <summary>False once destroyed: every reference to a destroyed object reads as gone.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => IsAlive && activeSelf && (Parent is null || Parent.ActiveInHierarchy);

    public bool SurvivesLoads { get; private set; }

    /// <summary>Creation order; stable across the object's life.</summary>
    internal long Id { get; }

    /// <summary>Set while the object's scene is still being built: its components wait with
    /// their hooks until the whole scene exists.</summary>
    internal bool Pending { get; set; }

    /// <summary>Made by its scene's builder, not while the scene ran; only these are kept when the
    /// scene is set up again in place.</summary>
    internal bool FromBuild { get; init; }

    /// <summary>The rectangle in canvas pixels, with every parent's offset added.</summary>
    public RectF WorldRect
    {
        get
        {
            var rect = Rect;
            for (var p = Parent; p is not null; p = p.Parent)
            {
                rect = rect.Offset(p.Rect.X, p.Rect.Y);
            }

            return rect;
        }
    }

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component made with an initializer, for scene data:
    /// <c>obj.Add(new Label { Text = "…" })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.Attach(this);
        components.Add(component);
        Engine.Register(component);
        if (!Pending)
        {
            component.KeepAsBuilt();
        }

        if (!Pending && ActiveInHierarchy)
        {
            component.Activated();
        }

        return component;
    }

    /// <summary>Creates a child object of this one.</summary>
    public GameObject CreateChild(string name, RectF rect = default, bool active = true) =>
        Engine.CreateObject(name, this, rect, active);

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && c.IsAlive)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Every live component of the type, in attachment order.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
        {
            if (c is T t && c.IsAlive)
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>The first component of the type on this object or, failing that, on its
    /// descendants (depth first). Inactive descendants count only when asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!IsAlive)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (!includeInactive && !child.ActiveInHierarchy)
            {
                continue;
            }

            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object or a descendant with exactly the name, active or not (depth first).</summary>
    public GameObject? FindInChildren(string name)
    {
        if (!IsAlive)
        {
            return null;
        }

        if (Name == name)
        {
            return this;
        }

        foreach (var child in children)
        {
            var found = child.FindInChildren(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Shows or hides the object; its behaviours get their enable / disable hooks, and
    /// an object shown for the first time gets its creation hooks then.</summary>
    public void SetActive(bool value)
    {
        if (!IsAlive || activeSelf == value)
        {
            return;
        }

        var parentActive = Parent is null || Parent.ActiveInHierarchy;
        activeSelf = value;
        if (!parentActive || Pending)
        {
            return;
        }

        if (value)
        {
            SendActivated();
        }
        else
        {
            SendDeactivated();
        }
    }

    /// <summary>Keeps this root object (and its children) through every scene load until it is
    /// destroyed.</summary>
    public void DontDestroyOnLoad()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException($"only a root object can survive scene loads ('{Name}' has a parent)");
        }

        SurvivesLoads = true;
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public void Destroy() => Engine.Destroy(this);

    public override string ToString() => IsAlive ? Name : Name + " (destroyed)";

    internal void AddChild(GameObject child)
    {
        if (ReferenceEquals(children, NoChildren))
        {
            children = [];
        }

        children.Add(child);
    }

    internal void RemoveChild(GameObject child) => children.Remove(child);

    /// <summary>Notes how the builder left the object and its components (not its children, which
    /// are built objects of their own).</summary>
    internal void KeepAsBuilt()
    {
        built = (activeSelf, Rect, SortOrder);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].KeepAsBuilt();
        }
    }

    /// <summary>Puts the object and its subtree back to how they were built, their hooks held
    /// until the scene is set up (<see cref="Pending"/>): its behaviours' disable and destroy
    /// hooks run, as when a scene is left; children made while the scene ran are destroyed.</summary>
    internal void Rewind()
    {
        Pending = true;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Rewind();
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!children[i].FromBuild)
            {
                children[i].Destroy();
            }
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Rewind();
        }

        (activeSelf, Rect, SortOrder) = built;
    }

    /// <summary>Lets the subtree's hooks run again once its scene is set up.</summary>
    internal void EndPending()
    {
        Pending = false;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].EndPending();
        }
    }

    internal void SendActivated()
    {
        // Hooks may hide, destroy or add to the object; check again at every step.
        for (var i = 0; i < components.Count; i++)
        {
            if (!ActiveInHierarchy)
            {
                return;
            }

            components[i].Activated();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf && ActiveInHierarchy)
            {
                child.SendActivated();
            }
        }
    }

    internal void SendDeactivated()
    {
        foreach (var c in components.ToArray())
        {
            c.Deactivated();
        }

        foreach (var child in children.ToArray())
        {
            if (child.activeSelf)
            {
                child.SendDeactivated();
            }
        }
    }

    /// <summary>Marks this object and its subtree gone, before any hook runs, so that hooks
    /// already see the whole subtree as destroyed.</summary>
    internal void MarkDestroyed(List<GameObject> subtree)
    {
        IsAlive = false;
        subtree.Add(this);
        foreach (var c in components)
        {
            c.MarkDestroyed();
        }

        foreach (var child in children)
        {
            child.MarkDestroyed(subtree);
        }
    }

    internal void DetachFromParent()
    {
        Parent?.RemoveChild(this);
    }

    internal void RemoveComponent(Component component)
    {
        component.MarkDestroyed();
        components.Remove(component);
        component.Destroyed();
        Engine.Unregister(component);
    }
}
