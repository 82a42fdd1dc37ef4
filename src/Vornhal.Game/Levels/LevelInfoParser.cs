/*
 * Turns the lines of level.txt into a LevelInfo, or into null with the reasons added to the
 * caller's error list. Parse walks the sections, collecting the keys it knows from [level] through
 * Pairs and handing [requires] to RequirementsParser. Required and Flag then look the values up,
 * and each value is checked for its form. Checking goes on after a failure, so one run can report
 * several problems, and only at the end does the growth of the error list decide between a record
 * and null.
 */
using System.Globalization;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels;

/// <summary>
/// Reads what level.txt says about the building itself: the identity keys of [level] and the [requires] section.
/// The plans' own keys are the manifest's (<see cref="ManifestParser"/>), so both read the same file.
/// </summary>
internal static class LevelInfoParser
{
    /// <summary>
    /// Parse collects only the keys listed here, so a new key must be added before Required or Flag
    /// can find it. All but menu.soon and menu.open are required.
    /// </summary>
    public static readonly string[] Keys = ["level", "title", "menu.order", "menu.soon", "menu.open", "best.prefix", "results.picture"];

    public static LevelInfo? Parse(string path, string name, string[] lines, List<LevelError> errors)
    {
        // The list is shared with the caller and may already hold errors from elsewhere, so only
        // its growth from here on counts as a failure of this call.
        var before = errors.Count;
        var values = new Dictionary<string, (string Text, SourceSpot Spot)>(StringComparer.Ordinal);
        var requires = LevelRequirements.Basic;
        foreach (var section in TextSections.Split(lines, _ => false))
        {
            if (section.Name == "level")
            {
                foreach (var (key, text, spot) in Pairs(section, path))
                {
                    // Other keys in [level], such as cell or eyes, belong to ManifestParser and
                    // are passed over without an error.
                    if (Array.IndexOf(Keys, key) >= 0)
                    {
                        // A key written twice keeps its last value and that value's place.
                        values[key] = (text, spot);
                    }
                }
            }
            else if (section.Name == "requires")
            {
                // The requirements so far go in again, so a second [requires] section is given the
                // first one's result instead of Basic.
                requires = RequirementsParser.Parse(section, path, requires, errors);
            }
        }

        var level = Required(values, "level", path, errors);
        var title = Required(values, "title", path, errors);
        var order = Required(values, "menu.order", path, errors);
        var prefix = Required(values, "best.prefix", path, errors);
        var picture = Required(values, "results.picture", path, errors);
        Level which = default;
        // Enum.TryParse also accepts numbers, and IsDefined would let '0' through if a member has
        // that value, so text starting with a digit is refused. Text[0] exists because Required
        // returns no empty text.
        if (level is { } l && !(Enum.TryParse(l.Text, ignoreCase: false, out which) && Enum.IsDefined(which) && !char.IsDigit(l.Text[0])))
        {
            errors.Add(l.Spot.Error($"level must be one of {string.Join(", ", Enum.GetNames<Level>())}, not '{l.Text}'"));
        }

        var menuOrder = 0;
        if (order is { } o && !int.TryParse(o.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out menuOrder))
        {
            errors.Add(o.Spot.Error($"menu.order must be a whole number, not '{o.Text}'"));
        }

        if (picture is { } p && p.Text is not (LevelInfo.MansionPicture or LevelInfo.HospitalPicture or LevelInfo.SchoolPicture))
        {
            errors.Add(p.Spot.Error($"results.picture must be {LevelInfo.MansionPicture}, {LevelInfo.HospitalPicture} or {LevelInfo.SchoolPicture}, not '{p.Text}'"));
        }

        // Only ASCII capitals, digits and '_' pass: MANSION is accepted, while Mansion stops at
        // its first small letter.
        if (prefix is { } x && (x.Text.Length == 0 || !x.Text.All(c => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_')))
        {
            errors.Add(x.Spot.Error($"best.prefix is written in capitals, digits and '_' (MANSION), not '{x.Text}'"));
        }

        var soon = Flag(values, "menu.soon", errors);
        var open = Flag(values, "menu.open", errors);
        // A required value that is null has always added an error, so past this check title,
        // prefix and picture are set and the '!' below holds.
        if (errors.Count > before)
        {
            return null;
        }

        return new LevelInfo
        {
            Level = which, Name = name, Title = title!.Value.Text, MenuOrder = menuOrder, ComingSoon = soon, AlwaysOpen = open,
            BestTimePrefix = prefix!.Value.Text, ResultsPicture = picture!.Value.Text, Requirements = requires,
        };
    }

    /// <summary>The 'key = value' lines of a section, each with the place its value was written.</summary>
    public static IEnumerable<(string Key, string Text, SourceSpot Spot)> Pairs(TextSections.Section section, string path)
    {
        foreach (var line in section.Lines)
        {
            var eq = line.Text.IndexOf('=');
            if (eq >= 0)
            {
                // Only the first '=' splits, so a value may contain more of them. The column
                // counts from 1 and is the one just after '=': in 'menu.order = 2' the sign has
                // index 11, so the spot is column 13.
                yield return (line.Text[..eq].Trim(), line.Text[(eq + 1)..].Trim(), new SourceSpot(path, line.Number, eq + 2));
            }
        }
    }

    private static (string Text, SourceSpot Spot)? Required(Dictionary<string, (string Text, SourceSpot Spot)> values, string key, string path, List<LevelError> errors)
    {
        // A key with nothing after its '=' counts as missing, and the error carries 0, 0 because
        // it names no line.
        if (values.TryGetValue(key, out var v) && v.Text.Length > 0)
        {
            return v;
        }

        errors.Add(new LevelError(path, 0, 0, $"missing key '{key}' in [level]"));
        return null;
    }

    private static bool Flag(Dictionary<string, (string Text, SourceSpot Spot)> values, string key, List<LevelError> errors)
    {
        if (!values.TryGetValue(key, out var v))
        {
            return false;
        }

        // The comparison is exact, so 'Yes' is an error. The false returned for it is not used, as
        // Parse then gives null.
        if (v.Text is not ("yes" or "no"))
        {
            errors.Add(v.Spot.Error($"{key} is yes or no, not '{v.Text}'"));
        }

        return v.Text == "yes";
    }
}
