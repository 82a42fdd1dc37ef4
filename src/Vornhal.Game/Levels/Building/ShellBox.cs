using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>What a box of the building's shell is for: drawn, solid to the player, and what it is to the navigation bake.</summary>
[Flags]
internal enum ShellUse
{
    None = 0,
    Drawn = 1,
    Solid = 2,
    /// <summary>Its top is ground to walk on.</summary>
    Ground = 4,
    /// <summary>Carves the navigation mesh.</summary>
    Obstacle = 8,
}

/// <summary>One axis-aligned box of walls, floors, ceilings, lintels, window panes or steps, in world metres.</summary>
internal readonly record struct ShellBox(Vector3 Center, Vector3 Size, string Surface, ShellUse Use, int Storey)
{
    public static ShellBox FromMinMax(Vector3 min, Vector3 max, string surface, ShellUse use, int storey) =>
        new((min + max) / 2f, max - min, surface, use, storey);
}
