namespace Vadado.Platform.Services.Fakes;

public sealed class RecordingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the machine has a browser to open addresses with.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return HasBrowser;
    }
}
