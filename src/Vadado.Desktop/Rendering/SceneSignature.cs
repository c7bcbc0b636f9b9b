using System.Runtime.CompilerServices;
using Vadado.Desktop.Rendering.Kinds;
using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Rendering;

/// <summary>A hash of everything the renderer reads from the objects it draws, each component as
/// its kind in <see cref="ComponentKinds"/> says: when two frames hash alike, the second would
/// draw the same picture, so the window need not draw it.</summary>
public static class SceneSignature
{
    public static int Of(IReadOnlyList<GameObject> objects, float shakeX, float shakeY)
    {
        var hash = new HashCode();
        hash.Add(objects.Count);
        hash.Add(shakeX);
        hash.Add(shakeY);
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            hash.Add(RuntimeHelpers.GetHashCode(obj));
            hash.Add(obj.WorldRect);
            var components = obj.Components;
            for (var c = 0; c < components.Count; c++)
            {
                var component = components[c];
                ComponentKinds.Of(component)?.AddTo(ref hash, component);
            }
        }

        return hash.ToHashCode();
    }
}
