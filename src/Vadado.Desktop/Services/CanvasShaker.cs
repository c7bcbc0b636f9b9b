using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>A desktop has no motor: a vibration is logged and shakes the canvas for a moment.</summary>
public sealed class CanvasShaker(DiagnosticLog log) : IVibrator
{
    public const float ShakeSeconds = 0.2f;

    /// <summary>How far the canvas moves at most, in canvas pixels.</summary>
    public const float Amplitude = 6f;

    private float remaining;

    public void Vibrate()
    {
        log.Write("vibrate");
        remaining = ShakeSeconds;
    }

    /// <summary>Advances the shake by real time.</summary>
    public void Advance(float seconds) => remaining = MathF.Max(0f, remaining - seconds);

    /// <summary>The canvas offset now, in canvas pixels; (0, 0) when still.</summary>
    public (float X, float Y) Offset()
    {
        if (remaining <= 0f)
        {
            return (0f, 0f);
        }

        // Fast wobble that dies out as the shake ends.
        var t = ShakeSeconds - remaining;
        var strength = Amplitude * (remaining / ShakeSeconds);
        return (MathF.Sin(t * 97f) * strength, MathF.Cos(t * 73f) * strength);
    }
}
