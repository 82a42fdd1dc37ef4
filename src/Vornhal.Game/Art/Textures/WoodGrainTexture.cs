using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Furniture wood: flowing growth rings along u with pores, mid-brown so that vertex colours can make it
/// walnut, oak or near-black lacquer. One tile is 60 cm.
/// </summary>
internal static class WoodGrainTexture
{
    public static Picture Make(int seed, int size = 256) => Paint(size, "woodgrain", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var warp = Fbm(u, v, 2, 8, seed, 3);
        var rings = (v * 14f) + (warp * 5f);
        var ring = rings - MathF.Floor(rings);
        var late = Smooth(0.55f, 0.95f, ring);
        var pores = Value(u, v, 64, 512, seed + 9) > 0.8f ? 0.9f : 1f;
        var c = Mix(Rgb(0.62f, 0.42f, 0.25f), Rgb(0.40f, 0.24f, 0.13f), late);
        var fibre = Value(u, v, 8, 256, seed + 4);
        return Scale(c, (0.9f + (fibre * 0.15f)) * pores);
    }
}
