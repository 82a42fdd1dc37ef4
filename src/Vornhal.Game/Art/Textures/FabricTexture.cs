using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Woven cloth: crossing threads with a faint woven diamond, light and neutral so vertex colours dye it
/// (red velvet, linen, sackcloth). One tile is 50 cm.
/// </summary>
internal static class FabricTexture
{
    private const int Threads = 64;

    public static Picture Make(int seed, int size = 256) => Paint(size, "fabric", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var tx = (int)(u * Threads);
        var ty = (int)(v * Threads);
        var over = ((tx + ty) & 1) == 0;
        var across = MathF.Sin(((u * Threads) % 1f) * MathF.PI);
        var down = MathF.Sin(((v * Threads) % 1f) * MathF.PI);
        var thread = over ? 0.75f + (0.25f * down) : 0.75f + (0.25f * across);
        var slub = Value(u, v, 8, 64, seed) * 0.15f;
        var diamond = MathF.Abs(((u * 8f) % 1f) - 0.5f) + MathF.Abs(((v * 8f) % 1f) - 0.5f);
        var figure = MathF.Abs(diamond - 0.3f) < 0.04f ? 0.9f : 1f;
        var wear = Fbm(u, v, 4, seed + 3, 3);
        var c = Scale(Rgb(0.78f, 0.75f, 0.70f), (thread + slub) * figure * (0.85f + (wear * 0.25f)));
        return c;
    }
}
