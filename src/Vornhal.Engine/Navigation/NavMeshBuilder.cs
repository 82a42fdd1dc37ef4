/*
 * Turns a list of boxes and triangle meshes into one NavMeshData, keeping no state between calls.
 * Build sizes a grid from Bounds, rasterizes the sources into it, then derives spans, shrinks them
 * in place and covers what is left with polygons. The order matters: PolyBuilder reads the grid
 * that SpanErosion has just changed, and the same grid goes into the result. Sources that don't
 * affect the bake are skipped both when measuring and when rasterizing.
 */
using System.Numerics;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// Bakes a navigation mesh from plain level geometry: sources into a heightfield of solid intervals,
/// walkable tops with headroom into linked spans, erosion by the agent's radius, rectangles and portals.
/// </summary>
public static class NavMeshBuilder
{
    public static NavMeshData Build(IReadOnlyList<NavMeshBuildSource> sources, NavMeshBuildSettings settings)
    {
        // A default settings value skips the property initializers, so its zero cell size is
        // rejected here before it can divide the bounds.
        if (settings.CellSize <= 0f || settings.AgentRadius < 0f || settings.AgentHeight <= 0f)
        {
            throw new ArgumentException("Cell size and agent height must be positive and the radius not negative.", nameof(settings));
        }

        var (min, max) = Bounds(sources, settings);
        var cs = settings.CellSize;
        // Bounds are 2D, so max.Y and min.Y below hold world Z. A 1 m wide source with 0.25 m
        // cells gets 1.5 m with margins, so 6 columns.
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cs));
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cs));
        var field = new SolidHeightfield(min.X, min.Y, width, depth, cs);
        // Slope limit as the least upward part of a unit normal: 45 degrees gives about 0.7070,
        // the small slack absorbing rounding at exactly the limit.
        var minNormalY = MathF.Cos(settings.MaxSlope * MathF.PI / 180f) - 1e-4f;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.AffectsBake)
            {
                continue;
            }

            if (source.IsMesh)
            {
                MeshRasterizer.Rasterize(field, source, minNormalY);
            }
            else
            {
                BoxRasterizer.Rasterize(field, source, minNormalY);
            }
        }

        var grid = SpanBuilder.Build(field, settings);
        SpanErosion.Apply(grid, settings.AgentRadius);
        var (polys, portals) = PolyBuilder.Build(grid);
        // An empty result is only logged; the caller still gets a mesh.
        if (polys.Length == 0)
        {
            Log.Warning("Navigation", $"The bake of {sources.Count} sources left no walkable ground: agents will not move.");
        }

        return new NavMeshData(grid, polys, portals, settings);
    }

    /// <summary>Ground-plane bounds of every source, with one cell of margin so edge cells see the outside.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyList<NavMeshBuildSource> sources, in NavMeshBuildSettings settings)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (!s.AffectsBake)
            {
                continue;
            }

            if (s.IsMesh)
            {
                foreach (var v in s.Vertices!)
                {
                    min = Vector2.Min(min, new Vector2(v.X, v.Z));
                    max = Vector2.Max(max, new Vector2(v.X, v.Z));
                }

                continue;
            }

            for (var c = 0; c < 8; c++)
            {
                var h = s.HalfExtents;
                // The bits of c pick the signs: 5 gives +X, -Y, +Z. Rotation can make any corner
                // the outermost.
                var corner = new Vector3((c & 1) == 0 ? -h.X : h.X, (c & 2) == 0 ? -h.Y : h.Y, (c & 4) == 0 ? -h.Z : h.Z);
                var w = s.Center + Vector3.Transform(corner, s.Rotation);
                min = Vector2.Min(min, new Vector2(w.X, w.Z));
                max = Vector2.Max(max, new Vector2(w.X, w.Z));
            }
        }

        // Still inverted means no source added a point; a unit square keeps the grid size finite.
        if (min.X > max.X)
        {
            return (Vector2.Zero, Vector2.One);
        }

        var margin = new Vector2(settings.CellSize);
        return (min - margin, max + margin);
    }
}
