using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// The default picture on a portrait's canvas until the game sets its own: a dim oil bust (shoulders, a pale
/// face, dark hair) on a murky ground, with canvas weave and crazed varnish. Not a tile: uv 0..1 is the canvas.
/// </summary>
internal static class CanvasTexture
{
    private const float Weave = 128f;

    public static Picture Make(int seed, int size = 256) => Paint(size, "canvas", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var glow = 1f - MathF.Min(1f, MathF.Sqrt(((u - 0.5f) * (u - 0.5f)) + ((v - 0.35f) * (v - 0.35f))) * 1.6f);
        var c = Mix(Rgb(0.06f, 0.07f, 0.05f), Rgb(0.24f, 0.20f, 0.12f), glow);
        float x = u - 0.5f, y = v;
        var shoulders = y > 0.68f && (x * x / 0.12f) + ((y - 1.05f) * (y - 1.05f) / 0.16f) < 1f;
        var neck = MathF.Abs(x) < 0.06f && y > 0.52f && y < 0.72f;
        var face = (x * x / 0.018f) + ((y - 0.42f) * (y - 0.42f) / 0.032f) < 1f;
        var hair = (x * x / 0.026f) + ((y - 0.37f) * (y - 0.37f) / 0.04f) < 1f && !(face && y > 0.34f);
        if (shoulders)
        {
            c = Rgb(0.05f, 0.05f, 0.07f);
        }

        if (neck || face)
        {
            c = Scale(Rgb(0.62f, 0.50f, 0.40f), 0.6f + (0.5f * (0.5f - MathF.Abs(x) * 3f)));
        }

        if (hair)
        {
            c = Rgb(0.08f, 0.06f, 0.05f);
        }

        var eyes = MathF.Abs(MathF.Abs(x) - 0.045f) < 0.018f && MathF.Abs(y - 0.41f) < 0.01f;
        if (eyes)
        {
            c = Rgb(0.05f, 0.04f, 0.04f);
        }

        var weave = 0.94f + (0.06f * MathF.Sin(u * Weave * MathF.PI) * MathF.Sin(v * Weave * MathF.PI));
        var craze = Smooth(0.97f, 0.99f, Ridge(u, v, 12, seed, 2));
        return Scale(c, weave * (1f - (craze * 0.3f)) * (0.9f + (Fbm(u, v, 6, seed + 2, 3) * 0.2f)));
    }
}
