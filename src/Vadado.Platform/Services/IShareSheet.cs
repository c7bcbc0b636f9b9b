namespace Vadado.Platform.Services;

/// <summary>The device's share sheet.</summary>
public interface IShareSheet
{
    void Share(string text);

    /// <summary>Shares a text with a second string in the link slot (the game passes a
    /// screenshot's path there).</summary>
    void Share(string text, string link);
}
