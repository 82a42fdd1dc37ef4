/*
 * Judges one key and value written for a kind and returns the message to show, or null when
 * nothing is wrong. Problem first makes sure the key is allowed, then tests the value by key.
 * TryFloat and TrySize do the parsing, and PlaceMaker calls them again on the same text, so a rule
 * changed there changes both the check and the placing.
 */
using System.Globalization;

namespace Vornhal.Game.Levels;

/// <summary>Checks one legend parameter against its kind, so a typo is caught where it was written.</summary>
internal static class ParameterCheck
{
    public static string? Problem(KindInfo kind, string key, string value)
    {
        var known = false;
        foreach (var p in LevelKinds.CommonParameters)
        {
            known |= p == key;
        }

        foreach (var p in kind.Parameters)
        {
            known |= p == key;
        }

        if (!known)
        {
            return $"{kind.Name} takes no parameter '{key}'";
        }

        // An arm is taken only when its value is bad, so a good value, or a key with no rule here,
        // ends in null. A height may be negative, because the limit is on its absolute value.
        return key switch
        {
            "facing" when !FacingMath.TryParse(value, out _) => $"facing must be north, east, south or west, not '{value}'",
            "height" when !TryFloat(value, out var h) || MathF.Abs(h) > LevelLimits.MaxStoreyHeight =>
                $"height must be a number of metres, at most {LevelLimits.MaxStoreyHeight} from the floor, not '{value}'",
            "index" when !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n is < 0 or > 3 =>
                $"index must be 0, 1, 2 or 3, not '{value}'",
            "size" when value != "room" && !TrySize(value, out _, out _) => $"size must be WxD in cells (e.g. 3x2) or room, not '{value}'",
            "hides" when value != "secret" => $"hides can only be 'secret', not '{value}'",
            "console" when value is not ("only" or "never") => $"console must be only or never, not '{value}'",
            "sound" when !AmbientSounds.Knows(value) => $"sound must be one of the game's sounds ({string.Join(", ", AmbientSounds.Groups)}), not '{value}'",
            "every" when !AmbientSounds.TryInterval(value, out _, out _) =>
                $"every is a range of whole seconds, MIN-MAX with 1 <= MIN < MAX <= {AmbientSounds.LongestWait} (e.g. 8-20), not '{value}'",
            _ => null,
        };
    }

    /// <summary>
    /// NaN and the infinities are refused here because NaN would slip past a limit written as
    /// 'greater than', such as the one on height.
    /// </summary>
    public static bool TryFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// Splits at the first 'x': 3x2 gives width 3 and depth 2, while x2, 3x and 0x2 fail. Each side
    /// runs from 1 to 99. Read the out values only on true, as a failure can leave one of them set.
    /// </summary>
    public static bool TrySize(string text, out int width, out int depth)
    {
        width = depth = 0;
        var x = text.IndexOf('x');
        return x > 0
            && int.TryParse(text[..x], NumberStyles.Integer, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text[(x + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out depth)
            && width is > 0 and < 100 && depth is > 0 and < 100;
    }
}
