namespace Vadado.Platform.Input;

/// <summary>One action of a game's binding table: its name (the engine's input button name, or a
/// name a button's shortcut gives), what the router does with it, and the inputs that set it off.</summary>
/// <param name="Otherwise">For <see cref="ActionKind.PressFocused"/>: the action pressed when no
/// button has the focus.</param>
public sealed record ActionBinding(string Name, ActionKind Kind, IReadOnlyList<Trigger> Triggers, string? Otherwise = null)
{
    /// <summary>The first pad button of the action's row, or null when no pad button sets it off.</summary>
    public PadButton? FirstPadButton()
    {
        foreach (var trigger in Triggers)
        {
            if (trigger.Kind == TriggerKind.Pad)
            {
                return trigger.Pad;
            }
        }

        return null;
    }
}
