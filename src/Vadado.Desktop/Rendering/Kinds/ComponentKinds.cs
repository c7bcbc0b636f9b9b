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

    /// <summary>Each component class met so far, with its kind or null (a sound, a pointer
    /// catcher): a lookup that allocates nothing once a class has been met. The engine's own are
    /// there from the start, so a screen that first shows one late pays nothing for it.</summary>
    private static readonly ConcurrentDictionary<Type, ComponentKind?> ByClass = new(
        typeof(Component).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsSubclassOf(typeof(Behaviour)))
            .Select(type => KeyValuePair.Create(type, Find(type))));

    public static IReadOnlyList<ComponentKind> All => Described;

    /// <summary>The kind of the component, or null for one that draws nothing and changes
    /// nothing drawn.</summary>
    public static ComponentKind? Of(Component component) =>
        component is Behaviour ? null : Of(component.GetType());

    /// <remarks>Behaviours, the game's many classes of logic, draw nothing and are never asked here.</remarks>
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
