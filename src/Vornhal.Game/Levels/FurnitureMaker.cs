/*
 * Builds the level's furniture items from the parsed plan's marks. Make takes the marks in order,
 * gathers the cells of each piece, appends the item to the caller's list and writes it back into
 * the plan's cells, so cell symbols must be set before it runs. SurfaceHeight and Lift work out
 * heights for things drawn over furniture and change nothing.
 */
using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>Turns plan-layer furniture symbols into pieces: containers per cell, other kinds one piece per touching group.</summary>
internal static class FurnitureMaker
{
    public static void Make(ParsedPlan parsed, LevelManifest manifest, List<LevelItem> items)
    {
        var plan = parsed.Plan;
        var done = new HashSet<CellPos>();
        foreach (var mark in parsed.Furniture)
        {
            // A cell enters the set as a seed or when a group claims it, so later marks of a
            // gathered piece stop here.
            if (!done.Add(mark.Cell))
            {
                continue;
            }

            var area = CellRect.Of(mark.Cell);
            var cells = new List<CellPos> { mark.Cell };
            if (!mark.Entry.Kind.PerCell)
            {
                // The list serves as its own queue: Count is read again each pass, so cells added
                // below are visited too.
                for (var i = 0; i < cells.Count; i++)
                {
                    foreach (var f in (Facing[])[Facing.North, Facing.East, Facing.South, Facing.West])
                    {
                        var n = cells[i] + f.Step();
                        // The claim comes last, so a neighbour with another symbol stays free for
                        // its own piece.
                        if (plan.InBounds(n) && plan[n].Symbol == mark.Entry.Symbol && done.Add(n))
                        {
                            cells.Add(n);
                            area = area.Include(n);
                        }
                    }
                }
            }

            // Position is the middle of the bounding rectangle: a piece over columns 2 to 4
            // centres on column 3, and an L shape may centre on a cell it does not own.
            var min = plan.Centre(new CellPos(area.MinCol, area.MinRow), manifest.Cell);
            var max = plan.Centre(new CellPos(area.MaxCol, area.MaxRow), manifest.Cell);
            var item = new LevelItem
            {
                Kind = mark.Entry.Kind, Symbol = mark.Entry.Symbol, Storey = plan.Name,
                Floor = manifest.FloorOf(plan.Info.Base + 0.05f), Position = (min + max) / 2f,
                Facing = AutoFacing.For(mark.Entry.Parameters, plan, mark.Cell), Cell = mark.Cell, Area = area,
                Parameters = mark.Entry.Parameters, Source = mark.Spot,
            };
            items.Add(item);
            foreach (var c in cells)
            {
                plan.Set(c, plan[c] with { Furniture = item });
            }
        }
    }

    /// <summary>Height above the storey floor of something drawn over this cell.</summary>
    public static float SurfaceHeight(LevelItem? host)
    {
        if (host is null)
        {
            return 0f;
        }

        // A height parameter that parses replaces the kind's top; a container then uses 45% of it,
        // so height=1 gives 0.45.
        var top = host.Parameter("height") is { } h && ParameterCheck.TryFloat(h, out var given) ? given : host.Kind.Top;
        return host.Kind.Container ? top * 0.45f : top;
    }

    public static Vector3 Lift(Vector3 p, float dy) => p with { Y = p.Y + dy };
}
