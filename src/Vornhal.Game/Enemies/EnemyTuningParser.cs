/*
 * Turns the lines of one monster tuning file into an EnemyTuning, or into error entries that carry
 * file, line and column. Parse first collects raw text by key, together with the spot of each
 * value, and only then converts it through Number, Word and Layers. These helpers add to the same
 * error list and return a placeholder on failure instead of stopping, so one run reports as many
 * mistakes as it can find. Parse alone decides the outcome: any error added during its run makes
 * the result null, and the placeholders are dropped.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Enemies;

/// <summary>Reads a monster's tuning file: one 'key = value' a line, '#' comments, every key required and none unknown.</summary>
internal static class EnemyTuningParser
{
    /// <summary>
    /// A key listed here is accepted, required and converted to a float. Parse reads these names
    /// back by literal index when it builds the result, so a name removed here but still read there
    /// throws KeyNotFoundException.
    /// </summary>
    private static readonly string[] Numbers =
        ["agent.radius", "agent.height", "agent.turn", "agent.acceleration", "body.radius", "head.height", "eyes.fov", "eyes.near", "call.interval"];

    private static readonly string[] Words = ["sight.layers", "call.sound"];

    public static EnemyTuning? Parse(string path, string[] lines, List<LevelError> errors)
    {
        // The list may already hold errors from elsewhere; only those added after this count make
        // this parse fail.
        var before = errors.Count;
        var values = new Dictionary<string, (string Text, SourceSpot Spot)>(StringComparer.Ordinal);
        foreach (var section in TextSections.Split(lines, _ => false))
        {
            if (section.Name.Length > 0)
            {
                errors.Add(new LevelError(path, section.HeaderLine, 1, $"a tuning file has no sections, not [{section.Name}]"));
            }

            foreach (var line in section.Lines)
            {
                // The first '=' splits the line, so a value may itself contain '='. A line such as
                // '= 5' gives an empty key and is reported as unknown.
                var eq = line.Text.IndexOf('=');
                var key = eq < 0 ? "" : line.Text[..eq].Trim();
                var spot = new SourceSpot(path, line.Number, line.Text.Length - line.Text.TrimStart().Length + 1);
                if (eq < 0)
                {
                    errors.Add(spot.Error("expected 'key = value'"));
                }
                else if (Array.IndexOf(Numbers, key) < 0 && Array.IndexOf(Words, key) < 0)
                {
                    errors.Add(spot.Error($"unknown key '{key}'; a monster's tuning sets {string.Join(", ", [.. Numbers, .. Words])}"));
                }
                else if (!values.TryAdd(key, (line.Text[(eq + 1)..].Trim(), new SourceSpot(path, line.Number, eq + 2))))
                {
                    errors.Add(spot.Error($"'{key}' is set twice"));
                }
            }
        }

        var numbers = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var key in Numbers)
        {
            numbers[key] = Number(values, key, path, errors);
        }

        var layers = Layers(values, path, errors);
        var call = Word(values, "call.sound", path, errors);
        if (errors.Count > before)
        {
            return null;
        }

        return new EnemyTuning
        {
            File = path, AgentRadius = numbers["agent.radius"], AgentHeight = numbers["agent.height"], TurnRate = numbers["agent.turn"],
            Acceleration = numbers["agent.acceleration"], BodyRadius = numbers["body.radius"], HeadHeight = numbers["head.height"],
            EyeFieldOfView = numbers["eyes.fov"], EyeNearClip = numbers["eyes.near"], CallInterval = numbers["call.interval"],
            SightLayers = layers, CallSound = call,
        };
    }

    private static float Number(Dictionary<string, (string Text, SourceSpot Spot)> values, string key, string path, List<LevelError> errors)
    {
        if (!values.TryGetValue(key, out var v))
        {
            // An absent key has no line to point at, hence line and column 0.
            errors.Add(new LevelError(path, 0, 0, $"missing key '{key}'"));
            return 0;
        }

        // Every number a monster takes is a size, a rate or a time: none is zero or below.
        if (!ParameterCheck.TryFloat(v.Text, out var f) || f <= 0)
        {
            errors.Add(v.Spot.Error($"{key} must be a number above 0, not '{v.Text}'"));
        }

        return f;
    }

    private static string Word(Dictionary<string, (string Text, SourceSpot Spot)> values, string key, string path, List<LevelError> errors)
    {
        // A key with nothing after its '=' counts as missing too.
        if (!values.TryGetValue(key, out var v) || v.Text.Length == 0)
        {
            errors.Add(new LevelError(path, 0, 0, $"missing key '{key}'"));
            return "";
        }

        return v.Text;
    }

    private static LayerMask Layers(Dictionary<string, (string Text, SourceSpot Spot)> values, string path, List<LevelError> errors)
    {
        var text = Word(values, "sight.layers", path, errors);
        GameLayers.Define(); // the names must be known before anything else starts, as in level-check
        var mask = 0;
        foreach (var name in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var layer = LayerMask.NameToLayer(name);
            if (layer < 0)
            {
                // The lookup cannot fail: this loop has names to visit only when Word found the
                // key with text.
                errors.Add(values["sight.layers"].Spot.Error($"sight.layers names no layer '{name}'"));
                continue;
            }

            // Each layer sets its own bit, so layers 3 and 5 give 8 + 32 = 40, and a repeated name
            // changes nothing.
            mask |= 1 << layer;
        }

        return mask;
    }
}
