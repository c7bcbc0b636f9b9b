namespace Vadado.Platform.Scenes;

/// <summary>Yielded by a coroutine to resume once this much game time has passed.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
