/*
 * Tests the parts of the synthesiser by measuring what they produce: oscillator, envelope and
 * filter. Steady supplies a held tone with no envelope shape, so pitch, average and filter gain
 * can be read straight from its samples. The sine and envelope tests skip rendering and call the
 * functions directly.
 */
using Vadado.Game.Audio.Synth;

namespace Vadado.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// The voice's own envelope is replaced by one with no attack, decay or release and full
    /// sustain, so the level stays constant from the first sample to the last.
    /// </summary>
    private static float[] Steady(Voice voice, double hz, double seconds = 1)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        NotePlayer.Play(samples, voice with { Envelope = new Adsr(0, 0, 1, 0) }, hz, seconds, 1, 1);
        return samples;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    public void Waves_repeat_at_their_pitch_and_stay_centred(Waveform wave)
    {
        // A 25% pulse would sit half a unit below zero if its average were left in.
        var samples = Steady(new Voice { Wave = wave, Duty = 0.25 }, 440);

        // Each cycle crosses zero upwards once, so one second at 440 Hz gives about 440 rises. One
        // either way is allowed because the crossing at the start or end may fall outside the
        // buffer.
        var rises = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                rises++;
            }
        }

        Assert.InRange(rises, 439, 441);
        Assert.InRange(samples.Average(), -0.01, 0.01);
        // Centring the 25% pulse moves its levels from 1 and -1 to 1.5 and -0.5, which is why the
        // ceiling is above 1.
        Assert.InRange(samples.Max(s => Math.Abs(s)), 0.9f, 1.6f);
    }

    [Fact]
    public void Sine_matches_the_library_sine()
    {
        // The argument counts cycles, not radians, and the range includes negative phases.
        for (var c = -2.0; c < 2; c += 0.0037)
        {
            Assert.Equal(Math.Sin(2 * Math.PI * c), Oscillator.Sine(c), 5e-6);
        }
    }

    [Fact]
    public void Envelope_rises_decays_to_sustain_and_releases_to_silence()
    {
        var adsr = new Adsr(0.01, 0.1, 0.6, 0.2);
        const double hold = 0.5;

        Assert.Equal(0, adsr.Level(0, hold));
        Assert.Equal(1, adsr.Level(0.01, hold), 1e-9);
        Assert.Equal(0.6, adsr.Level(0.2, hold), 1e-9);
        // Release must start from the level the note had reached, or letting go would click.
        Assert.Equal(adsr.Level(hold - 1e-9, hold), adsr.Level(hold, hold), 1e-6);
        // Halfway through the release a straight line from 0.6 would be at 0.3, so this range
        // demands a curve that drops faster at first.
        Assert.InRange(adsr.Level(hold + 0.1, hold), 0.1, 0.2);
        Assert.Equal(0, adsr.Level(hold + 0.2, hold), 1e-9);
        Assert.Equal(hold + 0.2, adsr.Length(hold));
    }

    /// <summary>
    /// Passed tones lie a factor of 8 inside the cutoff and stopped tones a factor of 10 beyond it.
    /// A first-order filter loses only about 20 dB over that factor, so the -30 dB limit asks for a
    /// steeper one.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.LowPass, 100, -1, 0.5)]
    [InlineData(FilterMode.LowPass, 8000, -100, -30)]
    [InlineData(FilterMode.HighPass, 8000, -1, 0.5)]
    [InlineData(FilterMode.HighPass, 100, -100, -30)]
    public void Filter_passes_and_stops_the_right_side_of_its_cutoff(FilterMode mode, double hz, double lowestDb, double highestDb)
    {
        var samples = Steady(new Voice(), hz);
        var filter = new Filter(mode, mode == FilterMode.LowPass ? 800 : 1000);
        filter.Process(samples);

        // Skip the first 50 ms while the filter settles.
        var settled = samples.AsSpan(Mixer.SampleRate / 20);
        var rms = Math.Sqrt(settled.ToArray().Average(s => s * (double)s));
        // A full-scale sine has an RMS of the square root of 0.5, so an untouched tone measures 0
        // dB.
        var gainDb = 20 * Math.Log10(rms / Math.Sqrt(0.5));
        Assert.InRange(gainDb, lowestDb, highestDb);
    }
}
