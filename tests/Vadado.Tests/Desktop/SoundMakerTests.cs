using Vadado.Desktop.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>Long sounds are made once and read back from the cache by later runs of the same
/// build; another build makes them anew.</summary>
public sealed class SoundMakerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private int renders;

    [Fact]
    public async Task A_long_sound_is_made_once_per_build_and_read_back_the_same()
    {
        var first = await Make("build-a");
        var again = await Make("build-a");
        Assert.Equal(1, renders);
        Assert.Equal(first, again);
        Assert.Equal(Pcm.From(Samples()), first);

        Assert.Equal(first, await Make("build-b"));
        Assert.Equal(2, renders);
        Assert.Single(Directory.GetFiles(folder.Path, "*.pcm"));
    }

    [Fact]
    public async Task A_short_sound_is_not_cached_and_the_clip_keeps_no_samples()
    {
        var clip = new AudioClip("blip", 44100, () => { renders++; return new float[100]; });
        using var maker = new SoundMaker(new DiagnosticLog(), folder.Path, "build-a");
        Assert.Equal(200, (await maker.Make(clip, needed: true).Task).Length);
        Assert.False(clip.IsRendered);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    public void Dispose() => folder.Dispose();

    private static float[] Samples() => Enumerable.Range(0, 400_000).Select(i => MathF.Sin(i * 0.01f) * 0.5f).ToArray();

    private async Task<byte[]> Make(string build)
    {
        var clip = new AudioClip("tune", 44100, () => { renders++; return Samples(); });
        using var maker = new SoundMaker(new DiagnosticLog(), folder.Path, build);
        return await maker.Make(clip, needed: true).Task;
    }
}
