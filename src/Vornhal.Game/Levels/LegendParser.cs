/*
 * Parses the lines of a legend section into entries keyed by symbol, reporting problems by line
 * and column. Parse hands each line to ParseLine, which splits off the symbol, cuts the rest into
 * tokens with Tokens, resolves the first as the kind and checks the others as parameters. A line
 * with any problem yields no entry, but the lines after it are still read.
 */
namespace Vornhal.Game.Levels;

/// <summary>Reads legend lines such as <c>d = drawer facing=west</c> and checks kinds and parameters.</summary>
internal static class LegendParser
{
    public static void Parse(TextSections.Section section, string file, Dictionary<char, LegendEntry> into, List<LevelError> errors)
    {
        foreach (var line in section.Lines)
        {
            var entry = ParseLine(line, file, errors);
            if (entry is null)
            {
                continue;
            }

            // Within one file the first entry stands and a repeat is an error; an entry from
            // another file is replaced, so the order in which files are parsed decides which
            // meaning holds.
            if (into.TryGetValue(entry.Symbol, out var earlier) && earlier.Source.File == file)
            {
                errors.Add(entry.Source.Error($"'{entry.Symbol}' is already in the legend at line {earlier.Source.Line}"));
                continue;
            }

            into[entry.Symbol] = entry;
        }
    }

    private static LegendEntry? ParseLine(TextSections.Line line, string file, List<LevelError> errors)
    {
        var text = line.Text;
        var start = 0;
        while (start < text.Length && char.IsWhiteSpace(text[start]))
        {
            start++;
        }

        var spot = new SourceSpot(file, line.Number, start + 1);
        // The search starts past the symbol, so the symbol character itself is not taken for the
        // separator.
        var eq = text.IndexOf('=', start + 1);
        // Only white space may stand between symbol and '=': 'ab = drawer' fails because 'b' is
        // left over.
        if (eq < 0 || text[(start + 1)..eq].Trim().Length > 0)
        {
            errors.Add(spot.Error("a legend line reads 'symbol = kind key=value ...', with one character as the symbol"));
            return null;
        }

        var symbol = text[start];
        if (PlanSymbols.IsBuiltIn(symbol) || symbol == '[')
        {
            errors.Add(spot.Error($"'{symbol}' is a built-in plan symbol and cannot be given another meaning"));
            return null;
        }

        var tokens = Tokens(text, eq + 1);
        if (tokens.Count == 0)
        {
            errors.Add(spot.Error($"'{symbol}' has no kind"));
            return null;
        }

        var (kindName, kindCol) = tokens[0];
        if (!LevelKinds.TryGet(kindName, out var kind))
        {
            errors.Add(new LevelError(file, line.Number, kindCol, $"unknown kind '{kindName}'"));
            return null;
        }

        var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
        // From here on problems are collected rather than returned at once, so one pass reports
        // every bad parameter on the line.
        var ok = true;
        for (var i = 1; i < tokens.Count; i++)
        {
            var (tok, col) = tokens[i];
            var at = new SourceSpot(file, line.Number, col);
            var split = tok.IndexOf('=');
            // Both sides must be non-empty: '=west' splits at 0 and 'facing=' at its last
            // character, so both fail. Splitting at the first '=' leaves later ones in the value.
            if (split <= 0 || split == tok.Length - 1)
            {
                errors.Add(at.Error($"'{tok}' should read key=value"));
                ok = false;
                continue;
            }

            var key = tok[..split];
            var value = tok[(split + 1)..];
            var problem = ParameterCheck.Problem(kind, key, value);
            if (problem is not null)
            {
                errors.Add(at.Error(problem));
                ok = false;
                continue;
            }

            // A key given twice keeps its last value.
            parameters[key] = value;
        }

        // A required parameter whose value was rejected above was not stored, so it is reported
        // here as well.
        foreach (var required in kind.Required)
        {
            if (!parameters.ContainsKey(required))
            {
                errors.Add(new LevelError(file, line.Number, kindCol, $"{kind.Name} needs {required}=..."));
                ok = false;
            }
        }

        return ok ? new LegendEntry(symbol, kind, parameters, spot) : null;
    }

    private static List<(string Text, int Column)> Tokens(string text, int from)
    {
        var list = new List<(string, int)>();
        var i = from;
        while (i < text.Length)
        {
            while (i < text.Length && char.IsWhiteSpace(text[i]))
            {
                i++;
            }

            var s = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]))
            {
                i++;
            }

            // Trailing white space leaves an empty run, which is dropped. Columns are 1-based in
            // the whole line: in 'd = drawer facing=west' the kind is at 5 and the parameter at
            // 12.
            if (i > s)
            {
                list.Add((text[s..i], s + 1));
            }
        }

        return list;
    }
}
