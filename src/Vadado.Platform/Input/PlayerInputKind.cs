/*
 * Selects how InputRouter.Play handles a queued PlayerInput and which of its fields count.
 */
namespace Vadado.Platform.Input;

internal enum PlayerInputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    PointerAway,
    Wheel,
    KeyDown,
    KeyUp,
    PadDown,
    PadUp,
}
