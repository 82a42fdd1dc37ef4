using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// A door in a wall line. <see cref="Facing"/> is the way through it (North for a door in an east-west wall);
/// a double door has two cells, one per leaf.
/// </summary>
public sealed record LevelDoor(DoorKind Kind, string Storey, int Floor, Vector3 Position, Facing Facing,
    IReadOnlyList<CellPos> Cells, SourceSpot Source)
{
    /// <summary>Width of the opening in metres.</summary>
    public float Width(float cell) => Cells.Count * cell;
}
