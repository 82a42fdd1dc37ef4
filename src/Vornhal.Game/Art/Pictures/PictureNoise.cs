using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Value noise for pictures that do not tile. <see cref="TileNoise"/> wraps its lattice with integer
/// remainders at every corner, which made the backdrop three times slower than its budget; a picture is
/// seen once, edge to edge, so it can skip the wrap. Same hash, so the look stays in the family.
/// Coordinates are in lattice cells: scale them to choose the size of the features.
/// </summary>
internal static class PictureNoise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining)]
    public static float Value(float x, float y, int seed)
    {
        var fx = MathF.Floor(x);
        var fy = MathF.Floor(y);
        int ix = (int)fx, iy = (int)fy;
        var tx = x - fx;
        var ty = y - fy;
        tx = tx * tx * (3 - (2 * tx));
        ty = ty * ty * (3 - (2 * ty));
        var a = TileNoise.Hash(ix, iy, seed);
        var b = TileNoise.Hash(ix + 1, iy, seed);
        var c = TileNoise.Hash(ix, iy + 1, seed);
        var d = TileNoise.Hash(ix + 1, iy + 1, seed);
        var top = a + ((b - a) * tx);
        return top + (((c + ((d - c) * tx)) - top) * ty);
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong; 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fbm(float x, float y, int seed, int octaves = 4)
    {
        float sum = 0, amp = 0.5f, norm = 0;
        for (var o = 0; o < octaves; o++)
        {
            sum += Value(x, y, seed + (o * 101)) * amp;
            norm += amp;
            amp *= 0.5f;
            // Shifted as well as scaled, so the octaves' lattice corners do not line up at the origin.
            x = (x * 2f) + 17.3f;
            y = (y * 2f) + 5.1f;
        }

        return sum / norm;
    }
}
