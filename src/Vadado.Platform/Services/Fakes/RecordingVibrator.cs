namespace Vadado.Platform.Services.Fakes;

public sealed class RecordingVibrator : IVibrator
{
    public int Count { get; private set; }

    public void Vibrate() => Count++;
}
