using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>The inner loop: one note of a voice, added into a stretch of samples. It works in
/// blocks of 32 samples (0.7 ms): the waveform, the filters and the level each run as one tight
/// loop over the block, and pitch and level are worked out once a block.</summary>
public static class NotePlayer
{
    private const double Dt = 1.0 / Mixer.SampleRate;
    private const int Block = 32;

    // Fully optimised from the first call: music renders once, before tiered JIT would get to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(Span<float> target, Voice voice, double frequency, double hold, float gain, uint seed)
    {
        var envelope = voice.Envelope;
        var sweep = voice.Sweep;
        var vibrato = voice.Vibrato;
        var bends = sweep.IsOn || vibrato.IsOn;

        // A detuned twin sits half the distance above, the other half below.
        var twin = voice.DetuneCents > 0;
        var spread = twin ? Math.Pow(2, voice.DetuneCents / 2400) : 1;
        var a = new Oscillator(voice.Wave, voice.Duty, seed);
        var b = new Oscillator(voice.Wave, voice.Duty, seed ^ 0xA5A5u, 0.25);

        var fm = voice.Fm.IsOn && voice.Wave == Waveform.Sine;
        var ratio = voice.Fm.Ratio;
        var index = voice.Fm.Index;
        var fade = voice.Fm.Decay > 0 ? Math.Exp(-Dt / voice.Fm.Decay) : 1;
        var modA = new Oscillator(Waveform.Sine);
        var modB = new Oscillator(Waveform.Sine);

        var lowOn = voice.LowPass > 0;
        var lowPass = lowOn ? Filter.LowPass(voice.LowPass, voice.Q) : default;
        var highOn = voice.HighPass > 0;
        var highPass = highOn ? Filter.HighPass(voice.HighPass, voice.Q) : default;

        Span<float> sound = stackalloc float[Block];
        var scale = gain * voice.Volume * (twin ? 0.5 : 1);
        var f = frequency;
        for (var start = 0; start < target.Length; start += Block)
        {
            var n = Math.Min(Block, target.Length - start);
            var t = start * Dt;
            if (bends)
            {
                f = frequency * Math.Pow(2, (sweep.OffsetAt(t) + vibrato.OffsetAt(t)) / 12);
            }

            var low = f / spread;
            var high = f * spread;
            var block = sound[..n];
            block.Clear();
            if (fm && index > 0)
            {
                var left = a.AddModulated(block, low, ref modA, low * ratio, index, fade);
                if (twin)
                {
                    b.AddModulated(block, high, ref modB, high * ratio, index, fade);
                }

                // Once the modulation is inaudible, stop before it sinks into slow denormals.
                index = left < 1e-6 ? 0 : left;
            }
            else
            {
                a.AddTo(block, low);
                if (twin)
                {
                    b.AddTo(block, high);
                }
            }

            if (lowOn)
            {
                lowPass.Process(block);
            }

            if (highOn)
            {
                highPass.Process(block);
            }

            // The ramp runs in float: mixing float and double here would tie each sample to the last.
            var level = (float)(envelope.Level(t, hold) * scale);
            var step = ((float)(envelope.Level((start + n) * Dt, hold) * scale) - level) / n;
            var into = target.Slice(start, n);
            for (var i = 0; i < n; i++)
            {
                into[i] += block[i] * level;
                level += step;
            }
        }
    }
}
