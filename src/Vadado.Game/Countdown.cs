using System.Globalization;

namespace Vadado.Game;

/// <summary>How the quiz screens show seconds left: a whole number, halves rounded up
/// (2.5 shows "3", 0.5 shows "1", 0.49 shows "0").</summary>
public static class Countdown
{
    public static string Format(float seconds) =>
        ((int)MathF.Floor(seconds + 0.5f)).ToString(CultureInfo.InvariantCulture);
}
