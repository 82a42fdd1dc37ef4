/*
 * Make handles one storey: it scans the grid for stair cells, gathers each straight flight from
 * bottom to top, checks it against this storey and the next, and adds a LevelStair. The storeys
 * must be listed from the lowest up, because index + 1 is taken as the one above. Errors at the
 * ends or in the headroom do not stop a flight from being added; only a flight on the top storey
 * is dropped.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// Finds straight flights of stairs and checks both ends: the floor before the bottom step on this storey, the
/// landing beyond the top step on the storey above, and headroom (':' open cells above the high steps).
/// </summary>
internal static class StairMaker
{
    public const float Headroom = 2.1f;

    public static void Make(IReadOnlyList<StoreyPlan> storeys, int index, LevelManifest manifest,
        List<LevelStair> stairs, List<LevelError> errors)
    {
        var plan = storeys[index];
        var seen = new HashSet<CellPos>();
        for (var r = 0; r < plan.Depth; r++)
        {
            for (var c = 0; c < plan.Width; c++)
            {
                var at = new CellPos(c, r);
                if (plan[at].Kind != CellKind.Stairs || seen.Contains(at))
                {
                    continue;
                }

                var rise = plan[at].Rise;
                var first = at;
                // The scan may meet a flight at any step, a north-rising one at its top, so walk
                // back down to the first step. The plan's edge reads as outside and ends the walk.
                while (plan[first + rise.Opposite().Step()] is { Kind: CellKind.Stairs } prev && prev.Rise == rise)
                {
                    first += rise.Opposite().Step();
                }

                var cells = new List<CellPos>();
                // Only steps in line with the rise are gathered, so a staircase two cells wide
                // becomes two flights.
                for (var p = first; plan[p] is { Kind: CellKind.Stairs } s && s.Rise == rise; p += rise.Step())
                {
                    cells.Add(p);
                    // Marked before any check, so that a faulty flight is reported once and not
                    // again from each of its cells.
                    seen.Add(p);
                }

                var spot = plan.PlanSpot(first);
                if (index + 1 >= storeys.Count)
                {
                    errors.Add(spot.Error($"stairs on '{plan.Name}' climb to no storey: it is the top one"));
                    continue;
                }

                var upper = storeys[index + 1];
                var landing = cells[^1] + rise.Step();
                if (plan[first + rise.Opposite().Step()].BlocksWalking)
                {
                    errors.Add(spot.Error("nothing to walk onto the bottom step from: the cell before it is not floor"));
                }

                if (upper[landing].BlocksWalking || upper[landing].Kind == CellKind.Stairs)
                {
                    errors.Add(new LevelError(upper.File, upper.PlanLine(landing.Row), landing.Col + 1,
                        $"the stairs from {plan.File}:{spot.Line}:{spot.Column} arrive here, but this cell is not floor"));
                }

                var climb = upper.Info.Base - plan.Info.Base;
                for (var i = 0; i < cells.Count; i++)
                {
                    // Steps share the climb evenly. With a climb of 3 m over 6 cells, step 1
                    // leaves 2.5 m to the upper floor and needs no opening, while step 2 leaves 2
                    // m and does, as do all the steps above it.
                    var stepTop = climb * (i + 1) / cells.Count;
                    if (climb - stepTop < Headroom && upper[cells[i]].Kind != CellKind.OpenBelow)
                    {
                        errors.Add(new LevelError(upper.File, upper.PlanLine(cells[i].Row), cells[i].Col + 1,
                            $"the stairs below need headroom here: draw ':' (open to below) over step {i + 1}"));
                    }
                }

                // The ends lie on the outer edges of the first and last cells, half a cell from
                // their centres, at the floor heights of the lower and upper storeys.
                var bottom = plan.Centre(first, manifest.Cell) - (rise.Forward() * (manifest.Cell / 2f));
                var top = upper.Centre(cells[^1], manifest.Cell) + (rise.Forward() * (manifest.Cell / 2f));
                stairs.Add(new LevelStair(plan.Name, upper.Name, rise, cells, landing, bottom, top, spot));
            }
        }
    }
}
