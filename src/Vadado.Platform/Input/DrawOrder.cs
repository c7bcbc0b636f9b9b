using Vadado.Platform.Scenes;

namespace Vadado.Platform.Input;

/// <summary>The objects to draw, back to front: roots by sort order (equal orders keep creation
/// order), each followed depth first by its active children. Hit tests walk it backwards.</summary>
public sealed class DrawOrder
{
    private readonly List<GameObject> roots = [];
    private readonly List<GameObject> objects = [];

    public IReadOnlyList<GameObject> Objects => objects;

    public void Collect(Engine engine)
    {
        roots.Clear();
        var source = engine.Roots;
        for (var i = 0; i < source.Count; i++)
        {
            var root = source[i];
            if (!root.ActiveInHierarchy)
            {
                continue;
            }

            // Insertion sort: stable, allocation-free and quick for a few dozen roots.
            var at = roots.Count;
            while (at > 0 && roots[at - 1].SortOrder > root.SortOrder)
            {
                at--;
            }

            roots.Insert(at, root);
        }

        objects.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            AddSubtree(roots[i]);
        }
    }

    private void AddSubtree(GameObject obj)
    {
        objects.Add(obj);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
            {
                AddSubtree(children[i]);
            }
        }
    }
}
