/*
 * Lists three vertical positions; Top is zero, the default value.
 */
namespace Vadado.Platform.UI;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
