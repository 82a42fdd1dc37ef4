/*
 * Damages a text with one to four random edits, for tests that feed broken input to a parser.
 * Mutate makes the edits one after another on the same buffer, so a later edit can hit what an
 * earlier one left. Every draw comes from the one generator, Pick and Next included, so a run
 * repeats only with the same seed and the same calls in the same order.
 */
using System.Text;

namespace Vornhal.Cli.Tests.Fuzz;

/// <summary>Seeded damage to a good text: what an editor, a crash or a hostile hand might leave behind.</summary>
internal sealed class Mutator(int seed)
{
    // Values that have broken parsers before: non-numbers, out-of-range numbers, odd characters and shapes.
    private static readonly string[] Nasty =
    [
        "NaN", "Infinity", "-Infinity", "1e30", "1e309", "-1", "99999999999", "-2147483649", "0", "12.0", "0x10", "",
        "\"", "\\", "{", "}", "[", "]", ",", ":", "=", "#", "\0", "\u00ff", "\ud800", "ğışçöü", "\t", "\r\n", "null", "true",
        new string('9', 400), new string('[', 2000), new string('#', 300),
    ];

    private readonly Random random = new(seed);

    public string Mutate(string text)
    {
        var s = new StringBuilder(text);
        var edits = 1 + random.Next(4);
        for (var i = 0; i < edits; i++)
        {
            // An earlier edit may have emptied the text. The position is then 0, where inserts
            // still work and cuts take nothing.
            var at = s.Length == 0 ? 0 : random.Next(s.Length);
            switch (random.Next(6))
            {
                case 0:
                    s.Remove(at, Math.Min(s.Length - at, 1 + random.Next(40)));
                    break;
                case 1:
                    s.Insert(at, Pick(Nasty));
                    break;
                case 2:
                    if (s.Length > 0)
                    {
                        s[at] = (char)random.Next(1, 0x250);
                    }

                    break;
                case 3:
                    // Cuts off everything from the position on; position 0 leaves an empty text.
                    s.Length = at;
                    break;
                case 4:
                    // A number in the text swapped for a nasty one.
                    ReplaceNumber(s, at);
                    break;
                default:
                    var length = Math.Min(s.Length - at, random.Next(200));
                    // Doubles a stretch in place: with 10 characters, position 7 and a draw of
                    // 150, the last 3 are repeated.
                    s.Insert(at, s.ToString(at, length));
                    break;
            }
        }

        return s.ToString();
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public int Next(int max) => random.Next(max);

    private void ReplaceNumber(StringBuilder s, int from)
    {
        for (var i = from; i < s.Length; i++)
        {
            if (char.IsDigit(s[i]))
            {
                // Starting inside a number replaces only its tail: from the 2 of "120", the 1
                // stays. A minus sign also stays, and without a digit ahead nothing changes.
                var end = i;
                while (end < s.Length && (char.IsDigit(s[end]) || s[end] == '.'))
                {
                    end++;
                }

                s.Remove(i, end - i);
                s.Insert(i, Pick(Nasty));
                return;
            }
        }
    }
}
