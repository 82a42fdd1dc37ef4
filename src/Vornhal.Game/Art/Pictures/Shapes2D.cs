using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Signed distances (negative inside) to the few shapes the pictures are built from, and the antialiased
/// coverage of such a shape at a pixel: the edge is blended over one pixel instead of cut.
/// </summary>
internal static class Shapes2D
{
    /// <summary>How much of a pixel of size <paramref name="pixel"/> lies inside a shape at distance <paramref name="d"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cover(float d, float pixel) => Math.Clamp(0.5f - (d / pixel), 0f, 1f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>An ellipse, approximately (exact on the axes; close enough for soft shapes).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = (p - centre) / radii;
        var k = q.Length();
        return (k - 1f) * MathF.Min(radii.X, radii.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Box(Vector2 p, Vector2 centre, Vector2 half)
    {
        var d = Vector2.Abs(p - centre) - half;
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0f);
    }

    /// <summary>A box given by its edges, left to right and top to bottom.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rect(Vector2 p, float left, float top, float right, float bottom) =>
        Box(p, new Vector2((left + right) * 0.5f, (top + bottom) * 0.5f), new Vector2((right - left) * 0.5f, (bottom - top) * 0.5f));

    /// <summary>A stroke from a to b whose radius runs from ra to rb.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float ra, float rb)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t)) - (ra + ((rb - ra) * t));
    }

    /// <summary>A triangle with corners a, b, c in any order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d = MathF.Min(Edge(p, a, b), MathF.Min(Edge(p, b, c), Edge(p, c, a)));
        var s = Cross(b - a, p - a);
        var inside = MathF.Sign(s) == MathF.Sign(Cross(c - b, p - b)) && MathF.Sign(s) == MathF.Sign(Cross(a - c, p - c));
        return inside ? -d : d;
    }

    /// <summary>A union whose seam is rounded over <paramref name="k"/>, so joined parts read as one body.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SmoothUnion(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + (0.5f * (b - a) / k), 0f, 1f);
        return float.Lerp(b, a, h) - (k * h * (1f - h));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Edge(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
