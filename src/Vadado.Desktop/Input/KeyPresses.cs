using Microsoft.Xna.Framework.Input;

namespace Vadado.Desktop.Input;

/// <summary>Keys that went down since the last frame, from the window's key events: a tap that
/// is released before the next frame still counts, and auto-repeat does not press again.</summary>
public sealed class KeyPresses
{
    private readonly HashSet<Keys> held = [];
    private readonly HashSet<Keys> pressed = [];

    public void Down(Keys key)
    {
        if (held.Add(key))
        {
            pressed.Add(key);
        }
    }

    public void Up(Keys key) => held.Remove(key);

    public bool WentDown(Keys key) => pressed.Contains(key);

    public bool AnyWentDown => pressed.Count > 0;

    public bool IsHeld(Keys key) => held.Contains(key);

    /// <summary>Called once each frame has read the presses.</summary>
    public void NextFrame() => pressed.Clear();

    /// <summary>Forgets every key (the window lost focus and may miss their releases).</summary>
    public void Reset()
    {
        held.Clear();
        pressed.Clear();
    }
}
