using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Analytics;

/// <summary>
/// The player's answer to "May we keep these events?", as stored. Changing it takes effect at once: a yes
/// lets the events held since the launch through, a no drops them and erases what was kept before.
/// </summary>
public static class AnalyticsConsent
{
    /// <summary>True after a yes, false after a no, null while the question was never answered.</summary>
    public static bool? Answer => PlayerPrefs.HasKey(PlayerPrefsKeys.GDPR_CONSENT)
        ? PlayerPrefs.GetInt(PlayerPrefsKeys.GDPR_CONSENT) == 1
        : null;

    public static bool Given => Answer == true;

    public static void Record(bool given)
    {
        PlayerPrefs.SetInt(PlayerPrefsKeys.GDPR_CONSENT, given ? 1 : 0);
        PlayerPrefs.Save();
        if (given)
        {
            (PlatformServices.Analytics as ConsentGate)?.Release();
        }
        else
        {
            PlatformServices.Analytics.Erase();
        }
    }
}
