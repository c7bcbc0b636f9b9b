using Vadado.Platform.Storage;

namespace Vadado.Game.Shell;

/// <summary>An integer key of the settings store and the default its reads pass.</summary>
public sealed record IntKey(string Name, int Default)
{
    public int Read(SaveStore store) => store.GetInt(Name, Default);

    /// <summary>Writes the value and saves the store at once, as every write in the game does.</summary>
    public void Write(SaveStore store, int value)
    {
        store.SetInt(Name, value);
        store.Save();
    }
}
