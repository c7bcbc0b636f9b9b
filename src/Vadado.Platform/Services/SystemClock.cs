/*
 * Reads the system's local date afresh on each access, without caching.
 */
namespace Vadado.Platform.Services;

public sealed class SystemClock : IDeviceClock
{
    public DateOnly Today => DateOnly.FromDateTime(DateTime.Now);
}
