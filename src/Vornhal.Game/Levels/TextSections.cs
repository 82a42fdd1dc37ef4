namespace Vornhal.Game.Levels;

/// <summary>
/// Splits a level text file into [sections]. Outside grid sections, '#' at a line's start or after a space starts a
/// comment; grid sections keep every line as it is, because '#' is a wall there.
/// </summary>
internal static class TextSections
{
    public sealed record Line(int Number, string Text);

    public sealed record Section(string Name, int HeaderLine, List<Line> Lines);

    public static List<Section> Split(string[] lines, Func<string, bool> isGrid)
    {
        var sections = new List<Section>();
        var current = new Section("", 0, []);
        sections.Add(current);
        for (var i = 0; i < lines.Length; i++)
        {
            var raw = lines[i].TrimEnd('\r');
            var trimmed = raw.Trim();
            if (trimmed.Length > 2 && trimmed[0] == '[' && trimmed[^1] == ']' && raw[0] == '[')
            {
                current = new Section(trimmed[1..^1].Trim().ToLowerInvariant(), i + 1, []);
                sections.Add(current);
                continue;
            }

            if (isGrid(current.Name))
            {
                current.Lines.Add(new Line(i + 1, raw));
                continue;
            }

            var text = StripComment(raw);
            if (text.Trim().Length > 0)
            {
                current.Lines.Add(new Line(i + 1, text));
            }
        }

        foreach (var s in sections)
        {
            if (isGrid(s.Name))
            {
                while (s.Lines.Count > 0 && s.Lines[^1].Text.Trim().Length == 0)
                {
                    s.Lines.RemoveAt(s.Lines.Count - 1);
                }
            }
        }

        return sections;
    }

    private static string StripComment(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '#' && (i == 0 || char.IsWhiteSpace(text[i - 1])))
            {
                // "# = wall" in a legend would be a comment; '#' is built in and never a legend symbol.
                return text[..i];
            }
        }

        return text;
    }
}
