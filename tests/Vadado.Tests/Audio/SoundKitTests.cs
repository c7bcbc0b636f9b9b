/*
 * Renders the game's clips and checks the samples themselves: level, loop seam and repeatability.
 * The clip names come from static lists, while the samples come from one kit that xUnit shares
 * across the class, so a clip that several tests read is rendered only once there. The last test
 * makes its own kit, because the shared one may already hold rendered clips.
 */
using Vadado.Game.Audio;
using Vadado.Game.Audio.Synth;

namespace Vadado.Tests.Audio;

public sealed class SoundKitTests(RenderedKit rendered) : IClassFixture<RenderedKit>
{
    public static TheoryData<string> AllClips => RenderedKit.Names(_ => true);

    public static TheoryData<string> LoopingClips => RenderedKit.Names(Clips.IsLoop);

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_is_audible_unclipped_and_inside_the_loudness_band(string name)
    {
        var samples = rendered.Samples(name);

        Assert.NotEmpty(samples);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // The small allowance absorbs float rounding in clips levelled right up to the ceiling.
        Assert.InRange(Loudness.Peak(samples), 0.05f, Loudness.PeakCeiling + 1e-4f);
        var loudness = Loudness.MeasureDb(samples, Mixer.SampleRate, Clips.IsMusic(name));
        Assert.InRange(loudness, Loudness.BandBottomDb, Loudness.BandTopDb + 0.01);
    }

    [Theory]
    [MemberData(nameof(LoopingClips))]
    public void Loop_joins_without_a_click(string name)
    {
        var samples = rendered.Samples(name);
        if (Clips.IsMusic(name))
        {
            Assert.True(samples.Length >= 30 * Mixer.SampleRate, $"{name} lasts {samples.Length / (double)Mixer.SampleRate:0.0} s");
        }

        // The seam is judged against the clip's own movement, so a noisy clip may jump further
        // than a smooth one. With 1000 steps sorted, index 990 is the limit, which keeps a few
        // sharp attacks from raising it.
        var steps = new float[samples.Length - 1];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = Math.Abs(samples[i + 1] - samples[i]);
        }

        Array.Sort(steps);
        var typical = steps[(int)(steps.Length * 0.99)];
        var seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= typical, $"{name}: jump of {seam:0.0000} at the seam, 99% of steps are under {typical:0.0000}");
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Rendering_twice_gives_the_same_samples(string name)
    {
        // The shared samples are compared with a fresh render, so any unseeded randomness in a
        // clip would fail here.
        Assert.Equal(rendered.Samples(name), SoundKit.Render(name));
    }

    [Fact]
    public void Kit_renders_nothing_up_front_and_hands_out_one_clip_per_name()
    {
        var kit = new SoundKit();

        Assert.Equal(Clips.All, kit.Names);
        Assert.All(Clips.All, name => Assert.False(kit.Get(name)!.IsRendered));
        Assert.Same(kit.Get(Clips.se_click), kit.Get(Clips.se_click));
        Assert.Null(kit.Get("se_missing"));
    }
}
