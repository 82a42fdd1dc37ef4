namespace Vornhal.Game.Levels;

/// <summary>One cell of the plan layer. <see cref="Rise"/> is the direction stairs climb; <see cref="Furniture"/> is the piece standing here.</summary>
public readonly record struct LevelCell(CellKind Kind, char Symbol, DoorKind Door, Facing Rise, LevelItem? Furniture)
{
    public bool BlocksWalking => Kind switch
    {
        CellKind.Floor or CellKind.Stairs or CellKind.Door => false,
        CellKind.Furniture => Furniture is { Passable: false },
        _ => true,
    };

    public bool IsWallLike => Kind is CellKind.Wall or CellKind.Window;
}
