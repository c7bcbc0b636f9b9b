namespace Vadado.Platform.Services;

/// <summary>Opens a web address in the user's browser or store app.</summary>
public interface IBrowser
{
    /// <summary>False when it is plain that no browser took the address (nothing to open it
    /// with, or an address that is not a web page); true otherwise.</summary>
    bool Open(Uri address);
}
