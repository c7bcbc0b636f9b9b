using System.Reflection;

namespace Vadado.Desktop.Hosting;

public static class AppVersion
{
    /// <summary>The informational version the build stamped on this assembly.</summary>
    public static string Text { get; } =
        typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? typeof(AppVersion).Assembly.GetName().Version?.ToString()
        ?? "unknown";

    public static string Line => "vadado " + Text;
}
