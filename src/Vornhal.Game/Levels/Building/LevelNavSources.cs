using System.Numerics;
using Vornhal.Engine.Navigation;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// What the navigation bake sees of a level: slabs as ground, flights as ramps, walls and blocking furniture
/// as carving obstacles. Doors are left out on purpose: a closed door must not cut the mesh, or the monsters
/// could never path through a doorway the player shut. The secret-room wardrobe slides away, so it does not carve either.
/// </summary>
public static class LevelNavSources
{
    public static List<NavMeshBuildSource> Collect(LevelData level) => Collect(level, ShellGeometry.Make(level));

    internal static List<NavMeshBuildSource> Collect(LevelData level, List<ShellBox> shell)
    {
        var sources = new List<NavMeshBuildSource>(shell.Count + level.Items.Count);
        foreach (var box in shell)
        {
            if ((box.Use & ShellUse.Ground) != 0)
            {
                sources.Add(NavMeshBuildSource.Box(box.Center, box.Size / 2f, NavMeshSourceArea.Walkable));
            }
            else if ((box.Use & ShellUse.Obstacle) != 0)
            {
                // A wall top level with the next floor would win the tie and cut that floor: keep a margin below it.
                var cut = 0.02f;
                var size = box.Size with { Y = box.Size.Y - cut };
                sources.Add(NavMeshBuildSource.Box(box.Center with { Y = box.Center.Y - (cut / 2f) }, size / 2f, NavMeshSourceArea.Obstacle));
            }
        }

        foreach (var stair in level.Stairs)
        {
            var (vertices, indices) = StairGeometry.RampSurface(stair, level.Cell);
            sources.Add(NavMeshBuildSource.Mesh(vertices, indices, NavMeshSourceArea.Walkable));
        }

        foreach (var item in level.Items)
        {
            if (item.Kind.Layer == KindLayer.Plan && item.Kind.Blocks && !item.Passable)
            {
                var (center, size) = Footprint(level, item);
                sources.Add(NavMeshBuildSource.Box(center, size / 2f, NavMeshSourceArea.Obstacle));
            }
        }

        return sources;
    }

    public static NavMeshBuildSettings Settings => new() { AgentRadius = 0.3f, AgentHeight = 1.8f, StepHeight = 0.4f, CellSize = 0.1f };

    /// <summary>The box a piece of furniture fills: its cells, a little inside their edges, up to its top (at least a metre, so nothing stands on it).</summary>
    internal static (Vector3 Center, Vector3 Size) Footprint(LevelData level, LevelItem item)
    {
        var a = item.Area;
        var cell = level.Cell;
        var floor = item.Position.Y;
        var height = MathF.Max(FurnitureMetrics.Height(item), 1f);
        var min = new Vector3((a.MinCol * cell) + 0.05f, floor, (-(a.MaxRow + 1) * cell) + 0.05f);
        var max = new Vector3(((a.MaxCol + 1) * cell) - 0.05f, floor + height, (-a.MinRow * cell) - 0.05f);
        return ((min + max) / 2f, max - min);
    }
}
