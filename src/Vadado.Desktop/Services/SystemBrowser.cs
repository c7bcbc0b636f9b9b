using System.Diagnostics;
using Vadado.Desktop.Hosting;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>Opens web addresses with the system's opener. Only http and https are opened, and the
/// address is passed as a single argument, never through a command interpreter.</summary>
public sealed class SystemBrowser(DiagnosticLog log, DesktopPlatform platform, Func<ProcessStartInfo, bool> launch) : IBrowser
{
    public SystemBrowser(DiagnosticLog log)
        : this(log, DataFolder.CurrentPlatform(), Launch)
    {
    }

    public void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Write($"browser: refused to open a non-web address ({(address.IsAbsoluteUri ? address.Scheme : "relative")})");
            return;
        }

        var url = address.AbsoluteUri;
        log.Write($"browser: opening {url}");
        if (!launch(StartInfo(platform, url)))
        {
            log.Write("browser: the system opener could not be started");
        }
    }

    /// <summary>How each platform is asked to open a web address.</summary>
    public static ProcessStartInfo StartInfo(DesktopPlatform platform, string url)
    {
        var info = platform switch
        {
            DesktopPlatform.MacOS => new ProcessStartInfo("open"),

            // The shell's own URL handler: no cmd.exe, so '&' in an address stays text.
            DesktopPlatform.Windows => new ProcessStartInfo("rundll32") { ArgumentList = { "url.dll,FileProtocolHandler" } },
            _ => new ProcessStartInfo("xdg-open"),
        };
        info.ArgumentList.Add(url);
        info.UseShellExecute = false;
        info.CreateNoWindow = true;
        return info;
    }

    private static bool Launch(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
