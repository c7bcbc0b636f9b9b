using Vadado.Platform.Services;

namespace Vadado.Desktop.Services;

/// <summary>A desktop has no motor: a vibration is logged and shakes the canvas for as long as
/// it was asked to last, at most <see cref="MaxShakeSeconds"/>.</summary>
public sealed class CanvasShaker(DiagnosticLog log) : IVibrator
{
    public const float MaxShakeSeconds = 1f;

    /// <summary>How far the canvas moves at most, in canvas pixels.</summary>
    public const float Amplitude = 6f;

    private float remaining;
    private float length = 1f;

    public void Vibrate(int milliseconds)
    {
        log.Write($"vibrate {milliseconds} ms");
        length = Math.Clamp(milliseconds / 1000f, 0.05f, MaxShakeSeconds);
        remaining = length;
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
        var t = length - remaining;
        var strength = Amplitude * (remaining / length);
        return (MathF.Sin(t * 97f) * strength, MathF.Cos(t * 73f) * strength);
    }
}
