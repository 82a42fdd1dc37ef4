/*
 * Walks the index list three at a time, works out each triangle's slope, and visits the cells in
 * its ground-plane bounds. For each cell, four calls to Clip cut the triangle to the cell's
 * square, passing the polygon back and forth between two stack buffers. The height range of what
 * remains is added to the field, so one sloped triangle gives each cell its own interval.
 */
using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// Puts a triangle mesh into the heightfield: each triangle is clipped to every cell it covers, and the
/// clipped piece's lowest and highest points become a solid interval. Clipping (not sampling at cell
/// centres) keeps thin vertical walls from slipping between cells.
/// </summary>
internal static class MeshRasterizer
{
    public static void Rasterize(SolidHeightfield field, in NavMeshBuildSource mesh, float minWalkableNormalY)
    {
        var vertices = mesh.Vertices!;
        var indices = mesh.Indices!;
        // Clipping a convex polygon by one plane adds at most one point, so a triangle ends with
        // at most 3 + 4 = 7 and fits.
        Span<Vector3> bufferA = stackalloc Vector3[12];
        Span<Vector3> bufferB = stackalloc Vector3[12];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var a = vertices[indices[t]];
            var b = vertices[indices[t + 1]];
            var c = vertices[indices[t + 2]];
            var normal = Vector3.Cross(b - a, c - a);
            var length = normal.Length();
            // A triangle with almost no area has no usable normal, and dividing by its length
            // below would give nonsense.
            if (length < 1e-9f)
            {
                continue;
            }

            // The absolute value makes winding irrelevant: a triangle facing down counts as
            // walkable under the same slope limit.
            var isWalkable = mesh.Area == NavMeshSourceArea.Walkable && MathF.Abs(normal.Y / length) >= minWalkableNormalY;
            var min = new Vector2(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z)));
            var max = new Vector2(MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
            if (!field.CellRange(min, max, out var x0, out var z0, out var x1, out var z1))
            {
                continue;
            }

            var cs = field.CellSize;
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    // The clips overwrite bufferA, so the triangle is copied in again for each
                    // cell.
                    bufferA[0] = a;
                    bufferA[1] = b;
                    bufferA[2] = c;
                    var cellX = field.OriginX + (x * cs);
                    var cellZ = field.OriginZ + (z * cs);
                    var n = Clip(bufferA, 3, bufferB, 0, cellX, 1f);
                    n = Clip(bufferB, n, bufferA, 0, cellX + cs, -1f);
                    n = Clip(bufferA, n, bufferB, 2, cellZ, 1f);
                    // After an even number of clips the result is back in bufferA, which the
                    // height loop reads; adding or removing a clip would change that.
                    n = Clip(bufferB, n, bufferA, 2, cellZ + cs, -1f);
                    // Once a clip removes everything, the later ones loop zero times and also
                    // return 0.
                    if (n < 3)
                    {
                        continue;
                    }

                    var yMin = float.MaxValue;
                    var yMax = float.MinValue;
                    for (var i = 0; i < n; i++)
                    {
                        yMin = MathF.Min(yMin, bufferA[i].Y);
                        yMax = MathF.Max(yMax, bufferA[i].Y);
                    }

                    field.Add(x, z, yMin, yMax, isWalkable);
                }
            }
        }
    }

    /// <summary>Keeps the part of the polygon on the side where sign * (coordinate - plane) is at least 0.</summary>
    private static int Clip(ReadOnlySpan<Vector3> input, int count, Span<Vector3> output, int axis, float plane, float sign)
    {
        var written = 0;
        for (var i = 0; i < count; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % count];
            var dp = sign * ((axis == 0 ? p.X : p.Z) - plane);
            var dq = sign * ((axis == 0 ? q.X : q.Z) - plane);
            if (dp >= 0f)
            {
                output[written++] = p;
            }

            if ((dp >= 0f) != (dq >= 0f))
            {
                // The ends lie on different sides, so dp - dq is never zero: dp = 1 and dq = -3
                // give a point a quarter of the way to q. A corner exactly on the plane may be
                // written twice, which does not change the lowest or highest point.
                output[written++] = Vector3.Lerp(p, q, dp / (dp - dq));
            }
        }

        return written;
    }
}
