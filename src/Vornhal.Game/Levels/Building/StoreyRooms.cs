using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// A storey cut into the spaces its walls close (rooms, corridors, the open floor of a stairwell) and the
/// openings between them: each run of door or window cells, open or shut, counts as a way through. Outside the
/// house is one more space, behind every opening in an outer wall. Within a storey, a space is only seen through
/// the openings of the spaces before it (<see cref="StoreyCulling"/>).
/// </summary>
internal sealed class StoreyRooms
{
    private readonly int[,] spaceOf;
    private readonly float cell;

    private StoreyRooms(int[,] spaceOf, List<Space> spaces, List<Opening> openings, float cell)
    {
        this.spaceOf = spaceOf;
        this.cell = cell;
        Spaces = spaces;
        Openings = openings;
    }

    /// <summary>The spaces; the last is the outside, whose ground is the plan's blank cells.</summary>
    public IReadOnlyList<Space> Spaces { get; }

    public IReadOnlyList<Opening> Openings { get; }

    public int Outside => Spaces.Count - 1;

    /// <param name="Min">Its cells' corner, one cell out all round so the walls that close it are in.</param>
    /// <param name="Openings">The indices of the openings in its walls.</param>
    public readonly record struct Space(Vector2 Min, Vector2 Max, List<int> Openings);

    /// <param name="Min">The opening's box from floor to ceiling (world space).</param>
    /// <param name="Spaces">The spaces on its sides.</param>
    public readonly record struct Opening(Vector3 Min, Vector3 Max, int[] Spaces);

    /// <summary>The space the cell under (<paramref name="x"/>, <paramref name="z"/>) belongs to; -1 for a wall, -2 for an opening.</summary>
    public int SpaceAt(float x, float z)
    {
        var (c, r) = ((int)MathF.Floor(x / cell), (int)MathF.Floor(-z / cell));
        return c < 0 || r < 0 || c >= spaceOf.GetLength(0) || r >= spaceOf.GetLength(1) ? Outside : spaceOf[c, r];
    }

    /// <summary>The openings whose cells include the one under (<paramref name="x"/>, <paramref name="z"/>).</summary>
    public void OpeningsAt(float x, float z, List<int> into)
    {
        for (var i = 0; i < Openings.Count; i++)
        {
            var o = Openings[i];
            if (x >= o.Min.X && x <= o.Max.X && z >= o.Min.Z && z <= o.Max.Z)
            {
                into.Add(i);
            }
        }
    }

    public const int WallCell = -1;
    public const int OpeningCell = -2;

    public static StoreyRooms Of(StoreyPlan plan, float cell)
    {
        var (w, d) = (plan.Width, plan.Depth);
        var spaceOf = new int[w, d];
        var spaces = new List<Space>();
        var cellsOf = new List<(int C0, int R0, int C1, int R1)>();
        for (var c = 0; c < w; c++)
        {
            for (var r = 0; r < d; r++)
            {
                spaceOf[c, r] = Kind(plan, c, r) switch { Cell.Open => int.MinValue, Cell.Through => OpeningCell, Cell.Outside => int.MaxValue, _ => WallCell };
            }
        }

        for (var c = 0; c < w; c++)
        {
            for (var r = 0; r < d; r++)
            {
                if (spaceOf[c, r] == int.MinValue)
                {
                    cellsOf.Add(Fill(spaceOf, c, r, spaces.Count, int.MinValue));
                    spaces.Add(default);
                }
            }
        }

        var outside = spaces.Count;
        var (oc0, or0, oc1, or1) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var c = 0; c < w; c++)
        {
            for (var r = 0; r < d; r++)
            {
                if (spaceOf[c, r] == int.MaxValue)
                {
                    spaceOf[c, r] = outside;
                    (oc0, or0, oc1, or1) = (Math.Min(oc0, c), Math.Min(or0, r), Math.Max(oc1, c), Math.Max(or1, r));
                }
            }
        }

        var openings = new List<Opening>();
        var openingOf = new int[w, d];
        var links = new List<List<int>>();
        for (var i = 0; i <= outside; i++)
        {
            links.Add([]);
        }

