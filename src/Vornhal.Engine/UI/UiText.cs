namespace Vornhal.Engine.UI;

/// <summary>
/// How widgets turn a localisation term into the text shown. The localisation module installs its lookup
/// with <see cref="SetResolver"/> and calls <see cref="LanguageChanged"/> when the language changes;
/// until then a term shows its own name.
/// </summary>
public static class UiText
{
    private static Func<string, string>? resolver;

    /// <summary>Rises whenever every term may read differently; labels compare it to know when to look up again.</summary>
    public static int Version { get; private set; }

    public static void SetResolver(Func<string, string>? lookup)
    {
        resolver = lookup;
        Version++;
    }

    public static void LanguageChanged() => Version++;

    public static string Resolve(string term) => resolver?.Invoke(term) ?? term;
}
