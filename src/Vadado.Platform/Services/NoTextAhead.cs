namespace Vadado.Platform.Services;

/// <summary>Ignores text expected ahead: the headless host draws no letters.</summary>
public sealed class NoTextAhead : ITextAhead
{
    public static readonly NoTextAhead Instance = new();

    public void Expect(string text, float fontSize, bool bold)
    {
    }
}
