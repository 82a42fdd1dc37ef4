namespace Vornhal.Game.Levels;

/// <summary>
/// Every storey is closed: no floor, stair or furniture cell may meet the outside (a blank cell or the plan's
/// edge) without a wall, a window or a door between, or the player walks out of the house and falls.
/// </summary>
public static class OuterWallCheck
{
    private static readonly CellPos[] Sides = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    public static void Check(LevelData level, List<LevelError> errors)
    {
        foreach (var storey in level.Storeys)
        {
            var reported = 0;
            for (var r = 0; r < storey.Depth && reported < 5; r++)
            {
                for (var c = 0; c < storey.Width && reported < 5; c++)
                {
                    var here = new CellPos(c, r);
                    if (storey[here].Kind is not (CellKind.Floor or CellKind.Furniture or CellKind.Stairs))
                    {
                        continue;
                    }

                    foreach (var side in Sides)
                    {
                        var next = new CellPos(c + side.Col, r + side.Row);
                        if (storey[next].Kind == CellKind.Outside)
                        {
                            errors.Add(storey.PlanSpot(here).Error("this floor meets the outside: close the outer wall here with a wall, a window or a door"));
                            reported++;
                            break;
                        }
                    }
                }
            }
        }
    }
}
