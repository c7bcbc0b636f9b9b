using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>Takes every press over its object's rectangle, so nothing drawn beneath it hears
/// the pointer; it draws nothing and leaves the keys alone (a banner strip, say).</summary>
public sealed class PointerCatcher : Component
{
}
