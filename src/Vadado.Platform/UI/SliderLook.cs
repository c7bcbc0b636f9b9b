namespace Vadado.Platform.UI;

/// <summary>The pictures of a slider: the track, the filled part and the knob.</summary>
public sealed record SliderLook(string Track, string Fill, string Knob);
