/*
 * Reads level.txt into a LevelManifest and fills the level-wide legend for the plans. Parse first
 * gathers raw values and storeys section by section, then converts and checks them, so the
 * sections may come in any order. The readers add problems to the shared error list and carry on
 * with a stand-by value such as 0. Parse returns null if the list has grown, which keeps those
 * values out of a manifest.
 */
using System.Globalization;
using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>Reads level.txt for the plans: the [level] values, the [storeys] list and the level-wide [legend] ([requires] is the level check's).</summary>
internal static class ManifestParser
{
    public const string FileName = "level.txt";

    /// <summary>
    /// These must be present in [level]. Sounds and looks are optional and are picked out by their
    /// prefix further down.
    /// </summary>
    private static readonly string[] RequiredKeys = ["name", "cell", "floor1", "floor2", "eyes", "fog.colour", "fog.density", "ambient"];

    public static LevelManifest? Parse(string path, string[] lines, Dictionary<char, LegendEntry> legend, List<LevelError> errors)
    {
        // Every key of [level] lands here, also those only LevelInfoParser uses, so an unknown or
        // misspelt key brings no error by itself.
        var values = new Dictionary<string, (string Value, SourceSpot Spot)>(StringComparer.Ordinal);
        var storeys = new List<StoreyInfo>();
        var before = errors.Count;
        foreach (var section in TextSections.Split(lines, _ => false))
        {
            switch (section.Name)
            {
                case "level":
                    ReadValues(section, path, values, errors);
                    break;
                case "storeys":
                    ReadStoreys(section, path, storeys, errors);
                    break;
                case "legend":
                    LegendParser.Parse(section, path, legend, errors);
                    break;
                case "requires":
                    // The building's own requirements: LevelInfoParser reads them.
                    break;
                // An unnamed section without lines is accepted; one with lines means text stands
                // before the first header, and falls to the default case.
                case "" when section.Lines.Count == 0:
                    break;
                default:
                    // The error points at the section's first line of text, or at its header when
                    // it has none.
                    var at = section.Lines.Count > 0 ? section.Lines[0].Number : section.HeaderLine;
                    errors.Add(new LevelError(path, at, 1, section.Name.Length == 0
                        ? "text before the first section; expected [level], [storeys], [legend] or [requires]"
                        : $"unknown section [{section.Name}]; expected [level], [storeys], [legend] or [requires]"));
                    break;
            }
        }

        foreach (var key in RequiredKeys)
        {
            if (!values.ContainsKey(key))
            {
                errors.Add(new LevelError(path, 0, 0, $"missing key '{key}' in [level]"));
            }
        }

        if (storeys.Count == 0)
        {
            errors.Add(new LevelError(path, 0, 0, "no storeys: list them under [storeys] as 'name = floor-height ceiling-height'"));
        }

        var cell = Number(values, "cell", path, errors);
        var floor1 = Number(values, "floor1", path, errors);
        var floor2 = Number(values, "floor2", path, errors);
        var eyesValue = Number(values, "eyes", path, errors);
        // Clamping before the cast keeps a huge number from overflowing the int. It does not hide
        // a bad count, because the limit check below looks at eyesValue: 250 becomes 100 here but
        // is still reported.
        var eyes = (int)Math.Clamp(eyesValue, 0, LevelLimits.MaxEyes);
        var fog = Colour(values, "fog.colour", errors);
        var density = Number(values, "fog.density", path, errors);
        var ambient = Colour(values, "ambient", errors);
        foreach (var (key, value) in new[] { ("cell", cell), ("eyes", eyesValue), ("floor1", floor1), ("floor2", floor2), ("fog.density", density) })
        {
            // Only keys that were given are checked. A missing cell reads as 0, which is under the
            // minimum, and would otherwise be reported a second time.
            if (values.TryGetValue(key, out var given) && LevelLimits.ValueProblem(key, value) is { } problem)
            {
                errors.Add(given.Spot.Error(problem));
            }
        }

        if (storeys.Count > LevelLimits.MaxStoreys)
        {
            // The index is that of the first storey too many: with a limit of 8, the error points
            // at the ninth.
            errors.Add(storeys[LevelLimits.MaxStoreys].Source.Error($"a level has at most {LevelLimits.MaxStoreys} storeys"));
        }

        // Equal heights are refused as well, because floor 1 would vanish: with both at 3.5,
        // LevelManifest.FloorOf gives 0 below 3.5 and 2 from there up. The error needs a place, so
        // it is added only when floor2 was written.
        if (floor1 >= floor2 && values.TryGetValue("floor2", out var f2))
        {
            errors.Add(f2.Spot.Error("floor2 must be above floor1"));
        }

        if (errors.Count > before)
        {
            return null;
        }

        var sounds = new Dictionary<string, string>(StringComparer.Ordinal);
        var looks = new Dictionary<string, string>(StringComparer.Ordinal);
        // Looks name storeys, so they are checked here, once all sections are read; [storeys] may
        // stand below [level] in the file.
        foreach (var (key, (value, spot)) in values)
        {
            if (key.StartsWith("sounds.", StringComparison.Ordinal))
            {
                // Only the role is kept as the key, so sounds.ambience is stored as "ambience".
                sounds[key["sounds.".Length..]] = value;
            }
            else if (key.StartsWith("look.", StringComparison.Ordinal))
            {
                var storey = key["look.".Length..];
                // Repeated spaces are dropped before counting, so only the number of words
                // matters. Whether the surfaces exist is not checked here.
                if (value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length != 3)
                {
                    errors.Add(spot.Error($"{key} takes three surfaces: the floor's, the walls' and the ceiling's"));
                }
                else if (!storeys.Exists(st => st.Name == storey))
                {
                    errors.Add(spot.Error($"{key} names no storey of this level"));
                }
                else
                {
                    looks[storey] = value;
                }
            }
        }

        // The loop above can add errors of its own, so the list is compared with its starting
        // count a second time.
        if (errors.Count > before)
        {
            return null;
        }

        return new LevelManifest
        {
            Name = values["name"].Value, File = path, Cell = cell, Floor1 = floor1, Floor2 = floor2, Eyes = eyes,
            FogColour = fog, FogDensity = density, Ambient = ambient, Sounds = sounds, Looks = looks, Storeys = storeys,
        };
    }

    private static void ReadValues(TextSections.Section section, string path,
        Dictionary<string, (string, SourceSpot)> values, List<LevelError> errors)
    {
        foreach (var line in section.Lines)
        {
            var eq = line.Text.IndexOf('=');
            // Columns count from 1, so a line indented by two spaces gives column 3, its first
            // visible character.
            var col = line.Text.Length - line.Text.TrimStart().Length + 1;
            var spot = new SourceSpot(path, line.Number, col);
            if (eq < 0)
            {
                errors.Add(spot.Error("expected 'key = value'"));
                continue;
            }

            // A repeated key keeps the last value. Its spot is the column just after '=', so later
            // errors about the value point there and not at the key.
            values[line.Text[..eq].Trim()] = (line.Text[(eq + 1)..].Trim(), new SourceSpot(path, line.Number, eq + 2));
        }
    }

    private static void ReadStoreys(TextSections.Section section, string path, List<StoreyInfo> storeys, List<LevelError> errors)
    {
        foreach (var line in section.Lines)
        {
            var eq = line.Text.IndexOf('=');
            var spot = new SourceSpot(path, line.Number, line.Text.Length - line.Text.TrimStart().Length + 1);
            // Without '=' there are no parts, and the test below stops at eq < 0 before it reaches
            // parts[0].
            var parts = eq < 0 ? [] : line.Text[(eq + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (eq < 0 || parts.Length != 2 || !ParameterCheck.TryFloat(parts[0], out var b)
                || !ParameterCheck.TryFloat(parts[1], out var h) || h <= 0)
            {
                errors.Add(spot.Error("a storey reads 'name = floor-height ceiling-height' in metres, e.g. 'floor1 = 3.5 3.5'"));
                continue;
            }

            // The floor may lie below ground, hence the absolute value; the height is already
            // known to be above zero.
            if (MathF.Abs(b) > LevelLimits.MaxHeight || h > LevelLimits.MaxStoreyHeight)
            {
                errors.Add(spot.Error($"a storey's floor must be within {LevelLimits.MaxHeight} m of the ground and its ceiling at most {LevelLimits.MaxStoreyHeight} m above it"));
                continue;
            }

            var name = line.Text[..eq].Trim();
            // Each storey is compared with the one listed before it, which is what keeps the list
            // bottom to top. After a storey at 0 with height 3.5, a base of 3.5 passes and 3.4 is
            // refused. The 0.001 allows for float rounding, and a gap between storeys is accepted.
            if (storeys.Count > 0 && b < storeys[^1].Base + storeys[^1].Height - 0.001f)
            {
                errors.Add(spot.Error($"storey '{name}' starts below the ceiling of '{storeys[^1].Name}'; list storeys bottom to top"));
            }

            // An overlapping storey is still added, so the next one is compared with it and looks
            // can be checked against a fuller list.
            storeys.Add(new StoreyInfo(name, b, h, spot));
        }
    }

    private static float Number(Dictionary<string, (string Value, SourceSpot Spot)> values, string key, string path, List<LevelError> errors)
    {
        // No error is added for a missing key, because the RequiredKeys loop has already reported
        // it.
        if (!values.TryGetValue(key, out var v))
        {
            return 0;
        }

        if (ParameterCheck.TryFloat(v.Value, out var f))
        {
            return f;
        }

        errors.Add(v.Spot.Error($"{key} must be a number, not '{v.Value}'"));
        return 0;
    }

    private static Vector3 Colour(Dictionary<string, (string Value, SourceSpot Spot)> values, string key, List<LevelError> errors)
    {
        if (!values.TryGetValue(key, out var v))
        {
            return default;
        }

        var parts = v.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rgb = new float[3];
        var ok = parts.Length == 3;
        // The loop ends at the first bad part. The invariant culture makes '0.5' read the same on
        // every machine, and NaN is refused because it fails the range test.
        for (var i = 0; ok && i < 3; i++)
        {
            ok = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out rgb[i]) && rgb[i] is >= 0 and <= 1;
        }

        if (!ok)
        {
            errors.Add(v.Spot.Error($"{key} must be three numbers from 0 to 1 (red green blue), not '{v.Value}'"));
        }

        // After an error this may hold zeros or a half-read colour, which Parse discards by
        // returning null.
        return new Vector3(rgb[0], rgb[1], rgb[2]);
    }
}
