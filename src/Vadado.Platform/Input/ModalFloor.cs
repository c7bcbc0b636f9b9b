using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Platform.Input;

/// <summary>The topmost modal layer: the keys reach only what is drawn above it.</summary>
public static class ModalFloor
{
    /// <summary>The draw-order index of the topmost shown modal layer, or -1 for none.</summary>
    public static int Of(IReadOnlyList<GameObject> objects)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].GetComponent<Overlay>() is { BlocksPointer: true } && objects[i].ActiveInHierarchy)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether the object lies above the floor at <paramref name="floor"/>.</summary>
    public static bool IsAbove(IReadOnlyList<GameObject> objects, int floor, GameObject obj)
    {
        for (var i = objects.Count - 1; i > floor; i--)
        {
            if (objects[i] == obj)
            {
                return true;
            }
        }

        return false;
    }
}
