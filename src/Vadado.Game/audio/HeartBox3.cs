using Vadado.Platform.Scenes;

namespace Vadado.Game.Audio;

/// <summary>A heart box of its own kind (number 3): one at a time per scene; see <see cref="HeartBoxRule"/>.</summary>
public class HeartBox3 : GameBehaviour
{
    internal static GameObject? instance;

    public static GameObject? Instance => instance is { IsAlive: true } registered ? registered : null;

    public static void DeleteInstance2() => HeartBoxRule.Delete(ref instance);

    /// <summary>Forgets the registered box without destroying it.</summary>
    public static void Null() => instance = null;

    protected override void Awake() => HeartBoxRule.Created(ref instance, GameObject);

    protected override void OnDestroy() => HeartBoxRule.Destroyed(ref instance);
}
