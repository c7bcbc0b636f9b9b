namespace Vadado.Game.Audio.Synth;

/// <summary>A tiny seeded noise source, so every render of a clip gives the same samples.</summary>
public struct XorShift
{
    private uint state;

    public XorShift(uint seed)
    {
        // Neighbouring seeds would start with near-identical states; scramble them first.
        var s = seed * 0x9E3779B9u;
        s ^= s >> 16;
        s *= 0x85EBCA6Bu;
        s ^= s >> 13;
        state = s == 0 ? 0x6D2B79F5u : s;
    }

    public uint NextUInt()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>Uniform in -1 … 1.</summary>
    public float NextFloat() => (NextUInt() >> 8) * (2f / (1 << 24)) - 1f;

    /// <summary>Uniform in 0 … 1.</summary>
    public double NextUnit() => (NextUInt() >> 8) * (1.0 / (1 << 24));
}
