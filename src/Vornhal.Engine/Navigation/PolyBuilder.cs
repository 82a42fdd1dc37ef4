using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// The bake's last stage: covers the remaining spans with rectangles, greedily (grow along +X, then add
/// rows along +Z while the whole row is linked), and joins neighbouring rectangles by portals along the
/// stretches where their border spans are linked. A room without furniture becomes one rectangle, so
/// the path search walks hundreds of nodes, not hundreds of thousands of cells.
/// </summary>
internal static class PolyBuilder
{
    // Keeps portal corners a hair inside the mesh so a corner never sits exactly on a cut cell's edge.
    private const float CornerInset = 0.01f;

    public static (NavPoly[] Polys, NavPortal[] Portals) Build(SpanGrid grid)
    {
        var rects = new List<(int X0, int Z0, int X1, int Z1)>();
        var row = new int[grid.Width];
        var below = new int[grid.Width];
        for (var z = 0; z < grid.Depth; z++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                var c = grid.ColumnOf(x, z);
                for (var s = grid.ColumnStart[c]; s < grid.ColumnStart[c + 1]; s++)
                {
                    if (grid.Poly[s] == SpanErosion.Unassigned)
                    {
                        rects.Add(Grow(grid, s, x, z, rects.Count, row, below));
                    }
                }
            }
        }

        var polys = new NavPoly[rects.Count];
        var portals = new List<NavPortal>(rects.Count * 4);
        for (var p = 0; p < rects.Count; p++)
        {
            var (x0, z0, x1, z1) = rects[p];
            var first = portals.Count;
            for (var dir = 0; dir < 4; dir++)
            {
                AddSidePortals(grid, p, rects[p], dir, portals);
            }

            var centerSpan = grid.SpanOfPoly((x0 + x1) / 2, (z0 + z1) / 2, p);
            var cs = grid.CellSize;
            var center = new Vector3(grid.OriginX + ((x0 + x1 + 1) * 0.5f * cs), grid.Floor[centerSpan], grid.OriginZ + ((z0 + z1 + 1) * 0.5f * cs));
            polys[p] = new NavPoly(x0, z0, x1, z1, first, portals.Count - first, center);
        }

        return (polys, [.. portals]);
    }

    private static (int, int, int, int) Grow(SpanGrid grid, int start, int x, int z, int id, int[] row, int[] below)
    {
        var width = 0;
        for (var s = start; s >= 0 && grid.Poly[s] == SpanErosion.Unassigned; s = grid.Link(s, 2))
        {
            row[width++] = s;
        }

        for (var i = 0; i < width; i++)
        {
            grid.Poly[row[i]] = id;
        }

        var z1 = z;
        while (TryRowBelow(grid, row, below, width))
        {
            for (var i = 0; i < width; i++)
            {
                grid.Poly[below[i]] = id;
                row[i] = below[i];
            }

            z1++;
        }

        return (x, z, x + width - 1, z1);
    }

    private static bool TryRowBelow(SpanGrid grid, int[] row, int[] below, int width)
    {
        for (var i = 0; i < width; i++)
        {
            var b = grid.Link(row[i], 1);
            if (b < 0 || grid.Poly[b] != SpanErosion.Unassigned || (i > 0 && grid.Link(below[i - 1], 2) != b))
            {
                return false;
            }

            below[i] = b;
        }

        // A narrow strip (a door passage) that opens into wider ground on both sides stops there, so the
        // room beyond becomes one rectangle instead of being cut in two by the strip.
        return !(Free(grid, grid.Link(below[0], 0)) && Free(grid, grid.Link(below[width - 1], 2)));
    }

    private static bool Free(SpanGrid grid, int span) => span >= 0 && grid.Poly[span] == SpanErosion.Unassigned;

    private static void AddSidePortals(SpanGrid grid, int poly, (int X0, int Z0, int X1, int Z1) r, int dir, List<NavPortal> portals)
    {
        // Walk the side's cells in order; a run of cells linked into the same neighbour is one portal.
        var alongX = dir is 1 or 3;
        var count = alongX ? r.X1 - r.X0 + 1 : r.Z1 - r.Z0 + 1;
        var runStart = 0;
        var runPoly = -1;
        for (var i = 0; i <= count; i++)
        {
            var to = -1;
            if (i < count)
            {
                var x = alongX ? r.X0 + i : (dir == 0 ? r.X0 : r.X1);
                var z = alongX ? (dir == 3 ? r.Z0 : r.Z1) : r.Z0 + i;
                var link = grid.Link(grid.SpanOfPoly(x, z, poly), dir);
                to = link >= 0 ? grid.Poly[link] : -1;
            }

            if (to == runPoly)
            {
                continue;
            }

            if (runPoly >= 0)
            {
                portals.Add(MakePortal(grid, poly, r, dir, runStart, i - 1, runPoly));
            }

            runPoly = to;
            runStart = i;
        }
    }

    private static NavPortal MakePortal(SpanGrid grid, int poly, (int X0, int Z0, int X1, int Z1) r, int dir, int first, int last, int to)
    {
        var cs = grid.CellSize;
        var alongX = dir is 1 or 3;
        var line = alongX
            ? grid.OriginZ + ((dir == 3 ? r.Z0 : r.Z1 + 1) * cs)
            : grid.OriginX + ((dir == 0 ? r.X0 : r.X1 + 1) * cs);
        var origin = alongX ? grid.OriginX + (r.X0 * cs) : grid.OriginZ + (r.Z0 * cs);
        var inset = MathF.Min(CornerInset, (last - first + 1) * cs * 0.25f);
        var lo = origin + (first * cs) + inset;
        var hi = origin + ((last + 1) * cs) - inset;
        var yLo = EdgeHeight(grid, poly, r, dir, first);
        var yHi = EdgeHeight(grid, poly, r, dir, last);
        var pLo = alongX ? new Vector3(lo, yLo, line) : new Vector3(line, yLo, lo);
        var pHi = alongX ? new Vector3(hi, yHi, line) : new Vector3(line, yHi, hi);

        // Left is the end a walker through the portal has on its left: for +X that is +Z, for +Z it is -X.
        var leftIsHi = dir is 2 or 3;
        return leftIsHi ? new NavPortal(poly, to, pHi, pLo) : new NavPortal(poly, to, pLo, pHi);
    }

    private static float EdgeHeight(SpanGrid grid, int poly, (int X0, int Z0, int X1, int Z1) r, int dir, int i)
    {
        var alongX = dir is 1 or 3;
        var x = alongX ? r.X0 + i : (dir == 0 ? r.X0 : r.X1);
        var z = alongX ? (dir == 3 ? r.Z0 : r.Z1) : r.Z0 + i;
        var s = grid.SpanOfPoly(x, z, poly);
        var n = grid.Link(s, dir);
        return n >= 0 ? (grid.Floor[s] + grid.Floor[n]) * 0.5f : grid.Floor[s];
    }
}
