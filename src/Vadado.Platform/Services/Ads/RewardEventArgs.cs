namespace Vadado.Platform.Services.Ads;

/// <summary>The reward the network reports; the game credits its own amount.</summary>
public sealed class RewardEventArgs(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
