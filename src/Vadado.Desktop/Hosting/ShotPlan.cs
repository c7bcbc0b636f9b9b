using Vadado.Platform.Scenes;

namespace Vadado.Desktop.Hosting;

/// <summary>The pictures a smoke run writes, in order, and how the engine for each after the
/// first is started (a fresh launch of the game in the next preset's state).</summary>
public sealed class ShotPlan(IReadOnlyList<string> pictures, Func<int, Engine> start)
{
    public IReadOnlyList<string> Pictures { get; } = pictures;

    /// <summary>The engine for picture <paramref name="index"/>; the previous one is finished.</summary>
    public Engine Start(int index) => start(index);

    /// <summary>One picture of the engine that is already running.</summary>
    public static ShotPlan Single(string picture) =>
        new([picture], _ => throw new InvalidOperationException("a single picture has no next engine"));
}
