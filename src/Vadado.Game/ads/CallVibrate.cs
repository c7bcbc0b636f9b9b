/*
 * Vibrates for 1000 ms through the services of Engine.Current, so an engine must be running before
 * the call.
 */
namespace Vadado.Game.Ads;

/// <summary>The story's one vibration.</summary>
public static class CallVibrate
{
    public const int Milliseconds = 1000;

    public static void Callvibrate()
    {
        Platform.Scenes.Engine.Current.Services.Vibrator.Vibrate(Milliseconds);
        VibrationPlugin.PlayVibration(0);
    }
}
