using Vadado.Platform.UI;

namespace Vadado.Platform.Scenes;

/// <summary>A player's action waiting for the start of the next frame.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Button? Button, Slider? Slider, float Value, string? Name = null);
