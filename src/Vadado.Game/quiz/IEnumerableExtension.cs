using Vadado.Platform.Scenes;

namespace Vadado.Game.QuizMode;

public static class IEnumerableExtension
{
    /// <summary>The same elements in a new random order: each gets a fresh random version-4 GUID
    /// and they are sorted by it (a stable sort, so equal keys keep their input order).</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> collection)
    {
        var random = Engine.Current.Random;
        return collection.Select(item => (Key: random.NewGuid(), Item: item)).ToList()
            .OrderBy(pair => pair.Key)
            .Select(pair => pair.Item);
    }
}
