namespace Vadado.Platform.Services.Fakes;

/// <summary>Keeps every notice shown, in order, for a test to read.</summary>
public sealed class RecordingNotices : INotices
{
    public List<string> Shown { get; } = [];

    public void Show(string text) => Shown.Add(text);
}
