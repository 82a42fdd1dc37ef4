using System.Numerics;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// A grey mask (0..1 per pixel) that many small strokes are stamped into before the picture is painted:
/// each stroke touches only the pixels of its own bounds, which is far cheaper than asking every pixel
/// for its distance to hundreds of branches.
/// </summary>
internal sealed class CoverageMask
{
    private readonly float[] cover;

    public CoverageMask(int width, int height)
    {
        Width = width;
        Height = height;
        cover = new float[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The coverage at a point in picture units (see <see cref="PixelPaint"/>), nearest pixel.</summary>
    public float At(float x, float y)
    {
        var ix = Math.Clamp((int)(x * Height), 0, Width - 1);
        var iy = Math.Clamp((int)(y * Height), 0, Height - 1);
        return cover[(iy * Width) + ix];
    }

    /// <summary>Stamps a tapering stroke from a to b, in picture units, antialiased over one pixel.</summary>
    public void Stroke(Vector2 a, Vector2 b, float ra, float rb)
    {
        var scale = (float)Height;
        a *= scale;
        b *= scale;
        ra = MathF.Max(ra * scale, 0.35f);
        rb = MathF.Max(rb * scale, 0.35f);
        var r = MathF.Max(ra, rb) + 1f;
        var x0 = Math.Max((int)MathF.Floor(MathF.Min(a.X, b.X) - r), 0);
        var x1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.X, b.X) + r), Width - 1);
        var y0 = Math.Max((int)MathF.Floor(MathF.Min(a.Y, b.Y) - r), 0);
        var y1 = Math.Min((int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + r), Height - 1);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                // Strokes thinner than a pixel are drawn one pixel wide but fainter, so twigs fade rather than flicker.
                var d = Shapes2D.Capsule(new Vector2(x + 0.5f, y + 0.5f), a, b, MathF.Max(ra, 0.5f), MathF.Max(rb, 0.5f));
                var c = Math.Clamp(0.5f - d, 0f, 1f) * MathF.Min(1f, (ra + rb) * 1.2f);
                ref var slot = ref cover[(y * Width) + x];
                slot = MathF.Max(slot, c);
            }
        }
    }
}
