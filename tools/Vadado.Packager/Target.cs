namespace Vadado.Packager;

/// <summary>One platform the game is packaged for: its runtime name and how its archive is made.</summary>
public sealed record Target(string Rid, bool Zip)
{
    public static readonly IReadOnlyList<Target> All =
    [
        new("linux-x64", Zip: false),
        new("win-x64", Zip: true),
        new("osx-arm64", Zip: false),
        new("osx-x64", Zip: false),
    ];

    public bool IsLinux => Rid.StartsWith("linux-", StringComparison.Ordinal);

    public bool IsMac => Rid.StartsWith("osx-", StringComparison.Ordinal);

    public string Extension => Zip ? ".zip" : ".tar.gz";
}
