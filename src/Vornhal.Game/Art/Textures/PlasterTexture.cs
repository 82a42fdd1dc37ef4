using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Old plaster for ceilings and the attic: mottled off-white, hairline cracks in some regions, brown water
/// rings where the roof leaked. One tile is 2 m.
/// </summary>
internal static class PlasterTexture
{
    public static Picture Make(int seed, int size = 256) => Paint(size, "plaster", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var mottle = Fbm(u, v, 4, seed, 5);
        var c = Scale(Rgb(0.60f, 0.58f, 0.53f), 0.82f + (mottle * 0.3f));
        var speck = Value(u, v, 128, seed + 4);
        c = Scale(c, 0.95f + (speck * 0.08f));
        var crackZone = Smooth(0.5f, 0.6f, Fbm(u, v, 2, seed + 6, 2));
        var crack = Smooth(0.978f, 0.993f, Ridge(u, v, 5, seed + 8, 3)) * crackZone;
        c = Scale(c, 1f - (crack * 0.35f));
        var leak = Fbm(u, v, 3, seed + 12, 4);
        var ring = Smooth(0.02f, 0f, MathF.Abs(leak - 0.64f));
        var inside = Smooth(0.62f, 0.68f, leak);
        return Mix(c, Rgb(0.40f, 0.32f, 0.20f), (ring * 0.45f) + (inside * 0.2f));
    }
}
