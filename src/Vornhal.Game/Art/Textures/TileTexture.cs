/*
 * Paints two square-tile pictures through one shader, set apart by tile count and colour pair.
 * Paint calls Shade from parallel rows, so its result must depend on its arguments alone.
 */
using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Square tiles with grout: the kitchen's black-and-cream checker (4 by 4) or the bathroom's pale glazed tiles
/// (8 by 8); every tile its own shade, dirt in the grout, a few cracked tiles.
/// </summary>
internal static class TileTexture
{
    public static Picture Checker(int seed, int size = 256) =>
        Paint(size, "tiles", (u, v) => Shade(u, v, seed, 4, Rgb(0.72f, 0.68f, 0.58f), Rgb(0.10f, 0.10f, 0.11f)));

    public static Picture Glazed(int seed, int size = 256) =>
        Paint(size, "bathtiles", (u, v) => Shade(u, v, seed, 8, Rgb(0.62f, 0.70f, 0.66f), Rgb(0.58f, 0.66f, 0.62f)));

    private static Color Shade(float u, float v, int seed, int count, Color a, Color b)
    {
        var cx = (int)(u * count);
        var cy = (int)(v * count);
        // Both counts are even, so the colours still alternate where the picture repeats; an odd
        // count would pair like tiles there.
        var c = ((cx + cy) & 1) == 0 ? a : b;
        c = Scale(c, 0.9f + (Hash(cx, cy, seed) * 0.15f));
        var glaze = Fbm(u, v, 8, seed + 2, 3);
        c = Scale(c, 0.92f + (glaze * 0.12f));
        // The cell is part of the ridge's seed, so a crack stops at its tile's edge.
        var crack = Hash(cx, cy, seed + 5) < 0.08f && Ridge(u, v, 6, seed + (cx * 13) + cy) > 0.985f;
        if (crack)
        {
            c = Scale(c, 0.45f);
        }

        var edge = MathF.Min(EdgeDistance(u * count), EdgeDistance(v * count));
        var grout = Scale(Rgb(0.30f, 0.28f, 0.24f), 0.7f + (Fbm(u, v, 16, seed + 8, 2) * 0.5f));
        var bevel = Smooth(0.03f, 0.07f, edge);
        c = Scale(c, 0.8f + (0.2f * bevel));
        var dirt = Fbm(u, v, 3, seed + 12, 3);
        c = Mix(c, Rgb(0.25f, 0.22f, 0.16f), Smooth(0.6f, 0.8f, dirt) * 0.35f);
        // Grout goes on last, hiding bevel and dirt. With 32-pixel tiles, edge is 0.016 beside a
        // joint (all grout), then 0.047 (all tile).
        return Mix(grout, c, Smooth(0.02f, 0.035f, edge));
    }
}
