namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Places against the solid walls the builder makes (not just the plan's wall cells): a place that ends up
/// inside a wall box after lifting and wall-mounting would be unreachable and invisible.
/// </summary>
public static class WallCheck
{
    public static void Check(LevelData level, List<LevelError> errors)
    {
        var walls = new List<ShellBox>();
        foreach (var box in ShellGeometry.Make(level))
        {
            if ((box.Use & ShellUse.Obstacle) != 0)
            {
                walls.Add(box);
            }
        }

        foreach (var item in level.Items)
        {
            if (item.Kind.Layer != KindLayer.Places || item.Kind.Volume)
            {
                continue;
            }

            // Just off the floor or the shelf it stands on; wall-mounted things touch their wall by design.
            var probe = item.Position with { Y = item.Position.Y + 0.05f };
            var margin = item.Kind.WallMounted ? 0.04f : 0f;
            foreach (var w in walls)
            {
                var d = System.Numerics.Vector3.Abs(probe - w.Center) - (w.Size / 2f);
                if (d.X < -margin && d.Y < 0f && d.Z < -margin)
                {
                    errors.Add(item.Source.Error($"{item.Kind.Name} place '{item.Symbol}' is inside a wall of the built level"));
                    break;
                }
            }
        }
    }
}
