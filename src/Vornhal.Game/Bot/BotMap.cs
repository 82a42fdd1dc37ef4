using System.Numerics;
using Vornhal.Engine.Navigation;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Bot;

/// <summary>
/// The building as a player knows it from its map: the rooms of each storey (cells reached without crossing a
/// wall or a doorway) and a point on the navigation mesh in each that the start can walk to.
/// </summary>
internal sealed class BotMap
{
    private const int SmallestRoom = 3;
    private readonly LevelData level;
    private readonly int[][,] roomOf;
    private readonly List<BotRoom> rooms = [];

    private BotMap(LevelData level)
    {
        this.level = level;
        roomOf = new int[level.Storeys.Count][,];
    }

    public IReadOnlyList<BotRoom> Rooms => rooms;

    /// <summary>The plan of the level's folder, read as the menu's map would; null when it does not load.</summary>
    public static BotMap? Read(string levelName, Vector3 start)
    {
        var result = LevelLoader.Load(Path.Combine(LevelCatalog.DefaultRoot, levelName));
        if (result.Level is not { } data)
        {
            return null;
        }

        var map = new BotMap(data);
        map.Find(start);
        return map;
    }

    /// <summary>The room a point stands in (index into <see cref="Rooms"/>), or -1 in a doorway or outside.</summary>
    public int RoomAt(Vector3 feet)
    {
        var storey = level.StoreyAt(feet.Y + 0.3f);
        var s = IndexOf(storey);
        var cell = storey.CellAt(feet, level.Cell);
        var grid = roomOf[s];
        return storey.InBounds(cell) ? grid[cell.Col, cell.Row] : -1;
    }

    private int IndexOf(StoreyPlan storey)
    {
        for (var i = 0; i < level.Storeys.Count; i++)
        {
            if (level.Storeys[i] == storey)
            {
                return i;
            }
        }

        return 0;
    }

    private void Find(Vector3 start)
    {
        var path = new NavMeshPath();
        for (var s = 0; s < level.Storeys.Count; s++)
        {
            var storey = level.Storeys[s];
            var grid = new int[storey.Width, storey.Depth];
            for (var c = 0; c < storey.Width; c++)
            {
                for (var r = 0; r < storey.Depth; r++)
                {
                    grid[c, r] = -1;
                }
            }

            roomOf[s] = grid;
            for (var c = 0; c < storey.Width; c++)
            {
                for (var r = 0; r < storey.Depth; r++)
                {
                    if (grid[c, r] == -1 && Inside(storey, new CellPos(c, r)))
                    {
                        Flood(storey, grid, new CellPos(c, r), start, path);
                    }
                }
            }
        }
    }

    private static bool Inside(StoreyPlan storey, CellPos p) => storey[p].Kind is CellKind.Floor or CellKind.Furniture or CellKind.Stairs;

    private void Flood(StoreyPlan storey, int[,] grid, CellPos first, Vector3 start, NavMeshPath path)
    {
        var id = rooms.Count;
        var cells = new List<CellPos>();
        var queue = new Queue<CellPos>();
        queue.Enqueue(first);
        grid[first.Col, first.Row] = id;
        while (queue.Count > 0)
        {
            var p = queue.Dequeue();
            cells.Add(p);
            foreach (var step in Steps)
            {
                var n = p + step;
                if (storey.InBounds(n) && grid[n.Col, n.Row] == -1 && Inside(storey, n))
                {
                    grid[n.Col, n.Row] = id;
                    queue.Enqueue(n);
                }
            }
        }

        var point = cells.Count >= SmallestRoom ? Centre(storey, cells, start, path) : null;
        rooms.Add(new BotRoom(id, storey.Name, cells.Count, point));
    }

    private static readonly CellPos[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The open floor cell nearest the room's middle that the start can walk to.</summary>
    private Vector3? Centre(StoreyPlan storey, List<CellPos> cells, Vector3 start, NavMeshPath path)
    {
        var mid = Vector2.Zero;
        foreach (var c in cells)
        {
            mid += new Vector2(c.Col, c.Row);
        }

        mid /= cells.Count;
        var order = new List<CellPos>(cells);
        order.RemoveAll(c => storey[c].Kind != CellKind.Floor);
        order.Sort((a, b) => Vector2.DistanceSquared(new Vector2(a.Col, a.Row), mid).CompareTo(Vector2.DistanceSquared(new Vector2(b.Col, b.Row), mid)));
        for (var i = 0; i < order.Count && i < 6; i++)
        {
            var centre = storey.Centre(order[i], level.Cell) + new Vector3(0, 0.3f, 0);
            if (NavMesh.SamplePosition(centre, out var hit, 1.0f, NavMesh.AllAreas)
                && NavMesh.CalculatePath(start, hit.position, path) && path.status == NavMeshPathStatus.PathComplete)
            {
                return hit.position;
            }
        }

        return null;
    }
}

/// <summary>One room of the map: where to stand in it, when the start can walk there.</summary>
internal sealed record BotRoom(int Id, string Storey, int Cells, Vector3? Point);
