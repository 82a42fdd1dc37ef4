namespace Vornhal.Engine.Services;

/// <summary>
/// The current implementation of each platform service. Everything starts as its null form, so the game
/// and its tests run with no platform at all; the executable installs the desktop forms at start-up.
/// </summary>
public static class PlatformServices
{
    public static IGamesService Games { get; set; } = new NullGamesService();

    public static ISavedGames SavedGames { get; set; } = new NullSavedGames();

    /// <summary>The game's own snapshot picker, for a saved-games service that has none.</summary>
    public static ISnapshotPicker SnapshotPicker { get; set; } = new NullSnapshotPicker();

    public static IAdvertisements Ads { get; set; } = new NullAdvertisements();

    public static IBanners Banners { get; set; } = new NullBanners();

    public static IAnalyticsClient Analytics { get; set; } = new NullAnalyticsClient();

    public static IToastService Toast { get; set; } = new NullToastService();

    public static IPicturePicker PicturePicker { get; set; } = new NullPicturePicker();

    public static IMicrophone Microphone { get; set; } = new NullMicrophone();

    public static IClockCheck ClockCheck { get; set; } = new NullClockCheck();

    /// <summary>Puts every null form back (tests start clean).</summary>
    public static void Reset()
    {
        Games = new NullGamesService();
        SavedGames = new NullSavedGames();
        SnapshotPicker = new NullSnapshotPicker();
        Ads = new NullAdvertisements();
        Banners = new NullBanners();
        Analytics = new NullAnalyticsClient();
        Toast = new NullToastService();
        PicturePicker = new NullPicturePicker();
        Microphone = new NullMicrophone();
        ClockCheck = new NullClockCheck();
        ServiceCallbacks.Clear();
    }
}
