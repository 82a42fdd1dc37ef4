/*
 * Covers each wall and window cell of a storey with exactly one segment. Make goes over the grid
 * twice and Add records each run in the used grid, which is how the column pass knows what the row
 * pass has taken. The row pass must come first and leave single cells alone, or upright walls
 * would be cut into one box per row.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// Merges wall cells into straight segments: rows first, then the single cells left over down columns,
/// so a builder makes one box per segment instead of one per cell.
/// </summary>
internal static class WallRuns
{
    public static void Make(StoreyPlan plan, float cell, List<WallSegment> walls)
    {
        var used = new bool[plan.Width, plan.Depth];
        for (var r = 0; r < plan.Depth; r++)
        {
            for (var c = 0; c < plan.Width; c++)
            {
                var kind = plan[new CellPos(c, r)].Kind;
                if (!IsWall(kind))
                {
                    continue;
                }

                var end = c;
                // Comparing with the same kind ends the run where wall turns to window, so a
                // segment is never a mix of both.
                while (end + 1 < plan.Width && plan[new CellPos(end + 1, r)].Kind == kind)
                {
                    end++;
                }

                // A run of one cell is left unused for the column pass. With '####' over two rows
                // of '#', the top row makes one segment and the two cells below make another.
                if (end > c)
                {
                    Add(plan, cell, new CellRect(c, r, end, r), kind, walls, used);
                }

                c = end;
            }
        }

        for (var c = 0; c < plan.Width; c++)
        {
            for (var r = 0; r < plan.Depth; r++)
            {
                var kind = plan[new CellPos(c, r)].Kind;
                if (!IsWall(kind) || used[c, r])
                {
                    continue;
                }

                var end = r;
                while (end + 1 < plan.Depth && !used[c, end + 1] && plan[new CellPos(c, end + 1)].Kind == kind)
                {
                    end++;
                }

                // A cell with no free neighbour below still becomes a segment here, one cell long.
                Add(plan, cell, new CellRect(c, r, c, end), kind, walls, used);
                r = end;
            }
        }
    }

    private static bool IsWall(CellKind kind) => kind is CellKind.Wall or CellKind.Window;

    private static void Add(StoreyPlan plan, float cell, CellRect rect, CellKind kind, List<WallSegment> walls, bool[,] used)
    {
        for (var c = rect.MinCol; c <= rect.MaxCol; c++)
        {
            for (var r = rect.MinRow; r <= rect.MaxRow; r++)
            {
                used[c, r] = true;
            }
        }

        var b = plan.Info.Base;
        // Rows run towards negative z, so the highest row gives the smallest z: with 1 m cells,
        // rows 2 to 4 span z from -5 to -2.
        var min = new System.Numerics.Vector3(rect.MinCol * cell, b, -(rect.MaxRow + 1) * cell);
        var max = new System.Numerics.Vector3((rect.MaxCol + 1) * cell, b + plan.Info.Height, -rect.MinRow * cell);
        walls.Add(new WallSegment(plan.Name, rect, kind == CellKind.Window, min, max));
    }
}
