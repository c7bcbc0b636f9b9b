using System.Reflection;

namespace Vadado.Packager;

/// <summary>Where things are in the repository, and the one version number everything is stamped with.</summary>
public static class Repo
{
    public static string Root { get; } = FindRoot();

    public static string Build => Path.Combine(Root, "build");

    public static string Desktop => Path.Combine(Root, "src", "Vadado.Desktop");

    public static string Fonts => Path.Combine(Root, "src", "Vadado.Game", "assets", "fonts");

    /// <summary>The version from Directory.Build.props, which this tool is built with too.</summary>
    public static string Version { get; } =
        typeof(Repo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? throw new InvalidOperationException("this build carries no version");

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "vadado.slnx")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("the repository root (vadado.slnx) above " + AppContext.BaseDirectory);
    }
}
