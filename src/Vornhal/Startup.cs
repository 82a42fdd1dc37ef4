using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Progression;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression.Games;
using Vornhal.Services;
using Vornhal.Services.Ads;
using Vornhal.Services.Analytics;
using Vornhal.Services.Games;

namespace Vornhal;

/// <summary>
/// What every command does first: choose the data folder, open the stores and the log, put the desktop
/// services in place and choose the language.
/// </summary>
internal static class Startup
{
    // Held until the process ends; the operating system lets go of it however the process ends.
    private static DataFolderLock? folderLock;

    /// <summary>
    /// Takes the data folder (waiting up to <paramref name="waitForFolder"/> for another game to let go of it)
    /// and opens the log and the stores in it. A folder that cannot be used starts the session on memory,
    /// with one line in the log and on screen. Returns null to go on, or the one line to print before exiting
    /// when another game holds the folder.
    /// </summary>
    /// <param name="ads">Overrides the stored advertisement setting (the sim's --ads).</param>
    /// <param name="adsCloseByThemselves">The sim's way: an advertisement closes by itself when its countdown ends.</param>
    /// <param name="clock">The wall clock of the logs and the services: the computer's unless a sim fixes the calendar.</param>
    public static string? Configure(string? dataFolder, bool logToConsole, string? language, AdAvailability? ads = null, bool adsCloseByThemselves = false, TimeSpan waitForFolder = default, TimeProvider? clock = null)
    {
        clock ??= Runtime.SystemClock;
        var problem = dataFolder is null ? "no data folder: the home folder is not set or not absolute (set HOME, or give --data-dir)" : DataPaths.Problem(dataFolder);
        if (problem is null)
        {
            DataPaths.Override = dataFolder;
            folderLock = TakeFolder(dataFolder!, waitForFolder, out var refusal);
            if (folderLock is null)
            {
                return refusal;
            }
        }

        if (logToConsole)
        {
            Log.AddSink(new ConsoleLogSink(clock));
        }

        if (problem is null)
        {
            Log.AddSink(new RotatingFileLogSink(DataPaths.Folder, clock));
            GameStorage.Configure(DataPaths.Folder);
        }
        else
        {
            GameStorage.UseMemory(problem);
            if (!logToConsole)
            {
                Console.Error.WriteLine($"Nothing is saved this session: {problem}.");
            }
        }

        var folder = problem is null ? DataPaths.Folder : null;
        PlatformServices.Toast = new DesktopToast(clock);
        PlatformServices.ClockCheck = new DesktopClockCheck(clock);
        // ALSA on Linux, the wave input on Windows; elsewhere the custom screen says there is none.
        PlatformServices.Microphone = Vornhal.Services.Microphone.Microphones.ForThisMachine();
        PlatformServices.Analytics = new ConsentGate(new DesktopAnalyticsClient(folder));
        ConfigureGames(clock, folder);
        Game.Art.Audio.SoundLibrary.CacheFolder = folder is null ? null : Path.Combine(folder, "cache");
        AnalyticsContext.Version = Program.Version;
        var adRule = ads ?? AdAvailability.FromPreference(PlayerPrefs.GetString(HouseAdvertisements.AvailabilityKey));
        var houseAds = new HouseAdvertisements(adRule) { ClosesByItself = adsCloseByThemselves };
        PlatformServices.Ads = houseAds;
        PlatformServices.Banners = new HouseBanner(() => houseAds.Availability);
        Localization.SetLanguage(language ?? StoredLanguage());
        Log.Info("Startup", $"Vornhal {Program.Version}; data in {folder ?? "memory only"}; language {Localization.Language}; advertisements {adRule}.");
        return null;
    }

    private static DataFolderLock? TakeFolder(string folder, TimeSpan wait, out string? refusal)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var taken = DataFolderLock.TryTake(folder, out refusal);
            if (taken is not null || clock.Elapsed >= wait)
            {
                return taken;
            }

            Task.Delay(TimeSpan.FromMilliseconds(100)).Wait();
        }
    }

    /// <summary>
    /// The local games service, the snapshot folder and their disk thread. The thread finishes what is queued when the process ends,
    /// so an unlock made just before quitting is still written.
    /// </summary>
    /// <param name="folder">The data folder; null keeps the records in memory (a session that saves nothing).</param>
    private static void ConfigureGames(TimeProvider clock, string? folder)
    {
        var worker = new DiskWorker();
        var games = new LocalGamesService(folder is null ? null : Path.Combine(folder, LocalGamesService.FileName), clock, worker);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            games.Dispose();
            worker.Dispose();
        };
        PlatformServices.Games = games;
        if (folder is not null)
        {
            PlatformServices.SavedGames = new LocalSavedGames(() => SnapshotFolder.Current, clock, worker);
        }

        AchievementToasts.Follow(PlatformServices.Games);
        Social.SignInAtLaunch();
    }

    /// <summary>The language the player chose, as the consent screen stores it; English when none was chosen.</summary>
    private static string StoredLanguage() =>
        PlayerPrefs.GetString(PlayerPrefsKeys.LANGUAGE, "English") == "Turkce" ? "Turkce" : "English";
}
