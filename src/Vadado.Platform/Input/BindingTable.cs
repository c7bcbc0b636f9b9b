namespace Vadado.Platform.Input;

/// <summary>A game's one table of what its keys, pad buttons, mouse buttons and wheel do.</summary>
public sealed class BindingTable
{
    private readonly ActionBinding[] actions;

    public BindingTable(IReadOnlyList<ActionBinding> actions)
    {
        this.actions = [.. actions];
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var action in this.actions)
        {
            if (!names.Add(action.Name))
            {
                throw new ArgumentException($"the action '{action.Name}' is listed twice", nameof(actions));
            }

            if (action.Kind == ActionKind.Hold && action.Triggers.Any(t => t.Kind is not (TriggerKind.Key or TriggerKind.Pad)))
            {
                throw new ArgumentException($"'{action.Name}' is held, which only keys and pad buttons can be", nameof(actions));
            }
        }
    }

    /// <summary>No bindings: only the pointer presses anything.</summary>
    public static BindingTable Empty { get; } = new([]);

    public IReadOnlyList<ActionBinding> Actions => actions;

    public ActionBinding? Find(string name) => Array.Find(actions, a => a.Name == name);

    /// <summary>The actions the input sets off, each with the row of the table that matched; a
    /// key counts only when Alt is held exactly as its row says.</summary>
    public void Matching(Trigger input, bool altHeld, List<(ActionBinding Action, Trigger Row)> into)
    {
        // Indexed: the router asks every frame, and an interface's enumerator is boxed.
        into.Clear();
        foreach (var action in actions)
        {
            for (var i = 0; i < action.Triggers.Count; i++)
            {
                var row = action.Triggers[i];
                if (row.IsInput(input) && (row.Kind != TriggerKind.Key || row.WithAlt == altHeld))
                {
                    into.Add((action, row));
                    break;
                }
            }
        }
    }
}
