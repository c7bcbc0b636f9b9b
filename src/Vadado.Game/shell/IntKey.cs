using Vadado.Platform.Storage;

namespace Vadado.Game.Shell;

/// <summary>An integer key of the settings store, the default its reads pass, and the range a
/// loaded value is brought into.</summary>
public sealed record IntKey(string Name, int Default, int Min = int.MinValue, int Max = int.MaxValue)
{
    public StoreKeyRule Rule => StoreKeyRule.Int(Name, Default, Min, Max);

    public int Read(SaveStore store) => store.GetInt(Name, Default);

    /// <summary>Writes the value and saves the store at once, as every write in the game does.</summary>
    public void Write(SaveStore store, int value)
    {
        store.SetInt(Name, value);
        store.Save();
    }

    /// <summary>Adds to the stored value, stopping at <see cref="Max"/> (or <see cref="Min"/>)
    /// rather than wrapping round, saves, and returns the new value.</summary>
    public int Add(SaveStore store, int amount)
    {
        var value = store.AddInt(Name, amount, Default);
        store.Save();
        return value;
    }
}
