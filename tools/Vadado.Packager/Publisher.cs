using System.Diagnostics;

namespace Vadado.Packager;

/// <summary>Runs the SDK's publish of the game for one platform; the platform build's settings
/// live in the game's project file.</summary>
public static class Publisher
{
    public static void Publish(Target target, string outDir)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        foreach (var a in new[] { "publish", Repo.Desktop, "-c", "Release", "-r", target.Rid, "-o", outDir, "-nologo", "-v", "quiet" })
        {
            info.ArgumentList.Add(a);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"publishing for {target.Rid} failed with exit code {process.ExitCode}");
        }
    }
}
