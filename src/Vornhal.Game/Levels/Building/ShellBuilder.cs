using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The shell in the scene: drawn boxes into the static batch, solid ones as box colliders on one "Default"-layer
/// object per storey, and each flight as a tilted ramp collider under its steps.
/// </summary>
internal static class ShellBuilder
{
    public static void Build(BuildContext ctx, List<ShellBox> shell)
    {
        var level = ctx.Level;
        var solids = new GameObject[level.Storeys.Count];
        for (var s = 0; s < solids.Length; s++)
        {
            solids[s] = new GameObject("Shell " + level.Storeys[s].Name) { layer = 0 };
            solids[s].transform.SetParent(ctx.Root, false);
        }

        foreach (var box in shell)
        {
            if ((box.Use & ShellUse.Drawn) != 0)
            {
                ctx.Batch.AddBox(box.Center, box.Size, ctx.Surfaces.Get(box.Surface), box.Storey);
            }

            if ((box.Use & ShellUse.Solid) != 0)
            {
                var c = solids[box.Storey].AddComponent<BoxCollider>();
                c.center = box.Center;
                c.size = box.Size;
            }
        }

        foreach (var stair in level.Stairs)
        {
            var (center, rotation, size) = StairGeometry.RampBox(stair, level.Cell);
            var ramp = new GameObject("Stairs " + stair.Source.Line + ":" + stair.Source.Column) { layer = 0 };
            ramp.transform.SetParent(ctx.Root, false);
            ramp.transform.SetPositionAndRotation(center, rotation);
            ramp.AddComponent<BoxCollider>().size = size;
        }
    }
}
