/*
 * Collects every problem of a loaded level into one list rather than stopping at the first. Counts
 * and outer walls come first, then the start, the exits and the spread of nodes over heights, none
 * of which needs a path. The path checks come last, all measured from the first player start
 * through the given IReachability, so without a start they are skipped.
 */
namespace Vornhal.Game.Levels;

/// <summary>
/// The level lint behind <c>vornhal level-check</c>: counts per floor, portals and safe places, the one-off story
/// pieces, waypoints on other storeys, and a path from the player's start to everything the player must reach.
/// </summary>
public static class LevelChecker
{
    /// <summary>Tap range: things in furniture count as reached from the cell beside them.</summary>
    public const float Reach = 1.7f;

    public static List<LevelError> Check(LevelData level, LevelRequirements req, IReachability reachability)
    {
        var errors = new List<LevelError>();
        var file = level.Manifest.File;
        LevelCounts.Check(level, req, errors);
        OuterWallCheck.Check(level, errors);

        var starts = level.OfKind("playerstart").ToList();
        // With several starts the second is reported and the checks go on from the first.
        if (starts.Count != 1)
        {
            errors.Add(starts.Count == 0 ? new LevelError(file, 0, 0, "no player start: draw one 'playerstart' place")
                : starts[1].Source.Error($"a second player start; the first is at line {starts[0].Source.Line}"));
        }

        var exits = level.Doors.Where(d => d.Kind == DoorKind.Exit).ToList();
        if (exits.Count == 0)
        {
            errors.Add(new LevelError(file, 0, 0, "no exit door: draw an 'exitdoor' in an outer wall"));
        }

        CheckOtherStoreyNodes(level, errors);
        if (starts.Count == 0)
        {
            return errors;
        }

        var from = starts[0].Position;
        foreach (var item in level.Items)
        {
            // Something in or on furniture may lie in a cell nobody can walk into, so it gets the
            // tap range; anything else must have its own cell reached.
            if (item.Kind.Name is "bag" or "eye" or "potion" or "node"
                && !reachability.CanReach(from, item.Position, item.Inside || item.Host is not null ? Reach : 0f))
            {
                errors.Add(item.Source.Error($"{item.Kind.Name} place '{item.Symbol}' cannot be reached from the player's start"));
            }

            // Tested on any item that has an entry point, and with no tap range: the walker must
            // get to that very cell.
            if (item.EntryPoint is { } entry && !reachability.CanReach(from, entry, 0f))
            {
                errors.Add(item.Source.Error($"the entry point in front of portal '{item.Symbol}' cannot be reached from the player's start"));
            }
        }

        foreach (var exit in exits)
        {
            if (!reachability.CanReach(from, exit.Position, 0f))
            {
                errors.Add(exit.Source.Error("the exit door cannot be reached from the player's start"));
            }
        }

        return errors;
    }

    private static void CheckOtherStoreyNodes(LevelData level, List<LevelError> errors)
    {
        var nodes = level.OfKind("node").ToList();
        // With no node at all, each storey would repeat the same message; missing nodes are a
        // matter for the counts per floor.
        if (nodes.Count == 0)
        {
            return;
        }

        foreach (var storey in level.Storeys)
        {
            var feet = storey.Info.Base;
            // Height decides, not the storey's name. With bases at 0 and 3 and a node on each
            // floor, each storey is served by the other's node; a single storey with nodes only at
            // floor level fails.
            if (!nodes.Exists(n => MathF.Abs(n.Position.Y - feet) > 1f))
            {
                errors.Add(new LevelError(storey.File, 0, 0,
                    $"no waypoint ('node') more than 1 m above or below storey '{storey.Name}'; the pumpkin looks for one on another storey"));
            }
        }
    }
}
