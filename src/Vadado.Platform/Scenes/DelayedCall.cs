/*
 * Holds an action until the engine's game time reaches Due.
 */
namespace Vadado.Platform.Scenes;

internal sealed class DelayedCall(Behaviour owner, Action action, float due)
{
    public Behaviour Owner { get; } = owner;

    public Action Action { get; } = action;

    public float Due { get; } = due;

    /// <summary>
    /// Set before the action runs, or by cancelling.
    /// </summary>
    public bool Done { get; set; }
}
