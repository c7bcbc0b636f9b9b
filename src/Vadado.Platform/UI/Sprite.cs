namespace Vadado.Platform.UI;

/// <summary>A picture of the game, by name. A slice border above 0 stretches it as a nine-slice.</summary>
public sealed record Sprite(string Name, int Width, int Height, int SliceBorder = 0);
