using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// A flight is drawn as solid steps but walked as one smooth ramp through the middle of every tread: the
/// steps' rises (a storey over a short flight) can be taller than an agent steps, the ramp never is.
/// The noses stand half a rise above the ramp, which the eye at 1.6 m does not notice.
/// </summary>
internal static class StairGeometry
{
    public const float RampThickness = 0.2f;

    public static void AddSteps(List<ShellBox> boxes, LevelData level, LevelStair stair)
    {
        var plan = level.Storey(stair.Storey)!;
        var index = IndexOf(level, stair.Storey);
        var climb = stair.Top.Y - stair.Bottom.Y;
        var n = stair.Cells.Count;
        for (var i = 0; i < n; i++)
        {
            var c = plan.Centre(stair.Cells[i], level.Cell);
            var stepTop = plan.Info.Base + (climb * (i + 0.5f) / n);
            var min = new Vector3(c.X - (level.Cell / 2f), plan.Info.Base - ShellGeometry.SlabThickness, c.Z - (level.Cell / 2f));
            var max = new Vector3(c.X + (level.Cell / 2f), stepTop, c.Z + (level.Cell / 2f));
            boxes.Add(ShellBox.FromMinMax(min, max, "wood", ShellUse.Drawn, index));
        }
    }

    /// <summary>The walking surface as two triangles, world space.</summary>
    public static (Vector3[] Vertices, int[] Indices) RampSurface(LevelStair stair, float cell)
    {
        var side = Side(stair) * (cell / 2f);
        return ([stair.Bottom - side, stair.Bottom + side, stair.Top + side, stair.Top - side], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A tilted box whose top face is the ramp: where it sits, how it is turned, and its size.</summary>
    public static (Vector3 Center, Quaternion Rotation, Vector3 Size) RampBox(LevelStair stair, float cell)
    {
        var run = stair.Top - stair.Bottom;
        var horizontal = MathF.Sqrt((run.X * run.X) + (run.Z * run.Z));
        var pitch = MathF.Atan2(run.Y, horizontal);
        var rotation = Quaternion.CreateFromYawPitchRoll(stair.Rise.Yaw() * MathF.PI / 180f, -pitch, 0f);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var center = ((stair.Bottom + stair.Top) / 2f) - (up * (RampThickness / 2f));
        return (center, rotation, new Vector3(cell, RampThickness, run.Length()));
    }

    private static Vector3 Side(LevelStair stair)
    {
        var f = stair.Rise.Forward();
        return new Vector3(f.Z, 0f, -f.X);
    }

    public static int IndexOf(LevelData level, string storey)
    {
        for (var i = 0; i < level.Storeys.Count; i++)
        {
            if (level.Storeys[i].Name == storey)
            {
                return i;
            }
        }

        return 0;
    }
}
