namespace Vadado.Platform.Services;

/// <summary>Text the game expects to show soon (the next story page), so a window can prepare
/// its letters while little else happens; a host that draws nothing ignores it.</summary>
public interface ITextAhead
{
    void Expect(string text, float fontSize, bool bold);
}
