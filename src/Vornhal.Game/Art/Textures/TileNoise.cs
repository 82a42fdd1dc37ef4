namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Value noise on a lattice that wraps: with u and v running 0..1 across a picture and whole-number periods,
/// the right edge meets the left and the bottom meets the top, so every texture built from it tiles.
/// Integer hashing (not System.Random) keeps a seed's picture the same on every machine.
/// </summary>
internal static class TileNoise
{
    public static float Hash(int x, int y, int seed)
    {
        var h = ((uint)x * 0x8DA6B343u) ^ ((uint)y * 0xD8163841u) ^ ((uint)seed * 0xCB1AB31Fu);
        h ^= h >> 13;
        h *= 0x85EBCA6Bu;
        h ^= h >> 16;
        h *= 0xC2B2AE35u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>Smooth noise 0..1 with <paramref name="periodU"/> by <paramref name="periodV"/> lattice cells across the picture.</summary>
    public static float Value(float u, float v, int periodU, int periodV, int seed)
    {
        var x = u * periodU;
        var y = v * periodV;
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = Fade(x - ix);
        var fy = Fade(y - iy);
        int x0 = Wrap(ix, periodU), x1 = Wrap(ix + 1, periodU), y0 = Wrap(iy, periodV), y1 = Wrap(iy + 1, periodV);
        var a = Hash(x0, y0, seed);
        var b = Hash(x1, y0, seed);
        var c = Hash(x0, y1, seed);
        var d = Hash(x1, y1, seed);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    public static float Value(float u, float v, int period, int seed) => Value(u, v, period, period, seed);

    /// <summary>Octaves of <see cref="Value(float, float, int, int, int)"/>, each twice as fine and half as strong; 0..1.</summary>
    public static float Fbm(float u, float v, int periodU, int periodV, int seed, int octaves = 4)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (var o = 0; o < octaves; o++)
        {
            sum += Value(u, v, periodU, periodV, seed + (o * 101)) * amp;
            norm += amp;
            amp *= 0.5f;
            periodU *= 2;
            periodV *= 2;
        }

        return sum / norm;
    }

    public static float Fbm(float u, float v, int period, int seed, int octaves = 4) => Fbm(u, v, period, period, seed, octaves);

    /// <summary>Near 1 along thin wandering lines: cracks, veins.</summary>
    public static float Ridge(float u, float v, int period, int seed, int octaves = 3) =>
        1f - MathF.Abs((Fbm(u, v, period, seed, octaves) * 2f) - 1f);

    public static float Smooth(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3 - (2 * t));
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Distance (0..0.5) from a fraction to the nearest whole number: grout and seams sit symmetric on cell edges.</summary>
    public static float EdgeDistance(float f)
    {
        f -= MathF.Floor(f);
        return MathF.Min(f, 1f - f);
    }

    public static int Wrap(int i, int period) => ((i % period) + period) % period;

    private static float Fade(float t) => t * t * (3 - (2 * t));
}
