namespace Vornhal.Engine.Rendering;

// Pictures from outside the game (the player's face picture): sized up before decoding, scaled down after.
public sealed partial class Picture
{
    /// <summary>
    /// Decodes a picture only once its header says it is of a size worth decoding: no side over
    /// <paramref name="maxSide"/> and no more than <paramref name="maxPixels"/> in all, so a small file that
    /// claims a huge picture (a "bomb") is refused before it can take the memory. Null with the reason otherwise.
    /// </summary>
    public static Picture? DecodeLimited(byte[] bytes, int maxSide, long maxPixels, out string error)
    {
        StbImageSharp.ImageInfo? info;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            info = StbImageSharp.ImageInfo.FromStream(stream);
        }
        catch (Exception e)
        {
            // The decoder reports a bad header with plain exceptions of several kinds; all mean "not a picture".
            error = e.Message;
            return null;
        }

        if (info is not { } i || i.Width <= 0 || i.Height <= 0)
        {
            error = "the file is not a picture the game can read (PNG, JPEG, BMP or TGA)";
            return null;
        }

        if (i.Width > maxSide || i.Height > maxSide || (long)i.Width * i.Height > maxPixels)
        {
            error = $"the picture is {i.Width} by {i.Height} pixels; at most {maxSide} on a side and {maxPixels} in all are read";
            return null;
        }

        return Decode(bytes, out error);
    }

    /// <summary>This picture, or a copy scaled down (each new pixel the average of those it covers) so no side passes <paramref name="maxSide"/>.</summary>
    public Picture ScaledToFit(int maxSide)
    {
        var longest = Math.Max(w, h);
        if (longest <= maxSide)
        {
            return this;
        }

        var nw = Math.Max(1, (int)((long)w * maxSide / longest));
        var nh = Math.Max(1, (int)((long)h * maxSide / longest));
        var pixels = new byte[nw * nh * 4];
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < nh; y++)
        {
            var y0 = (int)((long)y * h / nh);
            var y1 = Math.Max(y0 + 1, (int)((long)(y + 1) * h / nh));
            for (var x = 0; x < nw; x++)
            {
                var x0 = (int)((long)x * w / nw);
                var x1 = Math.Max(x0 + 1, (int)((long)(x + 1) * w / nw));
                sum.Clear();
                for (var sy = y0; sy < y1; sy++)
                {
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var s = ((sy * w) + sx) * 4;
                        sum[0] += Pixels[s];
                        sum[1] += Pixels[s + 1];
                        sum[2] += Pixels[s + 2];
                        sum[3] += Pixels[s + 3];
                    }
                }

                var count = (x1 - x0) * (y1 - y0);
                var d = ((y * nw) + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    pixels[d + c] = (byte)(sum[c] / count);
                }
            }
        }

        return new Picture(nw, nh, pixels, name);
    }
}
