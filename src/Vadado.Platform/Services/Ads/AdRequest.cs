namespace Vadado.Platform.Services.Ads;

/// <summary>What an ad load asks for: the devices whose requests count as test requests.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices)
{
    public static AdRequest Plain { get; } = new(Array.Empty<string>());
}
