/*
 * Checks the sound names and wait ranges written for ambience volumes, taking the names from the
 * sound catalogue so that there is no second list to maintain.
 */
using System.Globalization;
using Vornhal.Game.Art.Audio.Sounds;

namespace Vornhal.Game.Levels;

/// <summary>What an ambience volume may name: the sound groups the game makes, and waits written MIN-MAX in whole seconds.</summary>
public static class AmbientSounds
{
    public const int LongestWait = 600;

    public static IEnumerable<string> Groups => SoundCatalog.All.Select(r => r.Group).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal);

    public static bool Knows(string group)
    {
        foreach (var r in SoundCatalog.All)
        {
            if (r.Group == group)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// "5-20" gives 5 and 20. Signs, spaces, a zero minimum and equal bounds are refused. Use the
    /// out values only on true: "20-5" returns false yet leaves 20 and 5 in them.
    /// </summary>
    public static bool TryInterval(string text, out int min, out int max)
    {
        min = max = 0;
        var dash = text.IndexOf('-');
        return dash > 0
            && int.TryParse(text[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out min)
            && int.TryParse(text[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out max)
            && min >= 1 && max > min && max <= LongestWait;
    }
}
