using Vadado.Game.Audio.Synth;
using Vadado.Platform.Audio;

namespace Vadado.Game.Audio;

/// <summary>A music loop streamed from its score, levelled as <see cref="Loudness.Normalise"/>
/// levels the whole render, so the samples are the same.</summary>
public sealed class MusicStream(LoopPlan plan) : IClipStream
{
    private readonly ScoreStream stream = new(plan);

    public int Length => plan.Length;

    /// <summary>Bytes the stream holds now (note buffers and the echo's ring).</summary>
    public long HeldBytes => stream.HeldBytes;

    public double MeasureGain()
    {
        var pass = new ScoreStream(plan);
        var stretch = new float[ScoreStream.MaxStretch];
        double sum = 0;
        var peak = 0f;
        for (var left = plan.Length; left > 0; left -= stretch.Length)
        {
            var part = stretch.AsSpan(0, Math.Min(left, stretch.Length));
            pass.Read(part);
            peak = Math.Max(peak, Loudness.Peak(part));
            for (var i = 0; i < part.Length; i++)
            {
                sum += part[i] * (double)part[i];
            }
        }

        return Loudness.Gain(Loudness.Db(sum, plan.Length), peak, music: true);
    }

    public void Read(Span<float> into, double gain)
    {
        stream.Read(into);
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = (float)(into[i] * gain);
        }
    }
}
