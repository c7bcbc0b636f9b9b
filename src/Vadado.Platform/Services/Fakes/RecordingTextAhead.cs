namespace Vadado.Platform.Services.Fakes;

/// <summary>Keeps every text the game expects to show next, in order, for a test to read.</summary>
public sealed class RecordingTextAhead : ITextAhead
{
    public List<(string Text, float FontSize, bool Bold)> Expected { get; } = [];

    public void Expect(string text, float fontSize, bool bold) => Expected.Add((text, fontSize, bold));
}
