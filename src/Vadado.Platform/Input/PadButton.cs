namespace Vadado.Platform.Input;

/// <summary>A gamepad button, in the common layout (A below, B to the right).</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
