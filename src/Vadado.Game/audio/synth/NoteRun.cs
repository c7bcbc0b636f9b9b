using System.Runtime.CompilerServices;

namespace Vadado.Game.Audio.Synth;

/// <summary>
/// One note being played, which can stop after any whole number of blocks and go on later
/// exactly as if it had not stopped. It works in blocks of 32 samples (0.7 ms): the waveform,
/// the filters and the level each run as one tight loop over the block, and pitch and level
/// are worked out once a block.
/// </summary>
public struct NoteRun
{
    public const int Block = 32;

    private const double Dt = 1.0 / Mixer.SampleRate;

    private readonly Voice voice;
    private readonly double frequency;
    private readonly double hold;
    private readonly double spread;
    private readonly double scale;
    private readonly double fade;
    private readonly bool twin;
    private readonly bool fm;
    private Oscillator a;
    private Oscillator b;
    private Oscillator modA;
    private Oscillator modB;
    private Filter lowPass;
    private Filter highPass;
    private double index;
    private double f;
    private int done;

    public NoteRun(Voice voice, double frequency, double hold, float gain, uint seed)
    {
        this.voice = voice;
        this.frequency = frequency;
        this.hold = hold;

        // A detuned twin sits half the distance above, the other half below.
        twin = voice.DetuneCents > 0;
        spread = twin ? Math.Pow(2, voice.DetuneCents / 2400) : 1;
        a = new Oscillator(voice.Wave, voice.Duty, seed);
        b = new Oscillator(voice.Wave, voice.Duty, seed ^ 0xA5A5u, 0.25);

        fm = voice.Fm.IsOn && voice.Wave == Waveform.Sine;
        index = voice.Fm.Index;
        fade = voice.Fm.Decay > 0 ? Math.Exp(-Dt / voice.Fm.Decay) : 1;
        modA = new Oscillator(Waveform.Sine);
        modB = new Oscillator(Waveform.Sine);

        lowPass = voice.LowPass > 0 ? Filter.LowPass(voice.LowPass, voice.Q) : default;
        highPass = voice.HighPass > 0 ? Filter.HighPass(voice.HighPass, voice.Q) : default;
        scale = gain * voice.Volume * (twin ? 0.5 : 1);
        f = frequency;
    }

    /// <summary>Samples played so far.</summary>
    public readonly int Done => done;

    /// <summary>Adds the next <c>target.Length</c> samples of the note into the target: a whole
    /// number of blocks, but for the note's last stretch.</summary>
    // Fully optimised from the first call: music is made before tiered JIT would get to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Span<float> target)
    {
        var envelope = voice.Envelope;
        var sweep = voice.Sweep;
        var vibrato = voice.Vibrato;
        var bends = sweep.IsOn || vibrato.IsOn;
        var ratio = voice.Fm.Ratio;
        var lowOn = voice.LowPass > 0;
        var highOn = voice.HighPass > 0;

        // Worked on as locals, so the loop keeps them in registers, and put back at the end.
        var oscA = a;
        var oscB = b;
        var modulatorA = modA;
        var modulatorB = modB;
        var low = lowPass;
        var high = highPass;
        var modIndex = index;
        var pitch = f;

        Span<float> sound = stackalloc float[Block];
        for (var start = 0; start < target.Length; start += Block)
        {
            var n = Math.Min(Block, target.Length - start);
            var at = done + start;
            var t = at * Dt;
            if (bends)
            {
                pitch = frequency * Math.Pow(2, (sweep.OffsetAt(t) + vibrato.OffsetAt(t)) / 12);
            }

            var lowF = pitch / spread;
            var highF = pitch * spread;
            var block = sound[..n];
            block.Clear();
            if (fm && modIndex > 0)
            {
                var left = oscA.AddModulated(block, lowF, ref modulatorA, lowF * ratio, modIndex, fade);
                if (twin)
                {
                    oscB.AddModulated(block, highF, ref modulatorB, highF * ratio, modIndex, fade);
                }

                // Once the modulation is inaudible, stop before it sinks into slow denormals.
                modIndex = left < 1e-6 ? 0 : left;
            }
            else
            {
                oscA.AddTo(block, lowF);
                if (twin)
                {
                    oscB.AddTo(block, highF);
                }
            }

            if (lowOn)
            {
                low.Process(block);
            }

            if (highOn)
            {
                high.Process(block);
            }

            // The ramp runs in float: mixing float and double here would tie each sample to the last.
            var level = (float)(envelope.Level(t, hold) * scale);
            var step = ((float)(envelope.Level((at + n) * Dt, hold) * scale) - level) / n;
            var into = target.Slice(start, n);
            for (var i = 0; i < n; i++)
            {
                into[i] += block[i] * level;
                level += step;
            }
        }

        a = oscA;
        b = oscB;
        modA = modulatorA;
        modB = modulatorB;
        lowPass = low;
        highPass = high;
        index = modIndex;
        f = pitch;
        done += target.Length;
    }
}
