/*
 * Splits two picture names into alternating digit and non-digit runs and compares them pair by
 * pair; the first pair that differs decides the order.
 */
using System.Globalization;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Orders light-map entries by their pictures' names with numbers compared as numbers, so "map_2" comes
/// before "map_10" and both light sets line up index for index.
/// </summary>
public sealed class AlphanumLightmapComparatorFast : IComparer<LightmapData>
{
    public int Compare(LightmapData? x, LightmapData? y)
    {
        var a = x?.lightmapColor?.ToString();
        var b = y?.lightmapColor?.ToString();
        // An entry without a picture name compares equal to whatever it meets.
        return a == null || b == null ? 0 : CompareText(a, b);
    }

    public static int CompareText(string a, string b)
    {
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            var runA = Run(a, ref i);
            var runB = Run(b, ref j);
            int c;
            if (char.IsDigit(runA[0]) && char.IsDigit(runB[0])
                && decimal.TryParse(runA, NumberStyles.None, CultureInfo.InvariantCulture, out var na)
                && decimal.TryParse(runB, NumberStyles.None, CultureInfo.InvariantCulture, out var nb))
            {
                c = na.CompareTo(nb);
            }
            else
            {
                // Also reached by digit runs too long for a decimal, which are then compared as
                // text.
                c = string.Compare(runA, runB, CultureInfo.CurrentCulture, CompareOptions.None);
            }

            if (c != 0)
            {
                return c;
            }
        }

        // When the compared runs are all equal, the shorter name goes first: "map_2" before
        // "map_02", as 5 - 6 = -1.
        return a.Length - b.Length;
    }

    /// <summary>
    /// Needs at below s.Length; it then takes at least one character, so the caller's loop ends and
    /// runA[0] exists.
    /// </summary>
    private static string Run(string s, ref int at)
    {
        var start = at;
        var digits = char.IsDigit(s[at]);
        while (at < s.Length && char.IsDigit(s[at]) == digits)
        {
            at++;
        }

        return s[start..at];
    }
}
