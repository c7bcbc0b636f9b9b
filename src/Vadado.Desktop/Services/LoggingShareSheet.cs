using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>Until the desktop has a share panel, a share is written to the log.</summary>
public sealed class LoggingShareSheet(DiagnosticLog log) : IShareSheet
{
    public void Share(string text) => log.Write($"share: {text}");

    public void Share(string text, string link) => log.Write($"share: {text} [{link}]");
}
