using Vadado.Platform.Storage;

namespace Vadado.Game.Shell;

/// <summary>A float key of the settings store and the default its reads pass.</summary>
public sealed record FloatKey(string Name, float Default)
{
    public float Read(SaveStore store) => store.GetFloat(Name, Default);

    /// <summary>Writes the value and saves the store at once, as every write in the game does.</summary>
    public void Write(SaveStore store, float value)
    {
        store.SetFloat(Name, value);
        store.Save();
    }
}
