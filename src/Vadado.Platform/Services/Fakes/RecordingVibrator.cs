namespace Vadado.Platform.Services.Fakes;

public sealed class RecordingVibrator : IVibrator
{
    /// <summary>Every vibration asked for, in milliseconds.</summary>
    public List<int> Durations { get; } = [];

    public int Count => Durations.Count;

    public void Vibrate(int milliseconds) => Durations.Add(milliseconds);
}
