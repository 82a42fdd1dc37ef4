using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Progression;
using Vornhal.Services;
using Vornhal.Services.Ads;
using Vornhal.Services.Analytics;

namespace Vornhal;

/// <summary>
/// What every command does first: choose the data folder, open the stores and the log, put the desktop
/// services in place and choose the language.
/// </summary>
internal static class Startup
{
    /// <param name="ads">Overrides the stored advertisement setting (the sim's --ads).</param>
    /// <param name="adsCloseByThemselves">The sim's way: an advertisement closes by itself when its countdown ends.</param>
    public static void Configure(string dataFolder, bool logToConsole, string? language, AdAvailability? ads = null, bool adsCloseByThemselves = false)
    {
        DataPaths.Override = dataFolder;
        var clock = TimeProvider.System;
        Log.AddSink(new RotatingFileLogSink(DataPaths.Folder, clock));
        if (logToConsole)
        {
            Log.AddSink(new ConsoleLogSink(clock));
        }

        GameStorage.Configure(DataPaths.Folder);
        PlatformServices.Toast = new DesktopToast(clock);
        PlatformServices.ClockCheck = new DesktopClockCheck(clock);
        PlatformServices.Analytics = new ConsentGate(new DesktopAnalyticsClient(DataPaths.Folder));
        GameCalendar.Clock = clock;
        AnalyticsContext.Version = Program.Version;
        var adRule = ads ?? AdAvailability.FromPreference(PlayerPrefs.GetString(HouseAdvertisements.AvailabilityKey));
        var houseAds = new HouseAdvertisements(adRule) { ClosesByItself = adsCloseByThemselves };
        PlatformServices.Ads = houseAds;
        PlatformServices.Banners = new HouseBanner(() => houseAds.Availability);
        Localization.SetLanguage(language ?? StoredLanguage());
        Log.Info("Startup", $"Vornhal {Program.Version}; data in {DataPaths.Folder}; language {Localization.Language}; advertisements {adRule}.");
    }

    /// <summary>The language the player chose, as the consent screen stores it; English when none was chosen.</summary>
    private static string StoredLanguage() =>
        PlayerPrefs.GetString(PlayerPrefsKeys.LANGUAGE, "English") == "Turkce" ? "Turkce" : "English";
}
