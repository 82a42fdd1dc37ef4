/*
 * Gathers the key texts used by the progression code, so that reader and writer of a value agree
 * on its name. The keys fall into two groups by the store that holds them, one tamper-resistant
 * and one plain, and a key must be used with the same store on both sides. Two entries are pieces
 * for building keys, not whole keys.
 */
namespace Vornhal.Game.Progression;

/// <summary>The names of every stored value. Renaming one loses what players have stored under it.</summary>
public static class PlayerPrefsKeys
{
    // Tamper-resistant store: values with economic worth.
    public const string COINS = "COINS";
    public const string ENEMY_CHARLIE = "ENEMY_CHARLIE";
    public const string HOSPITAL_LEVEL = "HOSPITAL_LEVEL";
    public const string MODE_ENDLESS = "MODE_ENDLESS";
    public const string MODE_TRICK_OR_TREAT = "MODE_TRICK_OR_TREAT";
    public const string MODE_DOUBLE_ENEMY = "MODE_DOUBLE_ENEMY";
    public const string DOG = "DOG";
    public const string PLAYING_FIRST_TIME = "PLAYING_FIRST_TIME";
    public const string NEXT_VIDEO = "NEXT_VIDEO";

    // Plain store: options, best times, streak, consent, journal, counters.
    public const string MUSIC_VOLUME = "musicVolume";
    public const string BRIGHTNESS = "brightness";
    public const string SENSITIVITY = "sensitivity";
    public const string DYNAMIC_JOYSTICK_ENABLED = "dynamicJoystickEnabled";
    public const string TUTORIAL_FINISHED = "TUTORIAL_FINISHED";
    /// <summary>
    /// Social reads this with a default of true, so a player who never chose counts as opted in.
    /// </summary>
    public const string SOCIAL_NETWORKS = "SOCIAL_NETWORKS";
    public const string STREAK = "STREAK";
    public const string LAST_TIME_PLAY = "LAST_TIME_PLAY";
    public const string LAST_LAUNCH_DAY = "LAST_LAUNCH_DAY";
    public const string LAST_WIN_DAY = "LAST_WIN_DAY";
    public const string ENDLESS_BEST_SCORE = "ENDLESS_BEST_SCORE";
    /// <summary>
    /// Fifteen best times follow, three places by five difficulties, each key built as place,
    /// difficulty and TIME, such as HOSPITAL_HARD_TIME.
    /// </summary>
    public const string MANSION_CASUAL_TIME = "MANSION_CASUAL_TIME";
    public const string MANSION_EASY_TIME = "MANSION_EASY_TIME";
    public const string MANSION_NORMAL_TIME = "MANSION_NORMAL_TIME";
    public const string MANSION_HARD_TIME = "MANSION_HARD_TIME";
    public const string MANSION_NIGHTMARE_TIME = "MANSION_NIGHTMARE_TIME";
    public const string HOSPITAL_CASUAL_TIME = "HOSPITAL_CASUAL_TIME";
    public const string HOSPITAL_EASY_TIME = "HOSPITAL_EASY_TIME";
    public const string HOSPITAL_NORMAL_TIME = "HOSPITAL_NORMAL_TIME";
    public const string HOSPITAL_HARD_TIME = "HOSPITAL_HARD_TIME";
    public const string HOSPITAL_NIGHTMARE_TIME = "HOSPITAL_NIGHTMARE_TIME";
    public const string SCHOOL_CASUAL_TIME = "SCHOOL_CASUAL_TIME";
    public const string SCHOOL_EASY_TIME = "SCHOOL_EASY_TIME";
    public const string SCHOOL_NORMAL_TIME = "SCHOOL_NORMAL_TIME";
    public const string SCHOOL_HARD_TIME = "SCHOOL_HARD_TIME";
    public const string SCHOOL_NIGHTMARE_TIME = "SCHOOL_NIGHTMARE_TIME";
    /// <summary>
    /// An ending to be joined to another key, not a key by itself.
    /// </summary>
    public const string SANDBOX_SUFFIX = "_SANDBOX";
    public const string PLAY_COUNTER = "PLAY_COUNTER";
    public const string COHORTDT = "COHORTDT";
    public const string COHORTID = "COHORTID";
    public const string GDPR_CONSENT = "GDPRConsentAppodeal";
    public const string GDPR_FIRST = "GDPRfirst";
    public const string LOCATION_PERMISSION_ASKED = "LOCATION_PERMISSION_ASKED";
    public const string LANGUAGE = "Language";
    public const string FIRST_PANEL_CLOSED = "ilkpanelkapa";
    public const string PRE_REGISTRATION = "onkayit";
    /// <summary>
    /// A beginning to be completed by the code that uses it; changing it would orphan every entry
    /// stored under it.
    /// </summary>
    public const string JOURNAL_PREFIX = "journal_";
    public const string PERSISTENT = "Persistent";
    public const string GAME_OPEN_COUNTER = "gameOpenCounter";

    // Desktop options beyond the phone's.
    public const string REDUCE_FLASHING = "REDUCE_FLASHING";
    public const string ADS_AVAILABILITY = "ADS_AVAILABILITY";
    /// <summary>
    /// SnapshotFolder.Set stores the trimmed path here, or an empty text for the default folder.
    /// The getter checks the path again, so an unusable value falls back to the default with a
    /// warning.
    /// </summary>
    public const string SNAPSHOT_FOLDER = "SNAPSHOT_FOLDER";
}
