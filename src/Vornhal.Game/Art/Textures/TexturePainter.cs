using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Textures;

/// <summary>A colour for a point of a picture, given u and v running 0..1 from the top-left.</summary>
internal delegate Color PixelShader(float u, float v);

/// <summary>Fills a picture from a per-pixel function, rows in parallel (each row writes only its own bytes).</summary>
internal static class TexturePainter
{
    public static Picture Paint(int size, string name, PixelShader shade)
    {
        var picture = new Picture(size, size, name);
        var pixels = picture.Pixels;
        Parallel.For(0, size, y =>
        {
            var v = (y + 0.5f) / size;
            for (var x = 0; x < size; x++)
            {
                var (r, g, b, a) = shade((x + 0.5f) / size, v).ToBytes();
                var i = ((y * size) + x) * 4;
                pixels[i] = r;
                pixels[i + 1] = g;
                pixels[i + 2] = b;
                pixels[i + 3] = a;
            }
        });
        picture.Apply();
        return picture;
    }

    public static Color Rgb(float r, float g, float b) => new(r, g, b);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static Color Scale(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
