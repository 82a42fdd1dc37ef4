using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;

namespace Vornhal.Engine.Localisation;

/// <summary>
/// The game's texts by term name, in the chosen language. A term without placeholders is formatted once
/// per language and then served from a cache, so labels may ask for it every frame. A missing term shows
/// its own name and is logged once; in the pseudo-language "keys" every term shows its name.
/// </summary>
public static class Localization
{
    private static readonly Dictionary<string, string> Plain = new(StringComparer.Ordinal);
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);
    private static LanguageBundle? bundle;
    private static bool showKeys;
    private static string? folder;

    /// <summary>Raised after the language changed, so visible texts can be fetched again.</summary>
    public static event Action? LanguageChanged;

    /// <summary>The current language's name: "English", "Turkce" or "keys".</summary>
    public static string Language { get; private set; } = LanguageFile.English;

    /// <summary>Where the .ftl files are; by default content/localisation. Setting it reloads the language.</summary>
    public static string? Folder
    {
        get => folder ?? ContentPaths.Combine("localisation");
        set
        {
            folder = value;
            bundle = null;
            Plain.Clear();
        }
    }

    public static void SetLanguage(string name)
    {
        Plain.Clear();
        ReportedMissing.Clear();
        if (string.Equals(name, LanguageFile.Keys, StringComparison.Ordinal))
        {
            showKeys = true;
            Language = LanguageFile.Keys;
            bundle = null;
        }
        else
        {
            var language = LanguageFile.Find(name);
            if (language is null)
            {
                Log.Warning("Localisation", $"There is no language called {name}; English is used.");
                language = LanguageFile.Find(LanguageFile.English);
            }

            showKeys = false;
            Language = language!.Value.Name;
            bundle = Load(language.Value);
        }

        LanguageChanged?.Invoke();
    }

    public static bool Has(string term) => showKeys || Current().Has(term);

    public static string Get(string term)
    {
        if (showKeys)
        {
            return term;
        }

        if (!Plain.TryGetValue(term, out var text))
        {
            text = Format(term, []);
            Plain[term] = text;
        }

        return text;
    }

    /// <summary>A term with placeholders, e.g. <c>Get("BagsProgress", ("collected", 4), ("total", 12))</c>.
    /// The result is a new string each call: a label keeps it until its values change.</summary>
    public static string Get(string term, params ReadOnlySpan<LocArg> args) => showKeys ? term : Format(term, args);

    private static string Format(string term, ReadOnlySpan<LocArg> args)
    {
        var text = Current().Format(term, args);
        if (text is not null)
        {
            return text;
        }

        if (ReportedMissing.Add(term))
        {
            Log.Warning("Localisation", $"The term {term} is missing in {Language}; its name is shown.");
        }

        return term;
    }

    private static LanguageBundle Current() => bundle ??= Load(LanguageFile.Find(Language) ?? LanguageFile.All[0]);

    private static LanguageBundle Load(LanguageFile language)
    {
        var dir = Folder;
        return LanguageBundle.Load(language, dir is null ? null : Path.Combine(dir, language.FileName));
    }
}
