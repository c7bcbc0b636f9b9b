namespace Vadado.Platform.Scenes;

/// <summary>The scenes a game can load: a name and a builder that creates the scene's objects.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action<Engine>> builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => builders.Keys;

    public SceneCatalogue Add(string name, Action<Engine> build)
    {
        if (!builders.TryAdd(name, build))
        {
            throw new ArgumentException($"scene '{name}' is already in the catalogue", nameof(name));
        }

        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action<Engine>? Find(string name) => builders.GetValueOrDefault(name);
}
