using System.Globalization;

namespace Vornhal.Engine.Localisation;

/// <summary>The languages the game ships: the name the options store under "Language", its file and its culture.</summary>
public readonly record struct LanguageFile(string Name, string FileName, string Culture)
{
    public const string English = "English";
    public const string Turkish = "Turkce";

    /// <summary>The pseudo-language in which every term shows its own name (tests, checking a screen's terms).</summary>
    public const string Keys = "keys";

    public static readonly LanguageFile[] All =
    [
        new(English, "en.ftl", "en"),
        new(Turkish, "tr.ftl", "tr"),
    ];

    public CultureInfo CultureInfo => CultureInfo.GetCultureInfo(Culture);

    public static LanguageFile? Find(string name)
    {
        foreach (var l in All)
        {
            if (string.Equals(l.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return l;
            }
        }

        return null;
    }
}
