using Vornhal.Engine.UI;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Fills an opaque sprite from a per-pixel function, rows in parallel (each row writes only its own bytes),
/// and adds film grain: a hashed, seeded speck per pixel that also breaks the banding that dark gradients
/// show in eight bits.
/// </summary>
internal static class PicturePainter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Sprite Paint(int width, int height, float grain, int seed, PixelPaint paint)
    {
        var pixels = new byte[width * height * 4];
        var unit = 1f / height;
        Parallel.For(0, height, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y) =>
        {
            var py = (y + 0.5f) * unit;
            for (var x = 0; x < width; x++)
            {
                var c = paint((x + 0.5f) * unit, py);
                var speck = (TileNoise.Hash(x, y, seed) + TileNoise.Hash(x, y, seed + 1) - 1f) * grain;
                var i = ((y * width) + x) * 4;
                pixels[i] = ToByte(c.X + speck);
                pixels[i + 1] = ToByte(c.Y + speck);
                pixels[i + 2] = ToByte(c.Z + speck);
                pixels[i + 3] = 255;
            }
        });
        return new Sprite(width, height, pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte ToByte(float value) => (byte)Math.Clamp((int)((value * 255f) + 0.5f), 0, 255);
}
