using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// A grey mask (0..1 per pixel) that many small strokes are stamped into before the picture is painted:
/// each stroke touches only the pixels of its own bounds, which is far cheaper than asking every pixel
/// for its distance to thousands of branches. Strokes are gathered first and drawn by <see cref="Bake"/>
/// in bands of rows in parallel, each band owning its own pixels.
/// </summary>
internal sealed class CoverageMask
{
    private const int Band = 8;
    private readonly float[] cover;
    private readonly List<Stamp> stamps = [];

    public CoverageMask(int width, int height)
    {
        Width = width;
        Height = height;
        cover = new float[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The coverage at a point in picture units (see <see cref="PixelPaint"/>), nearest pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(float x, float y)
    {
        var ix = Math.Clamp((int)(x * Height), 0, Width - 1);
        var iy = Math.Clamp((int)(y * Height), 0, Height - 1);
        return cover[(iy * Width) + ix];
    }

    /// <summary>Adds a tapering stroke from a to b, in picture units; drawn, antialiased, by <see cref="Bake"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Stroke(Vector2 a, Vector2 b, float ra, float rb)
    {
        var scale = (float)Height;
        // Strokes thinner than a pixel are drawn a pixel wide but fainter, so twigs fade rather than flicker.
        var faint = MathF.Min(1f, (ra + rb) * scale * 1.2f);
        ra = MathF.Max(ra * scale, 0.5f);
        rb = MathF.Max(rb * scale, 0.5f);
        stamps.Add(new Stamp(a * scale, b * scale, ra, rb, faint));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake()
    {
        Parallel.For(0, (Height + Band - 1) / Band, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (band) =>
        {
            var top = band * Band;
            var bottom = Math.Min(top + Band, Height) - 1;
            foreach (var s in stamps)
            {
                var r = MathF.Max(s.Ra, s.Rb) + 1f;
                var y0 = Math.Max((int)MathF.Floor(MathF.Min(s.A.Y, s.B.Y) - r), top);
                var y1 = Math.Min((int)MathF.Ceiling(MathF.Max(s.A.Y, s.B.Y) + r), bottom);
                if (y0 > y1)
                {
                    continue;
                }

                var x0 = Math.Max((int)MathF.Floor(MathF.Min(s.A.X, s.B.X) - r), 0);
                var x1 = Math.Min((int)MathF.Ceiling(MathF.Max(s.A.X, s.B.X) + r), Width - 1);
                Draw(s, x0, x1, y0, y1);
            }
        });
        stamps.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(in Stamp s, int x0, int x1, int y0, int y1)
    {
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = Shapes2D.Capsule(new Vector2(x + 0.5f, y + 0.5f), s.A, s.B, s.Ra, s.Rb);
                if (d < 0.5f)
                {
                    ref var slot = ref cover[(y * Width) + x];
                    slot = MathF.Max(slot, MathF.Min(0.5f - d, 1f) * s.Faint);
                }
            }
        }
    }

    private readonly record struct Stamp(Vector2 A, Vector2 B, float Ra, float Rb, float Faint);
}
