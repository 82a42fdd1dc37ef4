using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Floorboards running along u: eight rows, two boards per row with staggered end joints, each board its own
/// tone, long grain and the odd knot, dark seams between. One tile is 1.5 m of floor.
/// </summary>
internal static class PlankTexture
{
    private const int Rows = 8;
    private const int PerRow = 2;

    public static Picture Make(int seed, int size = 512) => Paint(size, "planks", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var row = Math.Min((int)(v * Rows), Rows - 1);
        var offset = Hash(row, 0, seed);
        var along = (u + offset) * PerRow;
        var board = Wrap((int)MathF.Floor(along), PerRow);
        var tone = Hash(row, board + 1, seed);
        var light = Rgb(0.46f, 0.31f, 0.18f);
        var dark = Rgb(0.24f, 0.15f, 0.08f);
        var c = Mix(dark, light, 0.35f + (tone * 0.5f));

        var grain = Fbm(u, v, 3, 96, seed + (row * 7), 3);
        var lines = 0.5f + (0.5f * MathF.Sin(((v * Rows * 9f) + (grain * 6f)) * MathF.Tau));
        c = Scale(c, 0.8f + (lines * 0.16f) + (grain * 0.12f));

        var knotU = Hash(row, board + 50, seed);
        var ku = (along - MathF.Floor(along) - knotU) * 4f;
        var kv = ((v * Rows) - row - 0.5f) * 2f;
        var knot = MathF.Sqrt((ku * ku) + (kv * kv * 4f));
        if (Hash(row, board + 90, seed) < 0.4f && knot < 0.35f)
        {
            c = Scale(c, 0.6f + (knot * 1.0f));
        }

        var seam = MathF.Min(EdgeDistance(v * Rows) * 6f, EdgeDistance(along) * 50f);
        c = Scale(c, 0.35f + (0.65f * Smooth(0f, 0.1f, seam)));
        var wear = Fbm(u, v, 4, seed + 5, 3);
        return Mix(c, Rgb(0.33f, 0.28f, 0.22f), Smooth(0.55f, 0.8f, wear) * 0.3f);
    }
}
