/*
 * Finds the rectangle of cells under the box's eight rotated corners, then moves each cell centre
 * into the box's own frame, where Cut intersects the vertical line with three axis slabs. The line
 * starts at world height 0 and its direction keeps unit length, so the parameters Cut returns are
 * world heights and go to the field unchanged. Cells whose centre line misses the box add nothing.
 */
using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// Puts an oriented box into the heightfield exactly: the vertical line through each cell centre is cut
/// by the box's three slabs, which gives its bottom, its top and the face the top lies on (for the slope).
/// </summary>
internal static class BoxRasterizer
{
    public static void Rasterize(SolidHeightfield field, in NavMeshBuildSource box, float minWalkableNormalY)
    {
        var rotation = box.Rotation;
        // The conjugate is the inverse only for a unit quaternion, so the box's rotation must be
        // normalised.
        var inverse = Quaternion.Conjugate(rotation);
        var h = box.HalfExtents;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            var world = box.Center + Vector3.Transform(corner, rotation);
            min = Vector2.Min(min, new Vector2(world.X, world.Z));
            max = Vector2.Max(max, new Vector2(world.X, world.Z));
        }

        if (!field.CellRange(min, max, out var x0, out var z0, out var x1, out var z1))
        {
            return;
        }

        // The vertical direction in the box's own frame; the same for every cell.
        var up = Vector3.Transform(Vector3.UnitY, inverse);
        var upAxes = new[] { up.X, up.Y, up.Z };
        var half = new[] { h.X, h.Y, h.Z };
        var cs = field.CellSize;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var centre = new Vector3(field.OriginX + ((x + 0.5f) * cs), 0f, field.OriginZ + ((z + 0.5f) * cs));
                var local = Vector3.Transform(centre - box.Center, inverse);
                if (Cut(local, upAxes, half, out var yMin, out var yMax, out var topAxis))
                {
                    // This component is the world Y of the top face's normal, up to sign: a box
                    // tilted 30 degrees about X gives about 0.87 on its Y face and 0.5 on its Z
                    // face.
                    var isWalkable = box.Area == NavMeshSourceArea.Walkable && MathF.Abs(upAxes[topAxis]) >= minWalkableNormalY;
                    field.Add(x, z, yMin, yMax, isWalkable);
                }
            }
        }
    }

    private static bool Cut(Vector3 origin, float[] dir, float[] half, out float tMin, out float tMax, out int topAxis)
    {
        tMin = float.MinValue;
        tMax = float.MaxValue;
        topAxis = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = axis == 0 ? origin.X : axis == 1 ? origin.Y : origin.Z;
            var d = dir[axis];
            // A line parallel to the slab never crosses its faces: it lies outside for good, or
            // this axis sets no limit. Either way the division below is avoided.
            if (MathF.Abs(d) < 1e-7f)
            {
                if (MathF.Abs(o) > half[axis])
                {
                    return false;
                }

                continue;
            }

            // For an upright box centred at height 5 with half height 1, o is -5 and d is 1, so
            // the line enters at 4 and leaves at 6.
            var a = (-half[axis] - o) / d;
            var b = (half[axis] - o) / d;
            if (a > b)
            {
                (a, b) = (b, a);
            }

            tMin = MathF.Max(tMin, a);
            if (b < tMax)
            {
                tMax = b;
                topAxis = axis;
            }
        }

        // The line hits the box only if it enters the last slab before leaving the first.
        return tMin <= tMax;
    }
}
