namespace Vadado.Platform.Input;

/// <summary>A mouse button; the left one (or a touch) presses what it is over.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
