using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The building's shell as boxes, worked out from the plans alone so the scene and the navigation bake (and
/// level-check, which bakes without a scene) see the same walls and floors: floor slabs and ceilings as row
/// runs, wall segments (windows cut into sill, head and pane), lintels over doors, and the visible steps.
/// </summary>
internal static class ShellGeometry
{
    public const float SlabThickness = 0.1f;
    public const float DoorHeight = 2.2f;
    public const float SillHeight = 0.9f;
    public const float WindowTop = 2.2f;

    public static List<ShellBox> Make(LevelData level)
    {
        var boxes = new List<ShellBox>(1024);
        var cell = level.Cell;
        for (var s = 0; s < level.Storeys.Count; s++)
        {
            var plan = level.Storeys[s];
            var above = s + 1 < level.Storeys.Count ? level.Storeys[s + 1] : null;
            var look = StoreyLook.For(level, plan.Name, s, level.Storeys.Count);
            var b = plan.Info.Base;
            var top = b + plan.Info.Height;
            Runs(plan, c => c.Kind is not (CellKind.Outside or CellKind.OpenBelow or CellKind.Stairs), (r, c0, c1) =>
                boxes.Add(Slab(r, c0, c1, cell, b - SlabThickness, b, look.Floor, ShellUse.Drawn | ShellUse.Solid | ShellUse.Ground, s)));

            // The ceiling hangs just under the slab above; open cells (':') above leave the stairwell open.
            var ceilingTop = above is null ? top : top - SlabThickness;
            Runs(plan, (c, p) => c.Kind != CellKind.Outside && (above is null || above[p].Kind != CellKind.OpenBelow), (r, c0, c1) =>
                boxes.Add(Slab(r, c0, c1, cell, ceilingTop - 0.02f, ceilingTop, look.Ceiling, ShellUse.Drawn, s)));

            // Walls stop under the slab above, so their tops never fight with the next floor.
            foreach (var w in level.Walls)
            {
                if (w.Storey == plan.Name)
                {
                    AddWall(boxes, w with { Max = w.Max with { Y = ceilingTop } }, look.Wall, s);
                }
            }

            foreach (var d in level.Doors)
            {
                if (d.Storey == plan.Name)
                {
                    AddLintel(boxes, d, plan, cell, ceilingTop, look.Wall, s);
                    AddCasing(boxes, d, plan, cell, s);
                }
            }
        }

        foreach (var stair in level.Stairs)
        {
            StairGeometry.AddSteps(boxes, level, stair);
        }

        return boxes;
    }

    private static void AddWall(List<ShellBox> boxes, WallSegment w, string surface, int storey)
    {
        // Nav and collision see a whole wall; a window only changes what is drawn.
        if (!w.Window)
        {
            boxes.Add(ShellBox.FromMinMax(w.Min, w.Max, surface, ShellUse.Drawn | ShellUse.Solid | ShellUse.Obstacle, storey));
            return;
        }

        boxes.Add(ShellBox.FromMinMax(w.Min, w.Max, surface, ShellUse.Solid | ShellUse.Obstacle, storey));
        var b = w.Min.Y;
        boxes.Add(ShellBox.FromMinMax(w.Min, w.Max with { Y = b + SillHeight }, surface, ShellUse.Drawn, storey));
        boxes.Add(ShellBox.FromMinMax(w.Min with { Y = b + WindowTop }, w.Max, surface, ShellUse.Drawn, storey));
        var centre = (w.Min + w.Max) / 2f;
        var size = w.Max - w.Min;
        var thin = size.X > size.Z ? size with { Z = 0.04f } : size with { X = 0.04f };
        boxes.Add(new ShellBox(centre with { Y = b + ((SillHeight + WindowTop) / 2f) }, thin with { Y = WindowTop - SillHeight }, "glass", ShellUse.Drawn, storey));
    }

    private static void AddLintel(List<ShellBox> boxes, LevelDoor d, StoreyPlan plan, float cell, float top, string surface, int storey)
    {
        foreach (var c in d.Cells)
        {
            var min = new Vector3(c.Col * cell, plan.Info.Base + DoorHeight, -(c.Row + 1) * cell);
            var max = new Vector3((c.Col + 1) * cell, top, -c.Row * cell);
            boxes.Add(ShellBox.FromMinMax(min, max, surface, ShellUse.Drawn | ShellUse.Solid, storey));
        }
    }

    /// <summary>A wooden frame round the opening on both faces of the wall, outside the opening so it narrows nothing.</summary>
    private static void AddCasing(List<ShellBox> boxes, LevelDoor d, StoreyPlan plan, float cell, int storey)
    {
        const float Width = 0.09f;
        const float Depth = 0.03f;
        var half = d.Width(cell) / 2f;
        var b = plan.Info.Base;
        foreach (var face in (float[])[-1f, 1f])
        {
            var z = face * ((cell / 2f) + (Depth / 2f));
            Add(new Vector3(-half - (Width / 2f), b + (DoorHeight / 2f), z), new Vector3(Width, DoorHeight, Depth));
            Add(new Vector3(half + (Width / 2f), b + (DoorHeight / 2f), z), new Vector3(Width, DoorHeight, Depth));
            Add(new Vector3(0f, b + DoorHeight + (Width / 2f), z), new Vector3((half * 2f) + (Width * 2f), Width, Depth));
        }

        // Door-local x runs across the opening, z through it; a door in a north-south wall has them swapped.
        void Add(Vector3 local, Vector3 size)
        {
            var across = d.Facing is Facing.North or Facing.South;
            var offset = across ? new Vector3(local.X, 0f, local.Z) : new Vector3(local.Z, 0f, local.X);
            var extent = across ? size : new Vector3(size.Z, size.Y, size.X);
            boxes.Add(new ShellBox(new Vector3(d.Position.X + offset.X, local.Y, d.Position.Z + offset.Z), extent, "darkwood", ShellUse.Drawn, storey));
        }
    }

    private static ShellBox Slab(int row, int c0, int c1, float cell, float y0, float y1, string surface, ShellUse use, int storey) =>
        ShellBox.FromMinMax(new Vector3(c0 * cell, y0, -(row + 1) * cell), new Vector3((c1 + 1) * cell, y1, -row * cell), surface, use, storey);

    private static void Runs(StoreyPlan plan, Func<LevelCell, bool> take, Action<int, int, int> run) =>
        Runs(plan, (c, _) => take(c), run);

    /// <summary>Calls <paramref name="run"/> with (row, first column, last column) for every unbroken run of taken cells.</summary>
    private static void Runs(StoreyPlan plan, Func<LevelCell, CellPos, bool> take, Action<int, int, int> run)
    {
        for (var r = 0; r < plan.Depth; r++)
        {
            var start = -1;
            for (var c = 0; c <= plan.Width; c++)
            {
                var p = new CellPos(c, r);
                var ok = c < plan.Width && take(plan[p], p);
                if (ok && start < 0)
                {
                    start = c;
                }
                else if (!ok && start >= 0)
                {
                    run(r, start, c - 1);
                    start = -1;
                }
            }
        }
    }
}
