using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// A baked navigation mesh: the walkable cells left after erosion, covered by rectangles joined by portals,
/// with the queries agents and game code ask. Queries run on the main thread and reuse one set of buffers.
/// Two distances are used: <see cref="SamplePosition"/> measures the straight distance to the nearest point
/// of the ground; placing agents and destinations counts a point up to an agent's height above the ground
/// as standing on it (a player's centre or heart is above the floor, not on it).
/// </summary>
public sealed class NavMeshData
{
    /// <summary>How far off the mesh a destination or a warp target may be and still be taken to its nearest point.</summary>
    public const float StandingSearchDistance = 2f;

    private readonly NavPathFinder finder;

    internal NavMeshData(SpanGrid grid, NavPoly[] polys, NavPortal[] portals, NavMeshBuildSettings settings)
    {
        Grid = grid;
        Polys = polys;
        Portals = portals;
        Settings = settings;
        finder = new NavPathFinder(this);
    }

    public NavMeshBuildSettings Settings { get; }

    /// <summary>Rectangles in the path graph (a measure of how coarse the mesh is).</summary>
    public int PolygonCount => Polys.Length;

    public int WalkableCellCount
    {
        get
        {
            var n = 0;
            foreach (var p in Grid.Poly)
            {
                n += p >= 0 ? 1 : 0;
            }

            return n;
        }
    }

    internal SpanGrid Grid { get; }
    internal NavPoly[] Polys { get; }
    internal NavPortal[] Portals { get; }

    /// <summary>The nearest point of the ground within <paramref name="maxDistance"/> (straight-line distance, so a point 0.5 above the floor is 0.5 away).</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavMeshHit hit)
    {
        var found = FindNearest(point, maxDistance, standing: false, out _, out var nearest, out var distance);
        hit = found ? new NavMeshHit(nearest, distance, true) : new NavMeshHit(point, float.PositiveInfinity, false);
        return found;
    }

    /// <summary>Finds a path by A* over the rectangles and pulls it tight; false when start or end is not near the mesh.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path)
    {
        path.ClearCorners();
        if (!FindNearest(from, StandingSearchDistance, standing: true, out var startSpan, out var start, out _)
            || !FindNearest(to, StandingSearchDistance, standing: true, out var endSpan, out var end, out _))
        {
            return false;
        }

        return finder.Find(startSpan, start, endSpan, end, path);
    }

    /// <summary>Nearest walkable span and point; standing distance lets the point be up to the agent's height above the ground for free.</summary>
    internal bool FindNearest(Vector3 p, float maxDistance, bool standing, out int bestSpan, out Vector3 bestPoint, out float bestDistance)
    {
        var g = Grid;
        var cs = g.CellSize;
        var cx = (int)MathF.Floor((p.X - g.OriginX) / cs);
        var cz = (int)MathF.Floor((p.Z - g.OriginZ) / cs);
        var rings = Math.Min((int)MathF.Ceiling(maxDistance / cs) + 1, g.Width + g.Depth);
        bestSpan = -1;
        bestPoint = p;
        bestDistance = maxDistance;
        for (var r = 0; r <= rings; r++)
        {
            if (r > 1 && (r - 1) * cs > bestDistance)
            {
                break;
            }

            for (var dz = -r; dz <= r; dz++)
            {
                var edgeRow = dz == -r || dz == r;
                for (var dx = -r; dx <= r; dx += edgeRow ? 1 : 2 * Math.Max(r, 1))
                {
                    TestColumn(cx + dx, cz + dz, p, standing, ref bestSpan, ref bestPoint, ref bestDistance);
                }
            }
        }

        return bestSpan >= 0;
    }

    /// <summary>Ground height at (x, z) on a span, sloped by its neighbours so ramps and stairs read smooth.</summary>
    internal float Height(int span, float x, float z)
    {
        var g = Grid;
        var cs = g.CellSize;
        var f = g.Floor[span];
        var gx = Slope(span, 2, 0, f);
        var gz = Slope(span, 1, 3, f);
        var ox = x - (g.OriginX + ((MathF.Floor((x - g.OriginX) / cs) + 0.5f) * cs));
        var oz = z - (g.OriginZ + ((MathF.Floor((z - g.OriginZ) / cs) + 0.5f) * cs));
        return f + (gx * ox) + (gz * oz);
    }

    /// <summary>The walkable span under (x, z) that an agent on <paramref name="span"/> steps onto, or -1 when there is none.</summary>
    internal int Follow(int span, float x, float z)
    {
        var found = FollowAt(span, x, z);
        const float nudge = 1e-3f;
        for (var i = 0; found < 0 && i < 4; i++)
        {
            found = FollowAt(span, x + ((i & 1) == 0 ? nudge : -nudge), z + ((i & 2) == 0 ? nudge : -nudge));
        }

        return found;
    }

    private int FollowAt(int span, float x, float z)
    {
        var g = Grid;
        var cx = (int)MathF.Floor((x - g.OriginX) / g.CellSize);
        var cz = (int)MathF.Floor((z - g.OriginZ) / g.CellSize);
        if (cx < 0 || cz < 0 || cx >= g.Width || cz >= g.Depth)
        {
            return -1;
        }

        var c = g.ColumnOf(cx, cz);
        var best = -1;
        var bestRise = (Settings.StepHeight * 2f) + 0.05f;
        for (var s = g.ColumnStart[c]; s < g.ColumnStart[c + 1]; s++)
        {
            var rise = MathF.Abs(g.Floor[s] - g.Floor[span]);
            if (g.Poly[s] >= 0 && rise <= bestRise)
            {
                best = s;
                bestRise = rise;
            }
        }

        return best;
    }

    private float Slope(int span, int up, int down, float f)
    {
        var a = Grid.Link(span, up);
        var b = Grid.Link(span, down);
        var cs = Grid.CellSize;
        return a >= 0 && b >= 0 ? (Grid.Floor[a] - Grid.Floor[b]) / (2f * cs)
            : a >= 0 ? (Grid.Floor[a] - f) / cs
            : b >= 0 ? (f - Grid.Floor[b]) / cs
            : 0f;
    }

    private void TestColumn(int x, int z, Vector3 p, bool standing, ref int bestSpan, ref Vector3 bestPoint, ref float bestDistance)
    {
        var g = Grid;
        if (x < 0 || z < 0 || x >= g.Width || z >= g.Depth)
        {
            return;
        }

        var cs = g.CellSize;
        var x0 = g.OriginX + (x * cs);
        var z0 = g.OriginZ + (z * cs);
        var px = Math.Clamp(p.X, x0, x0 + cs);
        var pz = Math.Clamp(p.Z, z0, z0 + cs);
        var c = g.ColumnOf(x, z);
        for (var s = g.ColumnStart[c]; s < g.ColumnStart[c + 1]; s++)
        {
            if (g.Poly[s] < 0)
            {
                continue;
            }

            var y = Height(s, Math.Clamp(px, x0 + 1e-4f, x0 + cs - 1e-4f), Math.Clamp(pz, z0 + 1e-4f, z0 + cs - 1e-4f));
            var dy = p.Y - y;
            var vertical = !standing ? MathF.Abs(dy) : dy < 0f ? -dy : MathF.Max(0f, dy - Settings.AgentHeight);
            var d = MathF.Sqrt(((px - p.X) * (px - p.X)) + ((pz - p.Z) * (pz - p.Z)) + (vertical * vertical));
            if (d <= bestDistance)
            {
                bestSpan = s;
                bestPoint = new Vector3(px, y, pz);
                bestDistance = d;
            }
        }
    }
}
