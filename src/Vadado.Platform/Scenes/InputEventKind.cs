/*
 * Tells which kind of player action an InputEvent carries.
 */
namespace Vadado.Platform.Scenes;

internal enum InputEventKind
{
    Click,
    Slide,
    Named,
    Hold,
}
