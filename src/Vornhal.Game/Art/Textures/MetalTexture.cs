using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Brushed, tarnished metal: fine streaks along u, scratches, rust creeping in from patches. Light grey so
/// vertex colours make it iron, steel or brass. One tile is 50 cm.
/// </summary>
internal static class MetalTexture
{
    public static Picture Make(int seed, int size = 256) => Paint(size, "metal", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var brush = Value(u, v, 4, 256, seed);
        var c = Scale(Rgb(0.70f, 0.70f, 0.72f), 0.82f + (brush * 0.2f));
        var scratch = Smooth(0.975f, 0.99f, Ridge(u, v, 7, seed + 3, 2));
        c = Scale(c, 1f + (scratch * 0.25f));
        var tarnish = Fbm(u, v, 4, seed + 6, 4);
        c = Scale(c, 0.8f + (tarnish * 0.3f));
        var rust = Smooth(0.68f, 0.82f, Fbm(u, v, 3, seed + 9, 4));
        return Mix(c, Rgb(0.38f, 0.20f, 0.09f), rust * 0.5f);
    }
}
