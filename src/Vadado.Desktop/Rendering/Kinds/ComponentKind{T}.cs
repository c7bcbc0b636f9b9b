/*
 * Bridges untyped calls on a component to a kind written for one class: each sealed override casts
 * the component to T and passes it to the protected overload of the same name, which the kind
 * fills in.
 */
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>A kind written against its own component class. A kind that shows no picture of the
/// game needs none and fetches none ahead.</summary>
public abstract class ComponentKind<T> : ComponentKind
    where T : Component
{
    /// <summary>
    /// ComponentKinds compares this type with a component's class and then its base classes, so a
    /// component it pairs with this kind is a T and the casts below hold.
    /// </summary>
    protected ComponentKind()
        : base(typeof(T))
    {
    }

    public sealed override void Draw(Component component, RectF rect, CanvasPainter painter) => Draw((T)component, rect, painter);

    public sealed override void AddTo(ref HashCode hash, Component component) => AddTo(ref hash, (T)component);

    public sealed override bool Need(Component component, TextureCache textures) => Need((T)component, textures);

    public sealed override void Ahead(Component component, TextureCache textures) => Ahead((T)component, textures);

    public sealed override bool ShowsPicture(Component component) => ShowsPicture((T)component);

    protected abstract void Draw(T component, RectF rect, CanvasPainter painter);

    protected abstract void AddTo(ref HashCode hash, T component);

    protected virtual bool Need(T component, TextureCache textures) => true;

    protected virtual void Ahead(T component, TextureCache textures)
    {
    }

    protected virtual bool ShowsPicture(T component) => false;
}
