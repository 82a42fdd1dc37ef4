using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>How far apart two pictures are, after both are shrunk by averaging blocks of pixels (which forgives a pixel's raster noise, not a missing wall).</summary>
internal static class PictureDiff
{
    /// <summary>A channel further apart than this marks the pixel as different.</summary>
    public const int Threshold = 6;

    public static Picture Shrink(Picture p, int factor)
    {
        var w = p.width / factor;
        var h = p.height / factor;
        var small = new Picture(w, h, p.name + " small");
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                for (var ch = 0; ch < 4; ch++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < factor; dy++)
                    {
                        for (var dx = 0; dx < factor; dx++)
                        {
                            sum += p.Pixels[((((y * factor) + dy) * p.width) + (x * factor) + dx) * 4 + ch];
                        }
                    }

                    small.Pixels[(((y * w) + x) * 4) + ch] = (byte)(sum / (factor * factor));
                }
            }
        }

        return small;
    }

    /// <summary>The share of pixels (0 to 1) whose colour differs by more than <see cref="Threshold"/> in any channel.</summary>
    public static double Differing(Picture a, Picture b)
    {
        if (a.width != b.width || a.height != b.height)
        {
            return 1;
        }

        var differing = 0;
        for (var i = 0; i < a.Pixels.Length; i += 4)
        {
            if (Math.Abs(a.Pixels[i] - b.Pixels[i]) > Threshold || Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) > Threshold
                || Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]) > Threshold)
            {
                differing++;
            }
        }

        return differing / (double)(a.width * a.height);
    }
}
