using Linguini.Bundle;
using Linguini.Bundle.Builder;
using Linguini.Bundle.Errors;
using Linguini.Shared.Types.Bundle;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Localisation;

/// <summary>
/// One language's terms, read from its .ftl file and the companion files beside it that share its stem
/// (en.ftl, then en.journal.ftl, en.props.ftl and so on, by name), so a long text such as a story can
/// live in a file of its own. A file with errors logs each of them and keeps every term that parsed; a
/// missing main file leaves the bundle empty, so every term shows its name.
/// </summary>
internal sealed class LanguageBundle
{
    private readonly FluentBundle bundle;
    private readonly Dictionary<string, IFluentType> args = new(StringComparer.Ordinal);

    private LanguageBundle(FluentBundle bundle) => this.bundle = bundle;

    public static LanguageBundle Load(LanguageFile language, string? path)
    {
        // Isolation marks around placeables help mixed-direction scripts; our languages are left to right
        // and the marks would show as boxes in a font without them.
        var bundle = LinguiniBuilder.Builder()
            .CultureInfo(language.CultureInfo)
            .SkipResources()
            .SetUseIsolating(false)
            .UncheckedBuild();
        if (path is null || !File.Exists(path))
        {
            Log.Error("Localisation", $"The {language.Name} texts were not found at {path ?? "(no content folder)"}; terms show their names.");
            return new LanguageBundle(bundle);
        }

        if (!AddFile(bundle, language, path))
        {
            return new LanguageBundle(bundle);
        }

        foreach (var companion in Companions(path))
        {
            AddFile(bundle, language, companion);
        }

        return new LanguageBundle(bundle);
    }

    /// <summary>The files beside <paramref name="path"/> named after its stem (en.ftl: en.*.ftl), in name order.</summary>
    internal static IReadOnlyList<string> Companions(string path)
    {
        var dir = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(dir) || !Directory.Exists(dir))
        {
            return [];
        }

        var found = Directory.GetFiles(dir, Path.GetFileNameWithoutExtension(path) + ".*.ftl");
        Array.Sort(found, StringComparer.Ordinal);
        return found;
    }

    private static bool AddFile(FluentBundle bundle, LanguageFile language, string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Localisation", $"The {language.Name} texts at {path} could not be read ({e.Message}); terms show their names.");
            return false;
        }

        if (!bundle.AddResource(text, out var errors) && errors is not null)
        {
            foreach (var error in errors)
            {
                Log.Error("Localisation", $"{path}:{Row(error)}: {error}");
            }
        }

        return true;
    }

    public bool Has(string term) => bundle.HasMessage(term);

    public IEnumerable<string> Terms => bundle.GetMessageEnumerable();

    /// <summary>Formats a term; null when the language has no such term. Resolution errors are logged once per term.</summary>
    public string? Format(string term, ReadOnlySpan<LocArg> values)
    {
        if (!bundle.HasMessage(term))
        {
            return null;
        }

        args.Clear();
        foreach (var v in values)
        {
            args[v.Name] = v.IsText ? (FluentString)v.Text! : (FluentNumber)v.Number;
        }

        bundle.TryGetAttrMessage(term, args.Count == 0 ? null : args, out var errors, out var message);
        if (errors is { Count: > 0 })
        {
            Log.Once(LogLevel.Warning, $"loc-resolve:{bundle.Culture.Name}:{term}", "Localisation", $"The term {term} has errors: {string.Join("; ", errors)}");
        }

        return message ?? term;
    }

    private static string Row(FluentError error) => error.GetSpan() is { } span ? span.Row.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?";
}
