using Vadado.Platform.Scenes;

namespace Vadado.Game.Story.Pages;

/// <summary>The objects of a chapter's scene that its pages name, shown or hidden, by the names
/// the page file uses. The scene fills it as it builds (and again for a player it makes anew).</summary>
public sealed class PageCast
{
    private readonly Dictionary<string, GameObject> objects = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, GameObject> Objects => objects;

    /// <summary>Adds the object under its own name.</summary>
    public GameObject Add(GameObject obj) => Add(obj.Name, obj);

    /// <summary>Adds the object under a name of its own in the page file.</summary>
    public GameObject Add(string name, GameObject obj)
    {
        objects[name] = obj;
        return obj;
    }

    public GameObject? Find(string name) => objects.GetValueOrDefault(name) is { IsAlive: true } obj ? obj : null;
}
