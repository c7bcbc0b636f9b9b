using System.Collections.Concurrent;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Rendering.Kinds;

/// <summary>The one table of visible component kinds. A new visible component is described by a
/// kind of its own, listed here; a test checks that none of the engine's is left out.</summary>
public static class ComponentKinds
{
    private static readonly ComponentKind[] Described =
    [
        new ImageKind(),
        new SpriteDisplayKind(),
        new OverlayKind(),
        new ButtonKind(),
        new SliderKind(),
        new LabelKind(),
        new LetterCountEffectKind(),
        new LetterAlphaEffectKind(),
    ];

    /// <summary>Each component class met so far, with its kind or null (a behaviour, a sound):
    /// a lookup that allocates nothing once a class has been met.</summary>
    private static readonly ConcurrentDictionary<Type, ComponentKind?> ByClass = new();

    public static IReadOnlyList<ComponentKind> All => Described;

    /// <summary>The kind of the component, or null for one that draws nothing and changes
    /// nothing drawn.</summary>
    public static ComponentKind? Of(Component component) => Of(component.GetType());

    public static ComponentKind? Of(Type componentClass) =>
        ByClass.TryGetValue(componentClass, out var kind) ? kind : ByClass.GetOrAdd(componentClass, static type => Find(type));

    /// <summary>The kind of the class or of its nearest described base class.</summary>
    private static ComponentKind? Find(Type componentClass)
    {
        for (var type = componentClass; type is not null; type = type.BaseType)
        {
            foreach (var kind in Described)
            {
                if (kind.ComponentType == type)
                {
                    return kind;
                }
            }
        }

        return null;
    }
}
