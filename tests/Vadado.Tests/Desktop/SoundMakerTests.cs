/*
 * Runs SoundMaker and GainCache on a temporary folder. Each call to Level builds a new clip, cache
 * and maker, as a new run of the app would, so only the folder carries a gain from one call to the
 * next. Tune adds to the shared measures count whenever its gain is measured, which tells a cached
 * gain from a fresh one.
 */
using Vadado.Desktop.Audio;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;
using Vadado.Tests.Support;

namespace Vadado.Tests.Desktop;

/// <summary>Effects are made whole and kept nowhere but the device; a streamed piece's level is
/// found once per build and read back by later runs; another build finds it anew.</summary>
public sealed class SoundMakerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private int measures;

    [Fact]
    public async Task A_streamed_pieces_level_is_measured_once_per_build_and_read_back_the_same()
    {
        // A leftover sample file, which must be gone by the end of the test.
        File.WriteAllBytes(Path.Combine(folder.Path, "tune.44100.older.pcm"), new byte[16]);

        var first = await Level("build-a");
        var again = await Level("build-a");
        Assert.Equal(1, measures);
        Assert.Equal(first, again);

        Assert.Equal(first, await Level("build-b"));
        Assert.Equal(2, measures);
        // The gain of build-b has taken the place of the one from build-a, not joined it.
        Assert.Single(Directory.GetFiles(folder.Path, "*.gain"));

        using (var maker = new SoundMaker(new DiagnosticLog(), new GainCache(new DiagnosticLog(), folder.Path, "build-b")))
        {
            maker.AllowAhead();
            // Nothing here can be awaited for the removal, so the folder is polled for up to 200 *
            // 10 ms, about two seconds.
            for (var i = 0; i < 200 && Directory.GetFiles(folder.Path, "*.pcm").Length > 0; i++)
            {
                await Task.Delay(10);
            }
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.pcm"));
    }

    [Fact]
    public async Task A_short_sound_is_made_whole_not_cached_and_the_clip_keeps_no_samples()
    {
        var clip = new AudioClip("blip", 44100, () => new float[100]);
        using var maker = new SoundMaker(new DiagnosticLog(), new GainCache(new DiagnosticLog(), folder.Path, "build-a"));
        Assert.Equal(200, (await maker.Make(clip, needed: true).Task).Length);
        Assert.False(clip.IsRendered);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    public void Dispose() => folder.Dispose();

    private async Task<double> Level(string build)
    {
        // The first factory throws, so rendering the streamed piece whole would fail the test;
        // only the stream may be used.
        var clip = new AudioClip("tune", 44100, () => throw new InvalidOperationException("a streamed piece is never made whole ahead"), () => new Tune(() => measures++));
        var gains = new GainCache(new DiagnosticLog(), folder.Path, build);
        using var maker = new SoundMaker(new DiagnosticLog(), gains);
        var ahead = maker.Make(clip, needed: false);
        // Work that is not needed at once waits for this call, so the task is awaited only
        // afterwards.
        maker.AllowAhead();
        Assert.Empty(await ahead.Task);
        // Asks for the gain after the work ahead is done; measuring it again here would raise the
        // count the test checks.
        return gains.Get(clip, clip.OpenStream!());
    }

    private sealed class Tune(Action measured) : IClipStream
    {
        public int Length => 1000;

        public double MeasureGain()
        {
            measured();
            // One third has no exact decimal form, so a gain rounded on its way through the file
            // would not compare equal.
            return 1.0 / 3;
        }

        public void Read(Span<float> into, double gain) => into.Fill((float)gain);
    }
}
