namespace Vadado.Platform.Services;

/// <summary>Opens a web address in the user's browser or store app.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
