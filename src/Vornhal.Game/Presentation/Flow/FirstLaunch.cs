using System.Globalization;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// What the first scene reads and records: the play counter, the cohort drawn once, the consent answer and
/// the chosen language. Dates come from the runtime's wall clock, so a sim or a test can fix the day.
/// </summary>
public static class FirstLaunch
{
    public static TimeProvider Clock => GameCalendar.Clock;

    public static bool NeedsConsent => !PlayerPrefs.HasKey(PlayerPrefsKeys.GDPR_CONSENT);

    public static bool NeedsLanguage => !PlayerPrefs.HasKey(PlayerPrefsKeys.LANGUAGE);

    /// <summary>Run once as the first scene starts.</summary>
    public static void Begin()
    {
        EncryptedValuesManager.LoadIntoGameState();
        // The first scene decides: a game whose consent question was never answered is on its first run
        // (and gets the story and the tutorial). From the second launch on the stored flag says so too,
        // so a later load of the stored values (the menu's) does not make a returning player new again.
        GameState.playingFirstTime = !PlayerPrefs.HasKey(PlayerPrefsKeys.GDPR_FIRST);
        if (!GameState.playingFirstTime && SecurePlayerPrefs.GetInt(PlayerPrefsKeys.PLAYING_FIRST_TIME, 1) != 0)
        {
            SecurePlayerPrefs.SetInt(PlayerPrefsKeys.PLAYING_FIRST_TIME, 0);
            SecurePlayerPrefs.Save();
        }

        // The first launch writes down that the tutorial is still to come: a game quit before finishing it
        // would otherwise read, next time, like one that played before the tutorial existed.
        if (GameState.playingFirstTime && !PlayerPrefs.HasKey(PlayerPrefsKeys.TUTORIAL_FINISHED))
        {
            PlayerPrefs.SetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, false);
            PlayerPrefs.Save();
        }

        GameState.playCounter = PlayerPrefs.GetInt(PlayerPrefsKeys.PLAY_COUNTER);
        // A "PostGameAd" reached without a play request leads out of a level, never into one.
        GameState.returningFromLevel = true;
        DrawCohort();
    }

    public static void RecordConsent(bool given)
    {
        PlayerPrefs.SetInt(PlayerPrefsKeys.GDPR_FIRST, 1);
        AnalyticsConsent.Record(given);
    }

    /// <summary>Stores "English" or "Turkce" and switches the texts to it.</summary>
    public static void ChooseLanguage(string language)
    {
        PlayerPrefs.SetString(PlayerPrefsKeys.LANGUAGE, language);
        PlayerPrefs.Save();
        if (Localization.Language != LanguageFile.Keys)
        {
            Localization.SetLanguage(language);
        }
    }

    /// <summary>The first-run day as year-month-day without padding, and a cohort from 1 to 64; both drawn once.</summary>
    private static void DrawCohort()
    {
        if (PlayerPrefs.HasKey(PlayerPrefsKeys.COHORTDT) && PlayerPrefs.HasKey(PlayerPrefsKeys.COHORTID))
        {
            return;
        }

        var today = Clock.GetLocalNow();
        PlayerPrefs.SetString(PlayerPrefsKeys.COHORTDT, string.Create(CultureInfo.InvariantCulture, $"{today.Year}-{today.Month}-{today.Day}"));
        PlayerPrefs.SetInt(PlayerPrefsKeys.COHORTID, GameRandom.Range(1, 65));
        PlayerPrefs.Save();
    }
}
