/*
 * Answers CanReach by turning both points into a storey index and cell, then looking the target up
 * in the set filled from the start. The constructor records each stair as a link in both
 * directions, and Neighbours uses those links to cross storeys while Fill spreads breadth first.
 * The filled set is kept until a query starts from another cell, so cells changed in the meantime
 * do not alter its answers.
 */
using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// Reachability by flood fill over walkable cells: floors, doors (locked ones too, since the player opens them)
/// and stairs, which are entered only along their flight and lead from the top step to the landing above.
/// The fill from one start is kept, so checking every place costs one fill.
/// </summary>
public sealed class GridReachability : IReachability
{
    private readonly LevelData level;
    /// <summary>
    /// Keyed by the landing and giving the top step below it; the next map holds the same links the
    /// other way round.
    /// </summary>
    private readonly Dictionary<(int Storey, CellPos Cell), (int Storey, CellPos Cell)> landings = [];
    private readonly Dictionary<(int Storey, CellPos Cell), (int Storey, CellPos Cell)> tops = [];
    /// <summary>
    /// Null until the first query, so that query cannot match and has to fill.
    /// </summary>
    private (int Storey, CellPos Cell)? filledFrom;
    private HashSet<(int, CellPos)> reached = [];

    public GridReachability(LevelData level)
    {
        this.level = level;
        foreach (var s in level.Stairs)
        {
            var lower = IndexOf(s.Storey);
            var upper = IndexOf(s.UpperStorey);
            tops[(lower, s.Last)] = (upper, s.Landing);
            landings[(upper, s.Landing)] = (lower, s.Last);
        }
    }

    public bool CanReach(Vector3 from, Vector3 to, float reach)
    {
        var start = Locate(from);
        // Cells are compared, not points: moving within one cell reuses the fill.
        if (filledFrom != start)
        {
            reached = Fill(start);
            filledFrom = start;
        }

        var (storey, cell) = Locate(to);
        if (reached.Contains((storey, cell)))
        {
            return true;
        }

        // A neighbouring cell counts only when reach spans about one cell. With 1 m cells the
        // limit is 0.99, so 1.7 goes on to the sides and 0 stops here; the 1% is slack.
        if (reach < level.Cell * 0.99f)
        {
            return false;
        }

        // This lets a target in a blocking cell, such as a drawer, count from a walkable cell
        // beside it; diagonals do not count.
        foreach (var f in Sides)
        {
            if (reached.Contains((storey, cell + f.Step())))
            {
                return true;
            }
        }

        return false;
    }

    private static readonly Facing[] Sides = [Facing.North, Facing.East, Facing.South, Facing.West];

    private (int, CellPos) Locate(Vector3 p)
    {
        var storey = level.StoreyAt(p.Y);
        return (IndexOf(storey.Name), storey.CellAt(p, level.Cell));
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < level.Storeys.Count; i++)
        {
            if (level.Storeys[i].Name == name)
            {
                return i;
            }
        }

        return 0;
    }

    private HashSet<(int, CellPos)> Fill((int Storey, CellPos Cell) start)
    {
        var seen = new HashSet<(int, CellPos)>();
        // From a blocked start nothing is reached, not even the start cell itself.
        if (level.Storeys[start.Storey][start.Cell].BlocksWalking)
        {
            return seen;
        }

        var queue = new Queue<(int Storey, CellPos Cell)>();
        seen.Add(start);
        queue.Enqueue(start);
        var next = new List<(int, CellPos)>(6);
        while (queue.Count > 0)
        {
            var p = queue.Dequeue();
            next.Clear();
            Neighbours(p, next);
            foreach (var n in next)
            {
                // Marking on entry to the queue keeps a cell from being queued twice, which ends
                // the fill where paths loop.
                if (seen.Add(n))
                {
                    queue.Enqueue(n);
                }
            }
        }

        return seen;
    }

    private void Neighbours((int Storey, CellPos Cell) p, List<(int, CellPos)> into)
    {
        var plan = level.Storeys[p.Storey];
        var here = plan[p.Cell];
        if (tops.TryGetValue(p, out var landing))
        {
            into.Add(landing);
        }

        if (landings.TryGetValue(p, out var top))
        {
            into.Add(top);
        }

        foreach (var f in Sides)
        {
            var n = p.Cell + f.Step();
            // For a flight rising north, a step north from floor onto it passes and a step east
            // onto it fails. Two parallel flights side by side do not join, and the top step
            // leaves its storey only through the link added above.
            var there = plan[n];
            if (there.BlocksWalking)
            {
                continue;
            }

            // On a flight only up and down it; onto a flight only from below its bottom step, never over its side.
            var ok = (here.Kind, there.Kind) switch
            {
                (CellKind.Stairs, CellKind.Stairs) => here.Rise == there.Rise && (f == here.Rise || f == here.Rise.Opposite()),
                (CellKind.Stairs, _) => f == here.Rise.Opposite(),
                (_, CellKind.Stairs) => f == there.Rise,
                _ => true,
            };
            if (ok)
            {
                into.Add((p.Storey, n));
            }
        }
    }
}
