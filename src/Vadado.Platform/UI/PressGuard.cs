using Vadado.Platform.Scenes;

namespace Vadado.Platform.UI;

/// <summary>While its object has been shown for less than <see cref="Seconds"/> of game time, the
/// player's presses (pointer, keys, pad, wheel) reach nothing: a screen that comes up under a
/// press meant for the one before (a result after the last page, a choice) lets it pass.</summary>
public sealed class PressGuard : Component
{
    public const float DefaultSeconds = 0.5f;

    private float shownAt;

    public float Seconds { get; set; } = DefaultSeconds;

    /// <summary>Whether presses are being held off now.</summary>
    public bool Holds => IsAlive && GameObject.ActiveInHierarchy && Engine.Time - shownAt < Seconds;

    /// <summary>Whether any guard among the objects holds presses off.</summary>
    public static bool AnyHolds(IReadOnlyList<GameObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].GetComponent<PressGuard>() is { Holds: true })
            {
                return true;
            }
        }

        return false;
    }

    internal override void Activated() => shownAt = Engine.Time;
}
