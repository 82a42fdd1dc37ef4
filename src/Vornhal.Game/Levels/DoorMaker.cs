/*
 * Scans a storey's plan row by row and appends one LevelDoor to the caller's list for each lone
 * door or pair of leaves. A door goes through pairing, then a wall-line test that sets the way
 * through it, then a look at the cells on both sides. Failing either of the first two adds an
 * error and drops the door; blocking furniture is reported, but the door is still added.
 */
namespace Vornhal.Game.Levels;

/// <summary>Finds doors in the plan, pairs double-door leaves and checks that every door stands in a wall line.</summary>
internal static class DoorMaker
{
    public static void Make(StoreyPlan plan, LevelManifest manifest, List<LevelDoor> doors, List<LevelError> errors)
    {
        var paired = new HashSet<CellPos>();
        for (var r = 0; r < plan.Depth; r++)
        {
            for (var c = 0; c < plan.Width; c++)
            {
                var at = new CellPos(c, r);
                var cell = plan[at];
                if (cell.Kind != CellKind.Door || paired.Contains(at))
                {
                    continue;
                }

                var cells = new List<CellPos> { at };
                if (cell.Door == DoorKind.Double)
                {
                    var east = at + Facing.East.Step();
                    var south = at + Facing.South.Step();
                    // Rows run north to south and columns west to east, so a pair is met at its
                    // west or north leaf first; east wins if both fit.
                    var partner = plan[east].Door == DoorKind.Double && plan[east].Kind == CellKind.Door ? east
                        : plan[south].Door == DoorKind.Double && plan[south].Kind == CellKind.Door ? south : (CellPos?)null;
                    if (partner is null)
                    {
                        errors.Add(plan.PlanSpot(at).Error("a double-door leaf '&' needs its partner leaf beside it"));
                        continue;
                    }

                    cells.Add(partner.Value);
                    // Marked before the wall test, so a badly placed pair is reported once.
                    paired.Add(partner.Value);
                }

                var first = cells[0];
                var last = cells[^1];
                var ewWall = IsJamb(plan, first + Facing.West.Step()) && IsJamb(plan, last + Facing.East.Step());
                var nsWall = IsJamb(plan, first + Facing.North.Step()) && IsJamb(plan, last + Facing.South.Step());
                // Equal means jambs on both axes or on neither. With jambs only at (4,3) and
                // (6,3), a door at (5,3) is passed through north-south.
                if (ewWall == nsWall)
                {
                    errors.Add(plan.PlanSpot(at).Error("a door must stand in a wall line: wall on two opposite sides, open on the others"));
                    continue;
                }

                var through = ewWall ? Facing.North : Facing.East;
                foreach (var leaf in cells)
                {
                    foreach (var side in (CellPos[])[leaf + through.Step(), leaf + through.Opposite().Step()])
                    {
                        if (plan[side] is { Kind: CellKind.Furniture, BlocksWalking: true } blocked)
                        {
                            errors.Add(plan.PlanSpot(side).Error($"{blocked.Furniture!.Kind.Name} '{blocked.Symbol}' blocks the doorway beside it"));
                        }
                    }
                }

                // A lone door has first equal to last, giving its own centre.
                var centre = (plan.Centre(first, manifest.Cell) + plan.Centre(last, manifest.Cell)) / 2f;
                doors.Add(new LevelDoor(cell.Door, plan.Name, manifest.FloorOf(plan.Info.Base + 0.05f), centre,
                    through, cells, plan.PlanSpot(at)));
            }
        }
    }

    private static bool IsJamb(StoreyPlan plan, CellPos p) => plan[p].IsWallLike;
}
