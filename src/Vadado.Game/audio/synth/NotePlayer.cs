using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>The inner loop: one note of a voice, added into a stretch of samples.</summary>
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
        var index = voice.Fm.Index / (2 * Math.PI);
        var fade = voice.Fm.Decay > 0 ? Math.Exp(-Dt / voice.Fm.Decay) : 1;
        var modA = new Oscillator(Waveform.Sine);
        var modB = new Oscillator(Waveform.Sine);

        var lowOn = voice.LowPass > 0;
        var lowPass = lowOn ? Filter.LowPass(voice.LowPass, voice.Q) : default;
        var highOn = voice.HighPass > 0;
        var highPass = highOn ? Filter.HighPass(voice.HighPass, voice.Q) : default;

        var scale = gain * voice.Volume * (twin ? 0.5 : 1);
        var f = frequency;
        for (var block = 0; block < target.Length; block += Block)
        {
            // Level and pitch move slowly next to the waveform, so they are worked out once a
            // block and the level is ramped in between.
            var end = Math.Min(block + Block, target.Length);
            var t = block * Dt;
            var level = envelope.Level(t, hold) * scale;
            var step = (envelope.Level(end * Dt, hold) * scale - level) / (end - block);
            if (bends)
            {
                f = frequency * Math.Pow(2, (sweep.OffsetAt(t) + vibrato.OffsetAt(t)) / 12);
            }

            var low = f / spread;
            var high = f * spread;
            for (var i = block; i < end; i++)
            {
                float s;
                if (fm)
                {
                    s = a.Next(low, index * modA.Next(low * ratio));
                    if (twin)
                    {
                        s += b.Next(high, index * modB.Next(high * ratio));
                    }

                    index *= fade;
                }
                else
                {
                    s = a.Next(low);
                    if (twin)
                    {
                        s += b.Next(high);
                    }
                }

                if (lowOn)
                {
                    s = lowPass.Process(s);
                }

                if (highOn)
                {
                    s = highPass.Process(s);
                }

                target[i] += (float)(s * level);
                level += step;
            }
        }
    }
}
