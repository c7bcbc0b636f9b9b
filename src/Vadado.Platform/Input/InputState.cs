namespace Vadado.Platform.Input;

/// <summary>The named input buttons as the current frame sees them.</summary>
public sealed class InputState
{
    public const string Jump = "Jump";

    internal bool JumpDown { get; set; }

    /// <summary>True during the frame in which the named button went down.</summary>
    public bool GetButtonDown(string name) => JumpDown && name == Jump;
}
