using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Faded damask: a lozenge with a four-petal flower in half-drop rows between thin stripes, on dark burgundy,
/// bleached in patches and marked with water stains. One tile is a metre of wall, four motifs across.
/// </summary>
internal static class WallpaperTexture
{
    private const int Motifs = 4;

    public static Picture Make(int seed, int size = 256) => Paint(size, "wallpaper", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var ground = Rgb(0.30f, 0.09f, 0.11f);
        var ink = Rgb(0.50f, 0.30f, 0.20f);
        var row = (int)MathF.Floor(v * Motifs);
        var shift = (row & 1) == 0 ? 0f : 0.5f;
        var cu = (((u * Motifs) + shift) % 1f * 2f) - 1f;
        var cv = ((v * Motifs) % 1f * 2f) - 1f;

        var lozenge = MathF.Abs(MathF.Abs(cu) + (MathF.Abs(cv) * 0.75f) - 0.72f) < 0.07f ? 1f : 0f;
        var r = MathF.Sqrt((cu * cu) + (cv * cv));
        var petals = r < 0.18f + (0.16f * MathF.Abs(MathF.Cos(2f * MathF.Atan2(cv, cu)))) ? 1f : 0f;
        var dots = MathF.Abs(cv) > 0.85f && MathF.Abs(cu) < 0.1f ? 1f : 0f;
        var stripe = EdgeDistance((u * Motifs) + 0.5f) < 0.012f ? 0.7f : 0f;
        var motif = MathF.Max(MathF.Max(lozenge, petals), MathF.Max(dots, stripe));
        var c = Mix(ground, ink, motif * 0.8f);

        var grain = Fbm(u, v, 16, seed + 3, 3);
        c = Scale(c, 0.85f + (grain * 0.3f));
        var fade = Smooth(0.5f, 0.75f, Fbm(u, v, 3, seed + 7, 3));
        c = Mix(c, Rgb(0.42f, 0.32f, 0.30f), fade * 0.45f);
        var stain = Fbm(u, v, 4, seed + 11, 4);
        var blot = Smooth(0.58f, 0.64f, stain);
        var ring = Smooth(0.015f, 0f, MathF.Abs(stain - 0.61f));
        c = Mix(c, Rgb(0.22f, 0.15f, 0.08f), (blot * 0.35f) + (ring * 0.3f));
        return c;
    }
}
