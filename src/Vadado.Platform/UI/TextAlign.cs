/*
 * Lists three horizontal positions; Left is zero, the default value.
 */
namespace Vadado.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
