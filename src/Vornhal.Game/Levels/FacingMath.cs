using System.Numerics;

namespace Vornhal.Game.Levels;

public static class FacingMath
{
    /// <summary>Yaw in degrees about +Y; a positive yaw turns forward (+Z) towards +X.</summary>
    public static float Yaw(this Facing facing) => (int)facing * 90f;

    public static Facing Opposite(this Facing facing) => (Facing)(((int)facing + 2) % 4);

    /// <summary>The grid step one cell towards the facing: rows grow southwards on the page.</summary>
    public static CellPos Step(this Facing facing) => facing switch
    {
        Facing.North => new CellPos(0, -1),
        Facing.East => new CellPos(1, 0),
        Facing.South => new CellPos(0, 1),
        _ => new CellPos(-1, 0),
    };

    public static Vector3 Forward(this Facing facing) => facing switch
    {
        Facing.North => Vector3.UnitZ,
        Facing.East => Vector3.UnitX,
        Facing.South => -Vector3.UnitZ,
        _ => -Vector3.UnitX,
    };

    public static bool TryParse(string text, out Facing facing)
    {
        switch (text.ToLowerInvariant())
        {
            case "north" or "n": facing = Facing.North; return true;
            case "east" or "e": facing = Facing.East; return true;
            case "south" or "s": facing = Facing.South; return true;
            case "west" or "w": facing = Facing.West; return true;
            default: facing = Facing.North; return false;
        }
    }
}
