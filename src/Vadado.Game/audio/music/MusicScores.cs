/*
 * Turns a loop's name into samples: the embedded score text is read, parsed and rendered anew on
 * every call, with nothing cached here.
 */
using Vadado.Game.Audio.Synth;

namespace Vadado.Game.Audio.Music;

/// <summary>The music loops, kept as score text inside the game assembly.</summary>
public static class MusicScores
{
    public static string ResourceName(string name) => $"audio/music/{name}.score";

    public static Score Load(string name)
    {
        var resource = ResourceName(name);
        // An absent resource comes back as null, so the exception names it here.
        using var stream = typeof(SoundKit).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"no score '{resource}' in the game");
        using var reader = new StreamReader(stream);
        return ScoreParser.Parse(reader.ReadToEnd(), resource);
    }

    public static float[] Render(string name) => ScoreRenderer.RenderLoop(Load(name));
}
