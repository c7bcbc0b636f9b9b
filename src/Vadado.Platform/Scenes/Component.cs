namespace Vadado.Platform.Scenes;

/// <summary>A part attached to a scene object: a behaviour, a label, a button, an audio source…
/// It lives as long as its object, or until it is destroyed on its own.</summary>
public abstract class Component
{
    private GameObject? gameObject;
    private bool destroyed;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    /// <summary>The engine the object lives in.</summary>
    public Engine Engine => GameObject.Engine;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !destroyed && gameObject is { IsAlive: true };

    /// <summary>Destroys this component alone; its object stays.</summary>
    public void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        GameObject.RemoveComponent(this);
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    internal void MarkDestroyed() => destroyed = true;

    /// <summary>The object became active in the hierarchy (after being created, or shown).</summary>
    internal virtual void Activated()
    {
    }

    /// <summary>The object stopped being active in the hierarchy.</summary>
    internal virtual void Deactivated()
    {
    }

    /// <summary>The component is going away, with its object or alone.</summary>
    internal virtual void Destroyed()
    {
    }

    /// <summary>Notes the values its scene's builder gave it (or those it had when added later),
    /// which <see cref="Rewind"/> puts back.</summary>
    internal virtual void KeepAsBuilt()
    {
    }

    /// <summary>Its scene is being set up again on the same objects: it goes back to how it was
    /// built, as if it had not been created yet.</summary>
    internal virtual void Rewind()
    {
    }
}