        for (var c = 0; c < w; c++)
        {
            for (var r = 0; r < d; r++)
            {
                if (spaceOf[c, r] != OpeningCell || openingOf[c, r] != 0)
                {
                    continue;
                }

                var (c0, r0, c1, r1) = Fill(spaceOf, c, r, openings.Count, OpeningCell, openingOf);
                var sides = new HashSet<int>();
                for (var cc = c0 - 1; cc <= c1 + 1; cc++)
                {
                    for (var rr = r0 - 1; rr <= r1 + 1; rr++)
                    {
                        var edge = cc < c0 || cc > c1 || rr < r0 || rr > r1;
                        var beside = (cc >= c0 && cc <= c1) || (rr >= r0 && rr <= r1);
                        if (edge && beside)
                        {
                            var s = cc < 0 || rr < 0 || cc >= w || rr >= d ? outside : spaceOf[cc, rr];
                            if (s >= 0)
                            {
                                sides.Add(s);
                            }
                        }
                    }
                }

                var top = plan.Info.Base + plan.Info.Height;
                var at = openings.Count;
                openings.Add(new Opening(new Vector3(c0 * cell, plan.Info.Base - 0.05f, -(r1 + 1) * cell), new Vector3((c1 + 1) * cell, top + 0.05f, -r0 * cell), [.. sides]));
                foreach (var s in sides)
                {
                    links[s].Add(at);
                }
            }
        }

        for (var i = 0; i < outside; i++)
        {
            var (c0, r0, c1, r1) = cellsOf[i];
            spaces[i] = new Space(new Vector2((c0 - 1) * cell, -(r1 + 2) * cell), new Vector2((c1 + 2) * cell, -(r0 - 1) * cell), links[i]);
        }

        // The outside's ground is the plan's blank cells (a courtyard, the corner of an L): from there the outer
        // walls round it are seen. Beyond the plan's edge there is nothing of this storey to see.
        spaces.Add(oc0 > oc1
            ? new Space(new Vector2(float.MaxValue), new Vector2(float.MinValue), links[outside])
            : new Space(new Vector2((oc0 - 1) * cell, -(or1 + 2) * cell), new Vector2((oc1 + 2) * cell, -(or0 - 1) * cell), links[outside]));
        return new StoreyRooms(spaceOf, spaces, openings, cell);
    }

    private enum Cell
    {
        Open,
        Wall,
        Through,
        Outside,
    }

    private static Cell Kind(StoreyPlan plan, int c, int r) => plan[new CellPos(c, r)].Kind switch
    {
        CellKind.Floor or CellKind.Furniture or CellKind.Stairs or CellKind.OpenBelow => Cell.Open,
        CellKind.Door or CellKind.Window => Cell.Through,
        CellKind.Outside => Cell.Outside,
        _ => Cell.Wall,
    };

    /// <summary>Flood fill over the cells marked <paramref name="match"/>: marks them <paramref name="index"/> and returns their bounds.</summary>
    private static (int, int, int, int) Fill(int[,] marks, int c, int r, int index, int match, int[,]? openingOf = null)
    {
        var (c0, r0, c1, r1) = (c, r, c, r);
        var todo = new Stack<(int C, int R)>();
        todo.Push((c, r));
        Mark(c, r);
        while (todo.Count > 0)
        {
            var (pc, pr) = todo.Pop();
            (c0, r0, c1, r1) = (Math.Min(c0, pc), Math.Min(r0, pr), Math.Max(c1, pc), Math.Max(r1, pr));
            foreach (var (nc, nr) in (ReadOnlySpan<(int, int)>)[(pc + 1, pr), (pc - 1, pr), (pc, pr + 1), (pc, pr - 1)])
            {
                if (nc >= 0 && nr >= 0 && nc < marks.GetLength(0) && nr < marks.GetLength(1) && Unmarked(nc, nr))
                {
                    Mark(nc, nr);
                    todo.Push((nc, nr));
                }
            }
        }

        return (c0, r0, c1, r1);

        bool Unmarked(int x, int y) => openingOf is null ? marks[x, y] == match : marks[x, y] == match && openingOf[x, y] == 0;

        void Mark(int x, int y)
        {
            if (openingOf is null)
            {
                marks[x, y] = index;
            }
            else
            {
                openingOf[x, y] = index + 1;
            }
        }
    }
}
