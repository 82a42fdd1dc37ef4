using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// A corner cobweb painted on a clear picture: threads fanning down from the top middle (where the corner
/// is) crossed by sagging rings, pale grey with soft edges.
/// </summary>
public static class CobwebPicture
{
    public static Picture Paint(int size = 128)
    {
        var p = new Picture(size, size, "cobweb");
        const int spokes = 9;
        const int rings = 7;
        var thread = new Color(0.85f, 0.85f, 0.82f, 1f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Polar about the top middle: the web hangs below its corner.
                var dx = (x + 0.5f - (size / 2f)) / (size / 2f);
                var dy = (y + 0.5f) / size;
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                var a = MathF.Atan2(dx, dy);
                var alpha = 0f;
                if (r < 1f && MathF.Abs(a) < 1.2f)
                {
                    var spoke = (a + 1.2f) / 2.4f * (spokes - 1);
                    var toSpoke = MathF.Abs(spoke - MathF.Round(spoke)) * r * size * 2.4f / spokes;
                    // Rings sag between spokes, as real silk does.
                    var sag = 0.03f * MathF.Sin(MathF.PI * (spoke - MathF.Floor(spoke)));
                    var ring = (r - sag) * rings;
                    var toRing = MathF.Abs(ring - MathF.Round(ring)) * size / rings;
                    var line = MathF.Max(Soft(toSpoke), MathF.Round(ring) >= 1 ? Soft(toRing) * 0.8f : 0f);
                    alpha = line * (1f - (r * r * 0.6f));
                }

                p.SetPixel(x, y, thread with { a = alpha * 0.75f });
            }
        }

        return p;
    }

    private static float Soft(float distance) => Math.Clamp(1.2f - distance, 0f, 1f);
}
