/*
 * Checks which addresses SystemBrowser opens and which command it builds for each platform. The
 * launch function given to the constructor records the start or reports failure, so no browser is
 * started.
 */
using System.Diagnostics;
using Vadado.Desktop.Hosting;
using Vadado.Desktop.Services;
using Vadado.Platform.Services;

namespace Vadado.Tests.Desktop;

public sealed class SystemBrowserTests
{
    [Theory]
    [InlineData("https://example.com/a?b=1&c=2", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        var launched = new List<ProcessStartInfo>();
        var browser = new SystemBrowser(new DiagnosticLog(), DesktopPlatform.Linux, info =>
        {
            launched.Add(info);
            return true;
        });

        // The result and the launch must agree: a refused address may not reach the launch
        // function at all.
        Assert.Equal(opened, browser.Open(new Uri(address)));
        Assert.Equal(opened, launched.Count == 1);
    }

    [Fact]
    public void An_opener_that_finds_no_browser_reports_it()
    {
        // The launch function returns false here, and Open must pass that on.
        var browser = new SystemBrowser(new DiagnosticLog(), DesktopPlatform.Linux, _ => false);

        Assert.False(browser.Open(new Uri("https://example.com/")));
    }

    [Theory]
    [InlineData(DesktopPlatform.Linux, "xdg-open")]
    [InlineData(DesktopPlatform.MacOS, "open")]
    [InlineData(DesktopPlatform.Windows, "rundll32")]
    public void The_address_is_one_argument_and_no_shell_runs(DesktopPlatform platform, string opener)
    {
        // Holds &, ; and spaces, which a shell would act on. The command is only built and
        // inspected, never run.
        const string url = "https://example.com/a?b=1&c=2;rm -rf ~";

        var info = SystemBrowser.StartInfo(platform, url);

        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        // The address goes through ArgumentList, where an entry stays one argument whatever it
        // holds. It is looked for at the end, since an opener may need arguments before it.
        Assert.Equal("", info.Arguments);
        Assert.Equal(url, info.ArgumentList[^1]);
    }
}
