namespace Vadado.Platform.Audio;

/// <summary>Where scenes take their clips from, by name.</summary>
public interface IClipLibrary
{
    /// <summary>The clip with that name, or null when the game has none.</summary>
    AudioClip? Get(string name);

    IEnumerable<string> Names { get; }
}
