using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The language drop-down. A new language is stored as the consent screen stores it and the menu is
/// built again, so every text on show is in the new language.
/// </summary>
public sealed class OptionsLanguage : Behaviour
{
    public static readonly string[] Languages = [LanguageFile.English, LanguageFile.Turkish];

    public Dropdown? dropdown;

    /// <summary>Called after the language changed; the menu rebuilds itself here.</summary>
    public Action? rebuild;

    protected override void Start() =>
        dropdown?.SetValueWithoutNotify(Localization.Language == LanguageFile.Turkish ? 1 : 0);

    public void OnValueChanged(int index)
    {
        var language = Languages[Math.Clamp(index, 0, Languages.Length - 1)];
        if (language == Localization.Language)
        {
            return;
        }

        PlayerPrefs.SetString(PlayerPrefsKeys.LANGUAGE, language);
        Localization.SetLanguage(language);
        rebuild?.Invoke();
    }
}
