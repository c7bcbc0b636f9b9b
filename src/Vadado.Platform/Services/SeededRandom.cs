namespace Vadado.Platform.Services;

/// <summary>Random numbers from a seed, so a run can be replayed.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    /// <summary>Seeded from the system's entropy, for play.</summary>
    public static SeededRandom FromEntropy() => new(System.Random.Shared.Next());

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        return random.Next(minInclusive, maxExclusive);
    }

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);

        // RFC 9562 layout: version 4 in the high nibble of byte 7 (Guid's little-endian field
        // order), variant 10xx in byte 8.
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
