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

    /// <summary>How long the opener is given to report that it found no browser; openers that
    /// found one hand the address over and end well within it.</summary>
    public static readonly TimeSpan OpenerVerdictWait = TimeSpan.FromMilliseconds(800);

    public bool Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            log.Write($"browser: refused to open a non-web address ({(address.IsAbsoluteUri ? address.Scheme : "relative")})");
            return false;
        }

        var url = address.AbsoluteUri;
        log.Write($"browser: opening {url}");
        if (!launch(StartInfo(platform, url)))
        {
            log.Write("browser: no browser could be opened");
            return false;
        }

        return true;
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

    /// <summary>Starts the opener; an opener that ends at once with a failure (xdg-open with no
    /// browser set up) counts as not opened. One still running is left to finish on its own.</summary>
    private static bool Launch(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                return false;
            }

            return !process.WaitForExit(OpenerVerdictWait) || process.ExitCode == 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
