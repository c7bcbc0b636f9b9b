namespace Vadado.Platform.Input;

/// <summary>The named input buttons as the current frame sees them. The game's binding table gives
/// the names their keys, pad buttons and wheel, and the router presses them.</summary>
public sealed class InputState
{
    /// <summary>The story's skip / advance key.</summary>
    public const string Jump = "Jump";

    /// <summary>Back, or close the topmost panel (Esc in the window).</summary>
    public const string Cancel = "Cancel";

    private readonly HashSet<string> down = new(StringComparer.Ordinal);
    private readonly HashSet<string> held = new(StringComparer.Ordinal);

    /// <summary>True during the frame in which the named button went down.</summary>
    public bool GetButtonDown(string name) => down.Contains(name);

    /// <summary>True while the named button is held down (for buttons the window reports as held).</summary>
    public bool GetButton(string name) => held.Contains(name) || down.Contains(name);

    internal void Press(string name) => down.Add(name);

    internal void SetHeld(string name, bool isHeld)
    {
        if (isHeld)
        {
            held.Add(name);
        }
        else
        {
            held.Remove(name);
        }
    }

    internal void EndFrame() => down.Clear();
}
