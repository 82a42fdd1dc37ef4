using Linguini.Bundle;
using Linguini.Bundle.Builder;
using Linguini.Bundle.Errors;
using Linguini.Shared.Types.Bundle;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Localisation;

/// <summary>
/// One language's terms, read from its .ftl file. A file with errors logs each of them and keeps every
/// term that parsed; a missing file leaves the bundle empty, so every term shows its name.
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

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Localisation", $"The {language.Name} texts at {path} could not be read ({e.Message}); terms show their names.");
            return new LanguageBundle(bundle);
        }

        if (!bundle.AddResource(text, out var errors) && errors is not null)
        {
            foreach (var error in errors)
            {
                Log.Error("Localisation", $"{path}:{Row(error)}: {error}");
            }
        }

        return new LanguageBundle(bundle);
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
