using Vadado.Desktop.Rendering.Kinds;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Rendering;

/// <summary>Tells the texture cache which pictures the screen shows now, and which it may show
/// next: those of hidden objects of the scene (later pages, panels not yet open) and the other
/// looks of the buttons on screen. Each component's kind in <see cref="ComponentKinds"/> names
/// its pictures.</summary>
public static class ScenePictures
{
    /// <summary>Asks for every picture drawn from these objects; true when all can be drawn.</summary>
    public static bool Need(TextureCache textures, IReadOnlyList<GameObject> objects)
    {
        var ready = true;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var c = 0; c < components.Count; c++)
            {
                var component = components[c];
                if (ComponentKinds.Of(component) is { } kind)
                {
                    ready &= kind.Need(component, textures);
                }
            }
        }

        return ready;
    }

    /// <summary>Fetches ahead the pictures of every object, shown or hidden, in tree order from
    /// just after the last one on screen: in a scene that holds its pages as hidden objects, the
    /// pages after the one being read come first. <paramref name="all"/> is a list to reuse.</summary>
    public static void Ahead(TextureCache textures, IReadOnlyList<GameObject> roots, List<GameObject> all)
    {
        all.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            Flatten(roots[i], all);
        }

        var start = 0;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].ActiveInHierarchy && HasPicture(all[i]))
            {
                start = i + 1;
                break;
            }
        }

        for (var k = 0; k < all.Count; k++)
        {
            AheadOf(textures, all[(start + k) % all.Count]);
        }

        all.Clear();
    }

    private static void Flatten(GameObject obj, List<GameObject> all)
    {
        all.Add(obj);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Flatten(children[i], all);
        }
    }

    private static bool HasPicture(GameObject obj)
    {
        var components = obj.Components;
        for (var c = 0; c < components.Count; c++)
        {
            if (ComponentKinds.Of(components[c]) is { } kind && kind.ShowsPicture(components[c]))
            {
                return true;
            }
        }

        return false;
    }

    private static void AheadOf(TextureCache textures, GameObject obj)
    {
        var components = obj.Components;
        for (var c = 0; c < components.Count; c++)
        {
            ComponentKinds.Of(components[c])?.Ahead(components[c], textures);
        }
    }
}
