/*
 * Builds the level's requirements from a basic set and the lines of [requires]. Parse splits each
 * value into words and an optional quoted reason, then either sets one of the fixed properties or
 * hands the line to Kind, which merges it into the list of minimums. A line that cannot be read
 * adds an error and changes nothing, so the values from the basic set stay in force.
 */
using System.Globalization;

namespace Vornhal.Game.Levels;

/// <summary>
/// Reads level.txt's [requires]: what level-check asks of this building on top of what every level needs.
/// <c>bags = 20 10 20</c> (places on floors 0, 1, 2), <c>eyes = 8</c> and <c>nodes = 12</c> (on each floor),
/// <c>portals = 4 2</c> (how many, on how many floors), <c>mapfragments = 3</c> (floors), and any kind:
/// <c>saw = 3</c>, <c>tv = 1 floor 1 "why it matters"</c>.
/// </summary>
internal static class RequirementsParser
{
    public static LevelRequirements Parse(TextSections.Section section, string path, LevelRequirements basic, List<LevelError> errors)
    {
        var req = basic;
        // Copied because Kind adds to and replaces entries in this list; the basic set's own list
        // must stay as it was.
        var kinds = new List<KindMinimum>(basic.Kinds);
        foreach (var line in section.Lines)
        {
            // Pairs is given no error list, so lines without '=' have to be reported here.
            if (line.Text.IndexOf('=') < 0)
            {
                errors.Add(new LevelError(path, line.Number, 1, "expected 'key = value' in [requires]"));
            }
        }

        foreach (var (key, text, spot) in LevelInfoParser.Pairs(section, path))
        {
            var why = "";
            // Everything after the first quote is the reason, and only the part before it is split
            // into words, so numbers or 'floor' inside the reason are not read as values.
            var quote = text.IndexOf('"', StringComparison.Ordinal);
            if (quote >= 0)
            {
                why = text[(quote + 1)..].TrimEnd('"');
            }

            var words = (quote >= 0 ? text[..quote] : text).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Runs parallel to words: '1 floor 2' gives the words 1, floor, 2 and the numbers 1,
            // 0, 2.
            var numbers = new int[words.Length];
            var ok = true;
            for (var i = 0; i < words.Length; i++)
            {
                // NumberStyles.None takes digits only, so a sign is refused and no count can be
                // negative.
                ok &= words[i] == "floor" || (int.TryParse(words[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]) && numbers[i] <= LevelLimits.MaxRequired);
            }

            switch (key)
            {
                case "bags" when ok && words.Length == 3:
                    req = req with { BagsPerFloor = numbers };
                    break;
                case "eyes" when ok && words.Length == 1:
                    req = req with { EyesPerFloor = numbers[0] };
                    break;
                case "nodes" when ok && words.Length == 1:
                    req = req with { NodesPerFloor = numbers[0] };
                    break;
                case "portals" when ok && words.Length == 2:
                    req = req with { Portals = numbers[0], PortalFloors = numbers[1] };
                    break;
                case "mapfragments" when ok && words.Length == 1:
                    req = req with { MapFragmentFloors = numbers[0] };
                    break;
                // Reached when a fixed key failed its guard above, through a bad number or the
                // wrong number of words; without this case it would be looked up as a kind.
                case "bags" or "eyes" or "nodes" or "portals" or "mapfragments":
                    errors.Add(spot.Error(key switch
                    {
                        "bags" => "bags are three whole numbers: places on floors 0, 1 and 2",
                        "portals" => "portals are two whole numbers: how many, and on how many floors",
                        _ => $"{key} is one whole number",
                    }));
                    break;
                default:
                    Kind(key, words, numbers, ok, why, spot, kinds, errors);
                    break;
            }
        }

        return req with { Kinds = kinds };
    }

    /// <summary>
    /// Adds or raises the minimum for one kind, either for the whole building or for a single
    /// floor.
    /// </summary>
    private static void Kind(string key, string[] words, int[] numbers, bool ok, string why, SourceSpot spot, List<KindMinimum> kinds, List<LevelError> errors)
    {
        if (!LevelKinds.TryGet(key, out _))
        {
            errors.Add(spot.Error($"unknown kind '{key}' in [requires]"));
            return;
        }

        int? floor = words.Length == 3 && words[1] == "floor" ? numbers[2] : null;
        // An empty value leaves ok true, so the length is tested before words[0] is read. A null
        // floor fails the range test, which turns down every length but one word or a full 'count
        // floor N'.
        if (!ok || words.Length == 0 || words[0] == "floor" || !(words.Length == 1 || floor is >= 0 and <= 2))
        {
            errors.Add(spot.Error($"{key} reads 'count', or 'count floor N' for one floor (N is 0, 1 or 2)"));
            return;
        }

        // A building may ask for more than every level does, never for less.
        var min = new KindMinimum(key, numbers[0], floor, why.Length > 0 ? why : null);
        // The same kind with and without a floor makes two separate minimums, and so do two
        // different floors.
        var same = kinds.FindIndex(k => k.Kind == key && k.Floor == floor);
        if (same < 0)
        {
            kinds.Add(min);
        }
        else if (min.Count >= kinds[same].Count)
        {
            // An equal count also replaces the entry, so a line can give a new reason without
            // asking for more; with no reason of its own it keeps the earlier one.
            kinds[same] = min with { Why = min.Why ?? kinds[same].Why };
        }
    }
}
