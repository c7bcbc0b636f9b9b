namespace Vadado.Platform.Services;

/// <summary>A date that tests set and move by hand.</summary>
public sealed class FixedClock(DateOnly today) : IDeviceClock
{
    public DateOnly Today { get; set; } = today;
}
