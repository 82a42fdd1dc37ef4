using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The two stores the game uses, behind <see cref="PlayerPrefs"/> and <see cref="SecurePlayerPrefs"/>.
/// The executable configures them in the data folder at start-up and saves them on quit; until then they
/// live in memory only, so a test that never configures storage never touches the player's files.
/// </summary>
public static class GameStorage
{
    public const string PrefsFileName = "prefs.json";
    public const string SecureFileName = "secure.json";
    public const string KeyFileName = "secure.key";

    private static PreferenceStore prefs = new(null);
    private static PreferenceStore secure = new SecurePreferenceStore(null, new HmacValueSigner(new byte[SecretKeyFile.Length]));
    private static string? folderProblem;

    public static PreferenceStore Prefs => prefs;

    public static PreferenceStore Secure => secure;

    /// <summary>
    /// Why this session's progress is not saved (the data folder cannot be used, or a store's file cannot be
    /// read); null when everything is saved as usual. The game shows it on every screen.
    /// </summary>
    public static string? NotSavedReason => folderProblem ?? secure.NotSavedReason ?? prefs.NotSavedReason;

    /// <summary>Opens both stores in <paramref name="dataFolder"/> (made if missing), dropping any unsaved values of the old ones.</summary>
    public static void Configure(string dataFolder)
    {
        folderProblem = null;
        Directory.CreateDirectory(dataFolder);
        prefs = new PreferenceStore(Path.Combine(dataFolder, PrefsFileName));
        secure = new SecurePreferenceStore(Path.Combine(dataFolder, SecureFileName), Path.Combine(dataFolder, KeyFileName));
        Log.Info("Storage", $"Preferences are kept in {dataFolder}.");
    }

    /// <summary>Fresh stores in memory only (tests of game code).</summary>
    public static void UseMemory() => UseMemory(null);

    /// <summary>Fresh stores in memory only, for the session, because the data folder cannot be used (<paramref name="reason"/> says why).</summary>
    public static void UseMemory(string? reason)
    {
        folderProblem = reason;
        if (reason is not null)
        {
            Log.Error("Storage", $"Nothing is saved this session: {reason}. Preferences and progress are kept in memory only.");
        }

        prefs = new PreferenceStore(null);
        secure = new SecurePreferenceStore(null, new HmacValueSigner(new byte[SecretKeyFile.Length]));
    }

    /// <summary>Saves both stores when the game asks to quit; the host also calls <see cref="SaveAll"/> when its window closes.</summary>
    public static void SaveOnQuit(Runtime runtime) => runtime.QuitRequested += () => SaveAll();

    /// <summary>Saves both stores; false when either could not be written (each failure is logged).</summary>
    public static bool SaveAll()
    {
        var a = prefs.Save();
        var b = secure.Save();
        return a && b;
    }
}
