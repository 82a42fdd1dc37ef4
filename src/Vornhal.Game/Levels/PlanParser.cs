/*
 * Turns the lines of a storey file into a ParsedPlan: a grid of cells plus the furniture and place
 * marks that later steps make into items. Parse sorts the sections first, then builds the grid
 * cell by cell with PlanCell, and only then lets ReadPlaces compare the places grid with it. A
 * missing or oversized plan gives null; other mistakes go into the shared error list and still
 * give a plan, so a non-null result does not mean the file had no errors.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// Reads one storey file: an optional [legend] for this storey, the [plan] grid (the building) and the optional
/// [places] grid drawn over it. Every bad symbol is reported, not only the first.
/// </summary>
internal static class PlanParser
{
    public static ParsedPlan? Parse(StoreyInfo info, string path, string[] lines,
        IReadOnlyDictionary<char, LegendEntry> levelLegend, List<LevelError> errors)
    {
        // Works on a copy, so symbols this storey adds or changes do not leak into the level's
        // legend and from there into other storeys.
        var legend = new Dictionary<char, LegendEntry>(levelLegend);
        TextSections.Section? plan = null, places = null;
        // Grids are only remembered in this loop and read after it, so a [legend] may stand below
        // the grids that use it.
        foreach (var s in TextSections.Split(lines, n => n is "plan" or "places"))
        {
            switch (s.Name)
            {
                case "legend": LegendParser.Parse(s, path, legend, errors); break;
                case "plan": plan = s; break;
                case "places": places = s; break;
                // Split puts an unnamed section first even when the file starts with a header; it
                // is an error only if it holds text.
                case "" when s.Lines.Count == 0: break;
                default:
                    errors.Add(new LevelError(path, s.Lines.Count > 0 ? s.Lines[0].Number : s.HeaderLine, 1,
                        s.Name.Length == 0 ? "text before the first section; expected [legend], [plan] or [places]"
                            : $"unknown section [{s.Name}]; expected [legend], [plan] or [places]"));
                    break;
            }
        }

        if (plan is null || plan.Lines.Count == 0)
        {
            errors.Add(new LevelError(path, 0, 0, "no [plan] grid"));
            return null;
        }

        // The widest row sets the grid's width. Spaces at the end of a row count, because grid
        // lines are kept untrimmed.
        var width = 0;
        foreach (var l in plan.Lines)
        {
            width = Math.Max(width, l.Text.Length);
            if (l.Text.Length > LevelLimits.MaxPlanSide)
            {
                // The column given is that of the first character over the limit.
                errors.Add(new LevelError(path, l.Number, LevelLimits.MaxPlanSide + 1, $"a plan row may be at most {LevelLimits.MaxPlanSide} characters long; this one has {l.Text.Length}"));
                return null;
            }
        }

        if (plan.Lines.Count > LevelLimits.MaxPlanSide)
        {
            // Rows count from 0, so the index MaxPlanSide is the first row too many, and the error
            // points at its line.
            errors.Add(new LevelError(path, plan.Lines[LevelLimits.MaxPlanSide].Number, 1, $"a plan may have at most {LevelLimits.MaxPlanSide} rows; this one has {plan.Lines.Count}"));
            return null;
        }

        var cells = new LevelCell[width, plan.Lines.Count];
        var lineOf = new int[plan.Lines.Count];
        var furniture = new List<PlanMark>();
        for (var r = 0; r < plan.Lines.Count; r++)
        {
            var text = plan.Lines[r].Text;
            lineOf[r] = plan.Lines[r].Number;
            for (var c = 0; c < width; c++)
            {
                // Rows shorter than the widest are filled up with outside cells, so the designer
                // need not pad them.
                var ch = c < text.Length ? text[c] : PlanSymbols.Outside;
                var spot = new SourceSpot(path, lineOf[r], c + 1);
                cells[c, r] = PlanCell(ch, spot, legend, new CellPos(c, r), furniture, errors);
            }
        }

        // The places line is 0 when there is no such grid or it is empty, which PlacesLine takes
        // as 'no places layer'.
        var storey = new StoreyPlan(info, path, cells, lineOf, places is { Lines.Count: > 0 } ? places.Lines[0].Number : 0);
        var marks = new List<PlanMark>();
        if (places is not null)
        {
            ReadPlaces(places, path, storey, legend, marks, errors);
        }

        return new ParsedPlan(storey, furniture, marks);
    }

    /// <summary>
    /// Turns one plan character into a cell and, for furniture, also adds a mark. Built-in symbols
    /// are tried before the legend, so a legend entry cannot change what they mean in the grid.
    /// </summary>
    private static LevelCell PlanCell(char ch, SourceSpot spot, Dictionary<char, LegendEntry> legend, CellPos at,
        List<PlanMark> furniture, List<LevelError> errors)
    {
        if (PlanSymbols.IsStairs(ch, out var rise))
        {
            return new LevelCell(CellKind.Stairs, ch, default, rise, null);
        }

        switch (ch)
        {
            case PlanSymbols.Wall: return new LevelCell(CellKind.Wall, ch, default, default, null);
            case PlanSymbols.Window: return new LevelCell(CellKind.Window, ch, default, default, null);
            case PlanSymbols.Floor: return new LevelCell(CellKind.Floor, ch, default, default, null);
            case PlanSymbols.Outside: return new LevelCell(CellKind.Outside, ch, default, default, null);
            case PlanSymbols.OpenBelow: return new LevelCell(CellKind.OpenBelow, ch, default, default, null);
            case PlanSymbols.Door: return new LevelCell(CellKind.Door, ch, DoorKind.Single, default, null);
            case PlanSymbols.DoubleDoor: return new LevelCell(CellKind.Door, ch, DoorKind.Double, default, null);
            case PlanSymbols.SlammingDoor: return new LevelCell(CellKind.Door, ch, DoorKind.Slamming, default, null);
        }

        if (!legend.TryGetValue(ch, out var entry))
        {
            errors.Add(spot.Error(ch == '\t' ? "a tab in the plan; use spaces for outside" : $"unknown character '{ch}'"));
            // A floor cell stands in for the bad symbol so that the rest of the grid is still
            // read. It keeps the character, which lets ReadPlaces skip a copy of it instead of
            // reporting the same mistake twice.
            return new LevelCell(CellKind.Floor, ch, default, default, null);
        }

        if (entry.Kind.Layer == KindLayer.Places)
        {
            errors.Add(spot.Error($"'{ch}' ({entry.Kind.Name}) is a place: draw it in the [places] grid"));
            return new LevelCell(CellKind.Floor, ch, default, default, null);
        }

        // A legend kind with a door becomes a door cell and leaves no furniture mark.
        if (entry.Kind.Door is { } door)
        {
            return new LevelCell(CellKind.Door, ch, door, default, null);
        }

        // The cell is stored without its furniture; the mark carries the legend entry and the
        // position needed to make the item later.
        furniture.Add(new PlanMark(entry, at, spot));
        return new LevelCell(CellKind.Furniture, ch, default, default, null);
    }

    /// <summary>
    /// Row r and column c here are the same row and column of the plan, so both grids must start
    /// level: a blank line left under [places] moves its marks down one row.
    /// </summary>
    private static void ReadPlaces(TextSections.Section places, string path, StoreyPlan storey,
        Dictionary<char, LegendEntry> legend, List<PlanMark> marks, List<LevelError> errors)
    {
        for (var r = 0; r < places.Lines.Count; r++)
        {
            var line = places.Lines[r];
            for (var c = 0; c < line.Text.Length; c++)
            {
                var ch = line.Text[c];
                var at = new CellPos(c, r);
                // The places grid is usually a copy of the plan with places drawn in: copied symbols are ignored.
                if (PlanSymbols.IsBuiltIn(ch) || storey[at].Symbol == ch)
                {
                    continue;
                }

                var spot = new SourceSpot(path, line.Number, c + 1);
                if (!legend.TryGetValue(ch, out var entry))
                {
                    errors.Add(spot.Error(ch == '\t' ? "a tab in the places grid; use spaces" : $"unknown character '{ch}'"));
                }
                else if (entry.Kind.Layer != KindLayer.Places)
                {
                    errors.Add(spot.Error($"'{ch}' ({entry.Kind.Name}) belongs in the [plan] grid, not over it"));
                }
                else
                {
                    // The position may lie beyond the plan, since this grid can be larger;
                    // PlaceMaker reports such marks.
                    marks.Add(new PlanMark(entry, at, spot));
                }
            }
        }
    }
}
