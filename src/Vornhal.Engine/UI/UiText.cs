namespace Vornhal.Engine.UI;

/// <summary>
/// How widgets turn a localisation term into the text shown. The localisation module installs its lookup
/// with <see cref="SetResolver"/> and calls <see cref="LanguageChanged"/> when the language changes;
/// until then a term shows its own name.
/// </summary>
public static class UiText
{
    private static Func<string, string>? resolver;
    private static Func<string, float, float>? measure;

    /// <summary>A label's lines stand this many times its font size apart.</summary>
    public const float LineSpacing = 1.15f;

    // Without a font to measure with (headless), a character is taken as half the font size wide: a
    // little wider than the window's font, so a layout made from the estimate never runs short of room.
    private const float EstimatedCharacterWidth = 0.5f;

    /// <summary>Rises whenever every term may read differently; labels compare it to know when to look up again.</summary>
    public static int Version { get; private set; }

    public static void SetResolver(Func<string, string>? lookup)
    {
        resolver = lookup;
        Version++;
    }

    public static void LanguageChanged() => Version++;

    public static string Resolve(string term) => resolver?.Invoke(term) ?? term;

    /// <summary>The window's renderer installs its font's measure (a line's width at a size, canvas units).</summary>
    public static void SetMeasure(Func<string, float, float>? lineWidth) => measure = lineWidth;

    /// <summary>The width of one line of <paramref name="line"/> at <paramref name="fontSize"/>, in canvas units.</summary>
    public static float Width(string line, float fontSize) =>
        measure?.Invoke(line, fontSize) ?? line.Length * fontSize * EstimatedCharacterWidth;

    /// <summary>
    /// Breaks <paramref name="text"/> into the lines a wrapped label of <paramref name="maxWidth"/> shows, word
    /// by word at the spaces and at every new line; a word wider than the label keeps a line of its own.
    /// </summary>
    public static void Wrap(string text, float fontSize, float maxWidth, Action<string> line, Func<string, float, float>? lineWidth = null)
    {
        lineWidth ??= Width;
        foreach (var paragraph in text.Split('\n'))
        {
            var current = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && lineWidth(candidate, fontSize) > maxWidth)
                {
                    line(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }

            line(current);
        }
    }

    /// <summary>How many lines <paramref name="text"/> takes in a wrapped label of <paramref name="maxWidth"/>.</summary>
    public static int CountLines(string text, float fontSize, float maxWidth)
    {
        var count = 0;
        Wrap(text, fontSize, maxWidth, _ => count++);
        return count;
    }
}
