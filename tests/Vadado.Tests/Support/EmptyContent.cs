/*
 * Serves as both the picture and the clip library of a test game that has no asset files.
 */
using Vadado.Platform.Audio;
using Vadado.Platform.UI;

namespace Vadado.Tests.Support;

/// <summary>No pictures; clips made on the spot for any name asked.</summary>
public sealed class EmptyContent : ISpriteLibrary, IClipLibrary
{
    private readonly Dictionary<string, AudioClip> clips = [];

    public IEnumerable<string> Names => [];

    public Sprite? Get(string name) => null;

    public Stream OpenPng(string name) => throw new FileNotFoundException(name);

    /// <summary>
    /// Explicit, because the two Get methods differ only in return type. Clips are cached, so a
    /// name gives the same instance each time.
    /// </summary>
    AudioClip? IClipLibrary.Get(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            clip = new AudioClip(name, 8000, new float[800]);
            clips[name] = clip;
        }

        return clip;
    }
}
