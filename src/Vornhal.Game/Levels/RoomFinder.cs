/*
 * Floods outward from a cell in the four directions and returns the smallest rectangle around what
 * it reached, which for an L-shaped room also takes in cells outside the room.
 */
namespace Vornhal.Game.Levels;

/// <summary>The room around a cell: the cells reached without crossing walls, windows, doors or open floor.</summary>
internal static class RoomFinder
{
    public static CellRect RoomAround(StoreyPlan plan, CellPos start)
    {
        var rect = CellRect.Of(start);
        var seen = new HashSet<CellPos> { start };
        var queue = new Queue<CellPos>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var p = queue.Dequeue();
            rect = rect.Include(p);
            foreach (var f in (Facing[])[Facing.North, Facing.East, Facing.South, Facing.West])
            {
                var n = p + f.Step();
                // Add comes last so that only passable cells are marked, and marking them on
                // queueing keeps a cell from being queued twice.
                if (plan.InBounds(n) && plan[n].Kind is CellKind.Floor or CellKind.Furniture or CellKind.Stairs && seen.Add(n))
                {
                    queue.Enqueue(n);
                }
            }
        }

        return rect;
    }
}
