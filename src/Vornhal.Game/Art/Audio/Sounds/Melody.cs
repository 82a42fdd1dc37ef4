namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// A tune written as text, for the props that play music: notes separated by spaces, each a MIDI number and a
/// length in beats after a colon ("72:1.5"); "r" is a rest ("r:1"). Several voices share one beat clock.
/// </summary>
internal static class Melody
{
    /// <summary>Each note's start and length in beats and its MIDI pitch.</summary>
    public static List<(float Beat, float Beats, int Midi)> Parse(string tune)
    {
        var notes = new List<(float, float, int)>();
        var beat = 0f;
        foreach (var word in tune.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = word.IndexOf(':', StringComparison.Ordinal);
            var length = float.Parse(word.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
            if (word[0] != 'r')
            {
                notes.Add((beat, length, int.Parse(word.AsSpan(0, colon), System.Globalization.CultureInfo.InvariantCulture)));
            }

            beat += length;
        }

        return notes;
    }

    /// <summary>The tune's length in beats, rests included.</summary>
    public static float Beats(string tune)
    {
        var sum = 0f;
        foreach (var word in tune.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            sum += float.Parse(word.AsSpan(word.IndexOf(':', StringComparison.Ordinal) + 1), System.Globalization.CultureInfo.InvariantCulture);
        }

        return sum;
    }
}
