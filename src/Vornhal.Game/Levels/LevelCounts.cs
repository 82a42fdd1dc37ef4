/*
 * Compares the number and spread of a level's items and doors with its requirements and adds an
 * error for each shortfall. Check first tests bags, eyes and nodes on floors 0 to 2, then the
 * floors that portals and map fragments cover, then the minimums listed by kind, and last the
 * indexed pieces and the secret wardrobe. Count and FloorsOf do the tallying. Shortfalls concern
 * the whole level, so they name the manifest without a line, while a repeated index points at its
 * item.
 */
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels;

/// <summary>The counting half of the level check: places per floor and the one-off story pieces.</summary>
internal static class LevelCounts
{
    public static void Check(LevelData level, LevelRequirements req, List<LevelError> errors)
    {
        var file = level.Manifest.File;
        // Used only in the message below; the test itself goes by BagsPerFloor, which needs an
        // entry for each of the three floors.
        var quota = GameConfig.GetBagsToActivate(level.Info.Level, Difficulty.Nightmare);
        for (var floor = 0; floor < 3; floor++)
        {
            var bags = Count(level, "bag", floor);
            if (bags < req.BagsPerFloor[floor])
            {
                errors.Add(new LevelError(file, 0, 0,
                    $"floor {floor} has {bags} money-bag places; it needs at least {req.BagsPerFloor[floor]} (the run keeps {quota[floor]} there)"));
            }

            // The stricter of two rules holds, and the division rounds down: 10 eyes in the
            // manifest ask for 3 places a floor, even if EyesPerFloor is 2.
            var eyesNeeded = Math.Max(req.EyesPerFloor, level.Manifest.Eyes / 3);
            var eyes = Count(level, "eye", floor);
            if (eyes < eyesNeeded)
            {
                errors.Add(new LevelError(file, 0, 0, $"floor {floor} has {eyes} eye places; it needs at least {eyesNeeded}"));
            }

            var nodes = Count(level, "node", floor);
            if (nodes < req.NodesPerFloor)
            {
                errors.Add(new LevelError(file, 0, 0, $"floor {floor} has {nodes} waypoints ('node'); it needs at least {req.NodesPerFloor}"));
            }
        }

        FloorsOf(level, "portal", req.Portals, req.PortalFloors, "portals (Charlie needs two to travel)", errors);
        // A count of 0 leaves only the spread over floors to be tested.
        FloorsOf(level, "mapfragment", 0, req.MapFragmentFloors, "map fragments", errors);
        // A minimum without a floor is counted over the whole level.
        foreach (var min in req.Kinds)
        {
            var n = Count(level, min.Kind, min.Floor);
            if (n < min.Count)
            {
                var where = min.Floor is { } f ? $" on floor {f}" : "";
                var why = min.Why is null ? "" : $" ({min.Why})";
                errors.Add(new LevelError(file, 0, 0, $"{n} '{min.Kind}'{where}; the level needs at least {min.Count}{why}"));
            }
        }

        CheckIndexed(level, errors);
        // The pattern matches any number and serves to name the count for both tests and the
        // message. Two or more hiding wardrobes are an error in any level; none is an error only
        // when there are portraits.
        if (level.OfKind("wardrobe").Count(w => w.Parameter("hides") == "secret") is var hidden && hidden > 1
            || (level.OfKind("portrait").Any() && hidden == 0))
        {
            errors.Add(new LevelError(file, 0, 0, $"{hidden} wardrobes hide the secret room; the portraits puzzle moves exactly one"));
        }
    }

    /// <summary>
    /// Counts items and doors alike, so a minimum may name a door kind. A double door is one
    /// LevelDoor and counts once.
    /// </summary>
    private static int Count(LevelData level, string kind, int? floor)
    {
        var n = 0;
        foreach (var i in level.Items)
        {
            if (i.Kind.Name == kind && (floor is null || i.Floor == floor))
            {
                n++;
            }
        }

        foreach (var d in level.Doors)
        {
            // A kind that is not a door has a null Door, which equals no door's kind, so it adds
            // nothing here.
            n += LevelKinds.TryGet(kind, out var k) && k.Door == d.Kind && (floor is null || d.Floor == floor) ? 1 : 0;
        }

        return n;
    }

    private static void FloorsOf(LevelData level, string kind, int count, int floors, string what, List<LevelError> errors)
    {
        var items = level.OfKind(kind).ToList();
        // Portals on floors 0, 0 and 2 make three items on two floors; the total and the spread
        // must both suffice.
        var distinct = items.Select(i => i.Floor).Distinct().Count();
        if (items.Count < count || distinct < floors)
        {
            errors.Add(new LevelError(level.Manifest.File, 0, 0,
                $"{items.Count} {what} on {distinct} floors; the level needs at least {count} on at least {floors} floors"));
        }
    }

    private static void CheckIndexed(LevelData level, List<LevelError> errors)
    {
        foreach (var kind in (string[])["portrait", "sketch", "slot"])
        {
            // A new map for each kind, so a portrait and a sketch may share an index.
            var seen = new Dictionary<int, LevelItem>();
            foreach (var item in level.OfKind(kind))
            {
                // The first item keeps the index, and each later one with the same index is
                // reported at its own place.
                if (!seen.TryAdd(PlaceMaker.Index(item), item))
                {
                    errors.Add(item.Source.Error($"a second {kind} with index {PlaceMaker.Index(item)}; each index 0 to 3 once"));
                }
            }
        }
    }
}
