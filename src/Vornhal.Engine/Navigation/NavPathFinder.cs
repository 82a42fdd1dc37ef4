/*
 * Runs one A* search per Find call and turns the result into a path. Spans are mapped to
 * rectangles, popped from the heap by cost so far plus straight distance to the end, and expanded
 * through their portals. Visit records how each rectangle was reached, and those records are
 * followed back from the goal to give the funnel its portals. If the goal is never popped, the
 * path leads to the closest rectangle found and is marked partial. The buffers belong to the
 * instance, so searches on it must not overlap.
 */
using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// A* over the mesh's rectangles. A rectangle's position in the search is the middle of the portal it was
/// entered by, so the cost follows the way actually walked. Every buffer is made once per mesh and reset by
/// a search stamp instead of clearing, so a query allocates nothing.
/// </summary>
internal sealed class NavPathFinder
{
    private readonly NavMeshData mesh;
    private readonly float[] cost;
    private readonly int[] parentPortal;
    private readonly Vector3[] entry;
    /// <summary>
    /// cost, parentPortal and entry hold values of the current search only where seen equals stamp.
    /// </summary>
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly MinHeap open;
    private readonly int[] corridor;
    private readonly Funnel funnel;
    private int stamp;

    public NavPathFinder(NavMeshData mesh)
    {
        this.mesh = mesh;
        var n = mesh.Polys.Length;
        cost = new float[n];
        parentPortal = new int[n];
        entry = new Vector3[n];
        seen = new int[n];
        closed = new int[n];
        corridor = new int[n];
        // A rectangle is expanded once, so each portal pushes at most one entry; the extra slot is
        // for the start.
        open = new MinHeap(mesh.Portals.Length + 1);
        funnel = new Funnel(n + 2);
    }

    public bool Find(int startSpan, Vector3 start, int endSpan, Vector3 end, NavMeshPath path)
    {
        var polys = mesh.Polys;
        var portals = mesh.Portals;
        var startPoly = mesh.Grid.Poly[startSpan];
        var goalPoly = mesh.Grid.Poly[endSpan];
        stamp++;
        open.Clear();
        Visit(startPoly, 0f, -1, start);
        open.Push(startPoly, Vector3.Distance(start, end));
        var best = startPoly;
        var bestLeft = float.MaxValue;
        var reached = false;
        while (open.TryPop(out var p))
        {
            // A cheaper way pushes a rectangle again without removing its older entry, so later
            // pops of it are skipped here.
            if (closed[p] == stamp)
            {
                continue;
            }

            closed[p] = stamp;
            if (p == goalPoly)
            {
                reached = true;
                break;
            }

            var left = Vector3.Distance(entry[p], end);
            // Remembers the expanded rectangle whose entry point lies nearest the end, as the
            // fallback goal.
            if (left < bestLeft)
            {
                best = p;
                bestLeft = left;
            }

            var poly = polys[p];
            for (var k = poly.FirstPortal; k < poly.FirstPortal + poly.PortalCount; k++)
            {
                var q = portals[k].To;
                if (closed[q] == stamp)
                {
                    continue;
                }

                var middle = portals[k].Middle;
                var g = cost[p] + Vector3.Distance(entry[p], middle);
                if (seen[q] != stamp || g < cost[q])
                {
                    Visit(q, g, k, middle);
                    open.Push(q, g + Vector3.Distance(middle, end));
                }
            }
        }

        var target = end;
        if (!reached)
        {
            goalPoly = best;
            target = NearestInPoly(best, end);
        }

        var count = 0;
        // The start's parent is -1, which ends the walk. The corridor therefore runs from goal to
        // start, and is empty when both share a rectangle.
        for (var p = goalPoly; parentPortal[p] >= 0; p = portals[parentPortal[p]].From)
        {
            corridor[count++] = parentPortal[p];
        }

        funnel.Run(start, target, portals, corridor, count, path);
        path.status = reached ? NavMeshPathStatus.PathComplete : NavMeshPathStatus.PathPartial;
        return true;
    }

    private void Visit(int poly, float g, int viaPortal, Vector3 at)
    {
        seen[poly] = stamp;
        cost[poly] = g;
        parentPortal[poly] = viaPortal;
        entry[poly] = at;
    }

    private Vector3 NearestInPoly(int p, Vector3 point)
    {
        var g = mesh.Grid;
        var poly = mesh.Polys[p];
        var cs = g.CellSize;
        // The margin keeps Floor below inside the rectangle: with origin 0, cells of 0.5 and X0 to
        // X1 of 2 to 4, x stays within 1.001 to 2.499, so cx is at most 4.
        var x = Math.Clamp(point.X, g.OriginX + (poly.X0 * cs) + 1e-3f, g.OriginX + ((poly.X1 + 1) * cs) - 1e-3f);
        var z = Math.Clamp(point.Z, g.OriginZ + (poly.Z0 * cs) + 1e-3f, g.OriginZ + ((poly.Z1 + 1) * cs) - 1e-3f);
        var cx = (int)MathF.Floor((x - g.OriginX) / cs);
        var cz = (int)MathF.Floor((z - g.OriginZ) / cs);
        var span = g.SpanOfPoly(cx, cz, p);
        return new Vector3(x, span >= 0 ? mesh.Height(span, x, z) : poly.Center.Y, z);
    }
}
