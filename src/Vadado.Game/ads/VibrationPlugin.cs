namespace Vadado.Game.Ads;

/// <summary>The vibration hook of another platform's build; here it does nothing.</summary>
public static class VibrationPlugin
{
    public static void PlayVibration(int frequency)
    {
    }
}
