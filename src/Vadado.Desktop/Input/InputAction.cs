namespace Vadado.Desktop.Input;

/// <summary>What a key or pad button does, apart from the buttons' own shortcuts.</summary>
public enum InputAction
{
    Jump,
    ToggleFullscreen,
}
