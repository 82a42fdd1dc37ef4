using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Leafless trees grown by forking: each limb bends a little as it goes, then splits in two or three thinner,
/// shorter limbs, down to twigs. Seeded by hashing, so a tree is the same every time it is grown.
/// </summary>
internal static class BareTrees
{
    /// <summary>Grows a tree from its foot (picture units), <paramref name="height"/> tall, into the mask.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Grow(CoverageMask mask, Vector2 foot, float height, int seed, int depth = 6, float lean = 0f)
    {
        Limb(mask, foot, -MathF.PI / 2 + lean, height * 0.34f, height * 0.035f, depth, seed);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Limb(CoverageMask mask, Vector2 from, float angle, float length, float radius, int depth, int seed)
    {
        // A limb is drawn in three bent pieces so it does not read as a ruled line.
        var at = from;
        var r = radius;
        for (var piece = 0; piece < 3; piece++)
        {
            angle += (Random(seed, piece) - 0.5f) * 0.35f;
            var to = at + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (length / 3f));
            var next = r * 0.88f;
            mask.Stroke(at, to, r, next);
            at = to;
            r = next;
        }

        if (depth == 0 || radius < 0.0004f)
        {
            return;
        }

        var forks = Random(seed, 7) < 0.35f ? 3 : 2;
        for (var i = 0; i < forks; i++)
        {
            var spread = (((i + 0.5f) / forks) - 0.5f) * 1.5f;
            var turn = angle + spread + ((Random(seed, 11 + i) - 0.5f) * 0.5f);
            // Limbs drift up towards the light rather than spreading flat.
            turn = float.Lerp(turn, -MathF.PI / 2, 0.12f);
            var shorter = length * (0.62f + (0.2f * Random(seed, 21 + i)));
            Limb(mask, at, turn, shorter, r * 0.68f, depth - 1, (seed * 31) + i + 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Random(int seed, int salt) => TileNoise.Hash(seed, salt, 0x7EE5);
}
