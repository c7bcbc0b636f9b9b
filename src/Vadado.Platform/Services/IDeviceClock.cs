namespace Vadado.Platform.Services;

/// <summary>The device's local calendar date.</summary>
public interface IDeviceClock
{
    DateOnly Today { get; }
}
