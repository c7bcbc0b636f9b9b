namespace Vadado.Platform.Services;

/// <summary>The one source of chance in the game; tests seed it.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A random version-4 GUID.</summary>
    Guid NewGuid();
}
