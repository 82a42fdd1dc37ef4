using Vornhal.Engine.Rendering;
using static Vornhal.Game.Art.Textures.TexturePainter;
using static Vornhal.Game.Art.Textures.TileNoise;

namespace Vornhal.Game.Art.Textures;

/// <summary>
/// Aged paper: cream with fibres, brown foxing spots and faint ruled lines of faded handwriting, for notes,
/// the journal, map scraps and book pages. One tile is a sheet.
/// </summary>
internal static class PaperTexture
{
    private const int Lines = 14;

    public static Picture Make(int seed, int size = 256) => Paint(size, "paper", (u, v) => Shade(u, v, seed));

    private static Color Shade(float u, float v, int seed)
    {
        var fibre = Value(u, v, 96, 32, seed);
        var c = Scale(Rgb(0.82f, 0.76f, 0.60f), 0.9f + (fibre * 0.12f));
        var age = Fbm(u, v, 3, seed + 2, 4);
        c = Mix(c, Rgb(0.62f, 0.50f, 0.32f), Smooth(0.45f, 0.8f, age) * 0.5f);

        var line = (int)(v * Lines);
        var inLine = (v * Lines) - line;
        var hand = Value(u, v, 48, Lines * 4, seed + (line * 3));
        var length = 0.55f + (Hash(line, 0, seed) * 0.4f);
        var writing = inLine > 0.45f && inLine < 0.75f && hand > 0.55f && u > 0.08f && u < length;
        if (writing)
        {
            c = Mix(c, Rgb(0.25f, 0.20f, 0.16f), 0.3f);
        }

        var cell = (int)(u * 12) + ((int)(v * 12) * 12);
        var su = (u * 12) % 1f - Hash(cell, 1, seed);
        var sv = (v * 12) % 1f - Hash(cell, 2, seed);
        if (Hash(cell, 3, seed) < 0.15f && (su * su) + (sv * sv) < 0.01f)
        {
            c = Mix(c, Rgb(0.45f, 0.30f, 0.15f), 0.5f);
        }

        return c;
    }
}
