namespace Vadado.Desktop.Audio;

public static class Pcm
{
    /// <summary>Mono float samples (-1…1) as 16-bit little-endian PCM; out-of-range samples clip.</summary>
    public static byte[] From(float[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        Write(samples, bytes);
        return bytes;
    }

    /// <summary>The same, into a buffer of twice the samples' count.</summary>
    public static void Write(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            var v = float.IsNaN(s) ? (short)0 : (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)v;
            bytes[(2 * i) + 1] = (byte)(v >> 8);
        }
    }
}
