using Vadado.Platform.Input;

namespace Vadado.Desktop.Input;

/// <summary>One line of a pad script, its action already resolved to the pad button the binding
/// table gives it. <see cref="Count"/> is the presses of a press, or the frames of a wait or an
/// expectation; <see cref="Name"/> the button to focus, the scene to expect or the object whose
/// label should read <see cref="Shows"/>.</summary>
public sealed record PadStep(int Line, string Text, PadStepKind Kind, PadButton? Button = null, int Count = 0, string? Name = null, string? Shows = null);
