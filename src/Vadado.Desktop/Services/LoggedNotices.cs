using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>Notices written to the diagnostic log only, until the window draws them.</summary>
public sealed class LoggedNotices(DiagnosticLog log) : INotices
{
    public void Show(string text) => log.Write($"notice: {text}");
}
