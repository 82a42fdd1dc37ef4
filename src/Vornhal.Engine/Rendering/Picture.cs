namespace Vornhal.Engine.Rendering;

/// <summary>
/// A picture in memory: 8-bit RGBA pixels, rows from the top. Works without a window, so generated textures
/// and decoded files can be checked in tests; the backend uploads it when a material first shows it.
/// </summary>
public sealed partial class Picture : Texture
{
    private readonly int w;
    private readonly int h;

    public Picture(int width, int height, string name = "Picture")
        : this(width, height, new byte[checked(width * height * 4)], name)
    {
    }

    /// <summary>A picture over existing RGBA bytes (width × height × 4, rows from the top); the array is kept, not copied.</summary>
    public Picture(int width, int height, byte[] pixels, string name = "Picture")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != checked(width * height * 4))
        {
            throw new ArgumentException($"A {width}x{height} picture needs {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }

        w = width;
        h = height;
        Pixels = pixels;
        this.name = name;
    }

    public override int width => w;

    public override int height => h;

    /// <summary>RGBA bytes, row-major from the top-left pixel.</summary>
    public byte[] Pixels { get; }

    public void SetPixel(int x, int y, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var i = ((y * w) + x) * 4;
        Pixels[i] = r;
        Pixels[i + 1] = g;
        Pixels[i + 2] = b;
        Pixels[i + 3] = a;
    }

    public Color GetPixel(int x, int y)
    {
        var i = ((y * w) + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    /// <summary>Call after writing pixels.</summary>
    public void Apply() => Version++;

    /// <summary>A soft value-noise texture between two colours, seeded so the look repeats between runs.</summary>
    public static Picture Noise(int size, Color dark, Color light, int seed, int cells = 8)
    {
        var p = new Picture(size, size, $"noise-{seed}");
        var random = new Random(seed);
        var grid = new float[(cells + 1) * (cells + 1)];
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i] = (float)random.NextDouble();
        }

        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var fx = (float)x * cells / size;
                var fy = (float)y * cells / size;
                int ix = (int)fx, iy = (int)fy;
                float tx = fx - ix, ty = fy - iy;
                float a = grid[(iy * (cells + 1)) + ix], b = grid[(iy * (cells + 1)) + ix + 1];
                float c = grid[((iy + 1) * (cells + 1)) + ix], d = grid[((iy + 1) * (cells + 1)) + ix + 1];
                var v = (a + ((b - a) * tx)) * (1 - ty) + ((c + ((d - c) * tx)) * ty);
                var grain = (float)random.NextDouble() * 0.15f;
                p.SetPixel(x, y, Color.Lerp(dark, light, (v * 0.85f) + grain));
            }
        }

        p.Apply();
        return p;
    }
}
