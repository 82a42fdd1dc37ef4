using System.Numerics;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>Where the backdrop's trees stand: a few tall black ones near the viewer, a crowd of small grey ones along the forest edge.</summary>
internal static class NightTrees
{
    public static void Plant(CoverageMask near, CoverageMask far, int seed, float clearLeft, float clearRight)
    {
        BareTrees.Grow(near, new Vector2(0.16f, 1.04f), 1.05f, seed, depth: 7, lean: 0.12f);
        BareTrees.Grow(near, new Vector2(0.62f, 0.93f), 0.72f, seed + 1, depth: 6, lean: -0.05f);
        BareTrees.Grow(near, new Vector2(1.72f, 1.02f), 0.95f, seed + 2, depth: 7, lean: -0.15f);
        BareTrees.Grow(near, new Vector2(1.6f, 0.9f), 0.5f, seed + 3, depth: 6, lean: 0.1f);

        for (var i = 0; i < 34; i++)
        {
            var x = (i / 33f * 1.9f) - 0.06f + ((TileNoise.Hash(i, 1, seed) - 0.5f) * 0.05f);
            // Leave a clearing round the house so its outline stays clean.
            if (x > clearLeft && x < clearRight)
            {
                continue;
            }

            var height = 0.16f + (0.16f * TileNoise.Hash(i, 2, seed));
            BareTrees.Grow(far, new Vector2(x, 0.74f), height, seed + 100 + i, depth: 5, lean: (TileNoise.Hash(i, 3, seed) - 0.5f) * 0.3f);
        }

        near.Bake();
        far.Bake();
    }
}
