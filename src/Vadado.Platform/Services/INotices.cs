namespace Vadado.Platform.Services;

/// <summary>Short messages for the player that come and go by themselves (a toast): a link that
/// could not be opened, a save that failed, where a screenshot went.</summary>
public interface INotices
{
    void Show(string text);
}
