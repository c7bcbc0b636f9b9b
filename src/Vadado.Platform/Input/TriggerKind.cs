namespace Vadado.Platform.Input;

/// <summary>What kind of input sets an action off.</summary>
public enum TriggerKind
{
    Key,
    Pad,
    Pointer,
    WheelUp,
    WheelDown,
}
