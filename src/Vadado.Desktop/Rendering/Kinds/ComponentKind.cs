using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>
/// How one kind of visible component shows, in one place: how it is drawn, what of it goes into
/// the redraw signature, and which pictures it needs on screen now and may need soon. The hash
/// must take in everything the drawing reads, so that a frame whose signature is unchanged would
/// draw the same picture. <see cref="SceneRenderer"/>, <see cref="SceneSignature"/> and
/// <see cref="ScenePictures"/> walk the scene and ask each component's kind.
/// <para>Called for every component of every frame: nothing here may allocate.</para>
/// </summary>
public abstract class ComponentKind
{
    private protected ComponentKind(Type componentType) => ComponentType = componentType;

    /// <summary>The component class described; a subclass of it is described by it too.</summary>
    public Type ComponentType { get; }

    /// <summary>Draws the component over its object's rectangle, in canvas pixels.</summary>
    public abstract void Draw(Component component, RectF rect, CanvasPainter painter);

    /// <summary>Adds to the hash whatever of the component its drawing reads.</summary>
    public abstract void AddTo(ref HashCode hash, Component component);

    /// <summary>Asks for the pictures the component shows now; true when all can be drawn.</summary>
    public abstract bool Need(Component component, TextureCache textures);

    /// <summary>Fetches ahead the pictures the component may show soon.</summary>
    public abstract void Ahead(Component component, TextureCache textures);

    /// <summary>Whether the component shows a picture of the game (which places its object
    /// among those whose pictures are fetched ahead last).</summary>
    public abstract bool ShowsPicture(Component component);
}
