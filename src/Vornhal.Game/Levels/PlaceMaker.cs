/*
 * Walks the place marks of one parsed storey and adds a LevelItem for each good one, or one error
 * for each bad one, which is then left out. The cell under the mark decides whether the place is
 * allowed and, unless a height is given or fixed, how high it stands. AreaOf works out which cells
 * the item covers, with RoomFinder's help for whole rooms. Host and the surface height come from
 * the cell's Furniture, so that has to be filled in on the plan before Make runs.
 */
using System.Globalization;

namespace Vornhal.Game.Levels;

/// <summary>
/// Turns places-layer symbols into items standing on (or lying in) the furniture below them, and reports
/// places that the plan puts inside a wall, outside the building or over open floor.
/// </summary>
internal static class PlaceMaker
{
    public static void Make(ParsedPlan parsed, LevelManifest manifest, List<LevelItem> items, List<LevelError> errors)
    {
        var plan = parsed.Plan;
        var cell = manifest.Cell;
        foreach (var mark in parsed.Places)
        {
            var kind = mark.Entry.Kind;
            // A mark drawn beyond the plan's edge reads as an outside cell here, so it gets the
            // 'outside the building' error and needs no bounds check.
            var under = plan[mark.Cell];
            var problem = under.Kind switch
            {
                CellKind.Wall or CellKind.Window =>
                    $"{kind.Name} place '{mark.Entry.Symbol}' is inside a wall (plan line {plan.PlanLine(mark.Cell.Row)}, column {mark.Cell.Col + 1})",
                CellKind.Outside => $"{kind.Name} place '{mark.Entry.Symbol}' is outside the building",
                CellKind.OpenBelow => $"{kind.Name} place '{mark.Entry.Symbol}' hangs over open floor (':')",
                CellKind.Stairs => $"{kind.Name} place '{mark.Entry.Symbol}' is on the stairs; put it beside them",
                CellKind.Door when !kind.Volume => $"{kind.Name} place '{mark.Entry.Symbol}' blocks a doorway",
                _ => null,
            };
            if (problem is not null)
            {
                errors.Add(mark.Spot.Error(problem));
                continue;
            }

            var p = mark.Entry.Parameters;
            var facing = AutoFacing.For(p, plan, mark.Cell);
            // The first height found wins: the legend's own, then the kind's fixed one, then the
            // surface of the furniture below.
            var rise = p.TryGetValue("height", out var h) && ParameterCheck.TryFloat(h, out var given) ? given
                : kind.FixedHeight ?? FurnitureMaker.SurfaceHeight(under.Furniture);
            var position = FurnitureMaker.Lift(plan.Centre(mark.Cell, cell), rise);
            // Moves the item back, against its facing, by 0.45 of a cell: almost to the cell's
            // edge, which is half a cell from the centre.
            if (kind.WallMounted)
            {
                position -= facing.Forward() * (cell * 0.45f);
            }

            var entry = default(System.Numerics.Vector3?);
            if (kind.Name == "portal")
            {
                // The entry point is the centre of the cell the portal faces, so that cell must be
                // one the player can stand on; stairs are refused separately.
                var front = mark.Cell + facing.Step();
                if (plan[front].BlocksWalking || plan[front].Kind == CellKind.Stairs)
                {
                    errors.Add(mark.Spot.Error($"portal '{mark.Entry.Symbol}' faces {facing.ToString().ToLowerInvariant()}, and the cell in front (its entry point) is not floor"));
                    continue;
                }

                entry = plan.Centre(front, cell);
            }

            items.Add(new LevelItem
            {
                Kind = kind, Symbol = mark.Entry.Symbol, Storey = plan.Name, Floor = manifest.FloorOf(position.Y),
                Position = position, Facing = facing, Cell = mark.Cell, Area = AreaOf(kind, p, plan, mark.Cell),
                Parameters = p, Source = mark.Spot, Host = under.Furniture, EntryPoint = entry,
            });
        }
    }

    /// <summary>
    /// Gives the cells an item covers: the whole room, a WxD block for a volume, or just its own
    /// cell.
    /// </summary>
    private static CellRect AreaOf(KindInfo kind, IReadOnlyDictionary<string, string> p, StoreyPlan plan, CellPos at)
    {
        // A map fragment uncovers the room it lies in on its floor's map.
        if (kind.Name == "mapfragment" || (p.TryGetValue("size", out var size) && size == "room"))
        {
            return RoomFinder.RoomAround(plan, at);
        }

        if (kind.Volume && p.TryGetValue("size", out var s) && ParameterCheck.TrySize(s, out var w, out var d))
        {
            // An even size cannot be centred, so the spare cell goes to the higher column or row:
            // width 4 at column 10 covers 9 to 12, width 3 covers 9 to 11.
            var c0 = at.Col - ((w - 1) / 2);
            var r0 = at.Row - ((d - 1) / 2);
            return new CellRect(c0, r0, c0 + w - 1, r0 + d - 1);
        }

        return CellRect.Of(at);
    }

    /// <summary>
    /// Gives -1 when the index is missing or not a whole number; ParameterCheck accepts only 0 to
    /// 3, so -1 cannot be mistaken for a written index.
    /// </summary>
    public static int Index(LevelItem item) =>
        int.TryParse(item.Parameter("index"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : -1;
}
