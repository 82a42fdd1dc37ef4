using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The holes between storeys (stairwells and the open floor round a gallery, ':' on the upper plan), each as
/// the box from the lower storey's ceiling to the upper one's floor over one connected patch of open cells.
/// From one storey, another can only be seen through these.
/// </summary>
internal static class StoreyPortals
{
    public readonly record struct Portal(int Lower, Vector3 Min, Vector3 Max);

    public static List<Portal> Find(LevelData level)
    {
        var portals = new List<Portal>();
        var cell = level.Cell;
        for (var s = 1; s < level.Storeys.Count; s++)
        {
            var plan = level.Storeys[s];
            var seen = new bool[plan.Width, plan.Depth];
            var bottom = plan.Info.Base - ShellGeometry.SlabThickness - 0.05f;
            for (var c = 0; c < plan.Width; c++)
            {
                for (var r = 0; r < plan.Depth; r++)
                {
                    if (seen[c, r] || plan[new CellPos(c, r)].Kind != CellKind.OpenBelow)
                    {
                        continue;
                    }

                    var (c0, r0, c1, r1) = Patch(plan, seen, c, r);
                    portals.Add(new Portal(s - 1, new Vector3(c0 * cell, bottom, -(r1 + 1) * cell), new Vector3((c1 + 1) * cell, plan.Info.Base + 0.01f, -r0 * cell)));
                }
            }
        }

        return portals;
    }

    /// <summary>Flood fill of open cells from (c, r); returns the patch's bounding cells.</summary>
    private static (int C0, int R0, int C1, int R1) Patch(StoreyPlan plan, bool[,] seen, int c, int r)
    {
        var (c0, r0, c1, r1) = (c, r, c, r);
        var todo = new Stack<CellPos>();
        todo.Push(new CellPos(c, r));
        seen[c, r] = true;
        while (todo.Count > 0)
        {
            var p = todo.Pop();
            (c0, r0, c1, r1) = (Math.Min(c0, p.Col), Math.Min(r0, p.Row), Math.Max(c1, p.Col), Math.Max(r1, p.Row));
            foreach (var n in (ReadOnlySpan<CellPos>)[new(p.Col + 1, p.Row), new(p.Col - 1, p.Row), new(p.Col, p.Row + 1), new(p.Col, p.Row - 1)])
            {
                if (plan.InBounds(n) && !seen[n.Col, n.Row] && plan[n].Kind == CellKind.OpenBelow)
                {
                    seen[n.Col, n.Row] = true;
                    todo.Push(n);
                }
            }
        }

        return (c0, r0, c1, r1);
    }
}
