namespace Vornhal.Game.Art.Audio;

/// <summary>
/// A small seeded generator (xorshift64*) for sound synthesis: the same seed gives the same sound on every
/// machine and .NET version, which System.Random does not promise.
/// </summary>
public sealed class SynthRandom
{
    private ulong state;

    public SynthRandom(int seed) => state = ((ulong)(uint)seed * 0x9E3779B97F4A7C15UL) ^ 0xD1B54A32D192ED03UL | 1UL;

    public ulong NextULong()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => (NextFloat() * 2f) - 1f;

    public float Range(float min, float max) => min + ((max - min) * NextFloat());

    public int Next(int maxExclusive) => (int)(NextFloat() * maxExclusive);
}
