namespace Vornhal.Game.Core;

/// <summary>
/// Everything that must outlive a scene: the player's choices for the next run, the results of the last
/// one, cached settings and the unlock flags. Main thread only. Nullable fields are caches of stored
/// values, filled on first use. The field names match the stored data and the analytics, hence the casing.
/// </summary>
public static partial class GameState
{
    // The next run, chosen in the menu.
    public static Mode mode;
    public static Difficulty difficulty;
    public static Enemy enemy;
    public static Level level;

    // The run in progress or just ended; reset when a level starts.
    public static int bagsCollected;
    public static int halloweenMultiplier;
    public static float levelTime;
    public static bool levelWon;
    public static bool eyeUsed;
    public static bool wasChased;
    public static int eyesCollected;

    // Caches of stored settings.
    public static int? lastWinDay;
    public static float? musicVolume;
    public static float? sensitivity;
    public static bool? socialOptIn;
    public static float? brightness;
    internal static bool? dynamicJoystickCache;
    internal static bool? tutorialFinishedCache;

    public static string nextVideoDate = string.Empty;

    // Unlock flags: unknown until the start-up load.
    public static bool? charlieUnlocked;
    public static bool? hospitalUnlocked;
    public static bool? endlessUnlocked;
    public static bool? trickOrTreatUnlocked;
    public static bool? doubleEnemyUnlocked;
    public static bool? dogUnlocked;

    // Routing between scenes.
    public static bool openStoreOnMenu;
    public static bool playingFirstTime;
    public static int playCounter;
    public static bool quitToMenu;
    public static bool returningFromLevel;

    /// <summary>When the last interstitial advertisement was shown, in real seconds of this process (pacing).</summary>
    public static double? lastInterstitialAt;

    static GameState() => Reset();

    /// <summary>Back to the values of a fresh start of the game (tests and the sim start from here).</summary>
    public static void Reset()
    {
        mode = Mode.STANDARD;
        difficulty = Difficulty.Normal;
        enemy = Enemy.Krasue;
        level = Level.Mansion;
        bagsCollected = 0;
        halloweenMultiplier = 1;
        levelTime = 0f;
        levelWon = false;
        eyeUsed = false;
        wasChased = false;
        eyesCollected = 0;
        lastWinDay = null;
        musicVolume = null;
        sensitivity = null;
        socialOptIn = null;
        brightness = null;
        dynamicJoystickCache = null;
        tutorialFinishedCache = null;
        nextVideoDate = string.Empty;
        charlieUnlocked = null;
        hospitalUnlocked = null;
        endlessUnlocked = null;
        trickOrTreatUnlocked = null;
        doubleEnemyUnlocked = null;
        dogUnlocked = null;
        openStoreOnMenu = false;
        playingFirstTime = false;
        playCounter = 0;
        quitToMenu = false;
        returningFromLevel = false;
        lastInterstitialAt = null;
    }
}
