namespace Vadado.Packager;

/// <summary>One package that ships inside the game, with its licence as the package or the
/// notes file states it, and the licence's full text where the package carries one.</summary>
public sealed record PackageLicence(string Id, string Version, string Folder, string Licence, string? ProjectUrl, string? Note, string? Text);
