namespace Vadado.Platform.Scenes;

/// <summary>The scenes a game can load: a name and a builder that creates the scene's objects,
/// and, for a scene that is loaded again and again while it shows (a book's pages), a way to
/// set it up again on its own objects.</summary>
public sealed class SceneCatalogue
{
    private readonly Dictionary<string, Action<Engine>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Engine, bool>> againers = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => builders.Keys;

    public SceneCatalogue Add(string name, Action<Engine> build)
    {
        if (!builders.TryAdd(name, build))
        {
            throw new ArgumentException($"scene '{name}' is already in the catalogue", nameof(name));
        }

        return this;
    }

    /// <summary>A scene whose load while it shows keeps its objects: they are put back to how
    /// they were built, then <paramref name="again"/> sets what its builder would set differently
    /// now (and may make objects, as the builder does); false from it builds the scene anew.</summary>
    public SceneCatalogue Add(string name, Action<Engine> build, Func<Engine, bool> again)
    {
        Add(name, build);
        againers.Add(name, again);
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    internal Action<Engine>? Find(string name) => builders.GetValueOrDefault(name);

    internal Func<Engine, bool>? FindAgain(string name) => againers.GetValueOrDefault(name);
}
