/*
 * Chooses DataFolder's per-user path rules; Linux also stands for any unrecognised system.
 */
namespace Vadado.Desktop.Hosting;

public enum DesktopPlatform
{
    Linux,
    Windows,
    MacOS,
}
