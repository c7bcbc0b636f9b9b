using Vadado.Game.Audio;

namespace Vadado.Tests.Audio;

/// <summary>One kit shared by the clip tests, so each clip is rendered once.</summary>
public sealed class RenderedKit
{
    public SoundKit Kit { get; } = new();

    public float[] Samples(string name) => Kit.Get(name)!.Samples;

    public static TheoryData<string> Names(Func<string, bool> which)
    {
        var data = new TheoryData<string>();
        foreach (var name in Clips.All.Where(which))
        {
            data.Add(name);
        }

        return data;
    }
}
