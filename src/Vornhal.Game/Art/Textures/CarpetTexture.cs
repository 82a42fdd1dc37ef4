using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// A worn runner: deep red pile with a lattice of gold-edged navy diamonds and small rosettes, fuzzy
/// close up and bald where feet wore it. One tile is a metre.
/// </summary>
internal static class CarpetTexture
{
    public static Picture Make(int seed, int size = 256) => Paint(size, "carpet", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var fu = ((u * 2f) % 1f) - 0.5f;
        var fv = ((v * 2f) % 1f) - 0.5f;
        var d = MathF.Abs(fu) + MathF.Abs(fv);
        var c = Rgb(0.36f, 0.06f, 0.06f);
        if (d < 0.22f)
        {
            c = Rgb(0.08f, 0.09f, 0.20f);
        }

        if (MathF.Abs(d - 0.24f) < 0.025f || MathF.Abs(d - 0.44f) < 0.015f)
        {
            c = Rgb(0.55f, 0.40f, 0.15f);
        }

        var r = MathF.Sqrt((fu * fu) + (fv * fv));
        if (r < 0.07f)
        {
            c = Rgb(0.55f, 0.40f, 0.15f);
        }

        var pile = Value(u, v, 128, seed);
        c = Scale(c, 0.8f + (pile * 0.35f));
        var wear = Smooth(0.5f, 0.75f, Fbm(u, v, 3, seed + 4, 4));
        return Mix(c, Rgb(0.30f, 0.22f, 0.18f), wear * 0.5f);
    }
}
