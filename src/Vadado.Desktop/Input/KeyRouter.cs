using Microsoft.Xna.Framework.Input;
using Vadado.Platform.Scenes;
using Vadado.Platform.UI;

namespace Vadado.Desktop.Input;

/// <summary>Keys and pad buttons to engine input: "Jump", and the shortcut of the topmost
/// pressable button for each key.</summary>
public sealed class KeyRouter(InputMap map)
{
    private readonly HashSet<Keys> usedThisFrame = [];

    public InputMap Map => map;

    public void Update(Engine engine, IReadOnlyList<GameObject> objects, in InputFrame frame)
    {
        if (map.Triggered(InputAction.Jump, frame))
        {
            engine.EnqueueJump();
        }

        usedThisFrame.Clear();
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].GetComponent<Button>() is { Shortcut: { } shortcut, CanBePressed: true } button
                && map.ShortcutPressed(shortcut, frame)
                && map.TryShortcutKey(shortcut, out var key)
                && usedThisFrame.Add(key))
            {
                engine.EnqueueClick(button);
            }
        }
    }
}
