using Vadado.Platform.Storage;

namespace Vadado.Game.Shell;

/// <summary>A float key of the settings store, the default its reads pass, and the range a
/// loaded value is brought into.</summary>
public sealed record FloatKey(string Name, float Default, float Min = float.MinValue, float Max = float.MaxValue)
{
    public StoreKeyRule Rule => StoreKeyRule.Float(Name, Default, Min, Max);

    public float Read(SaveStore store) => store.GetFloat(Name, Default);

    /// <summary>Writes the value and saves the store at once, as every write in the game does.</summary>
    public void Write(SaveStore store, float value)
    {
        store.SetFloat(Name, value);
        store.Save();
    }
}
