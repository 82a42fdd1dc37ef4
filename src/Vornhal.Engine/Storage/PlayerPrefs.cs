/*
 * Forwards every call to the store GameStorage.Prefs holds at that moment, so Configure or
 * UseMemory redirects later calls and drops unsaved values.
 */
namespace Vornhal.Engine.Storage;

/// <summary>The plain preference store as game code reaches it: options, best times, counters. Booleans are 1 and 0; only a stored 1 reads as true.</summary>
public static class PlayerPrefs
{
    public static bool HasKey(string key) => GameStorage.Prefs.HasKey(key);

    /// <summary>
    /// Types are not converted: a key holding the float 2 gives the default here, not 2.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => GameStorage.Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => GameStorage.Prefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => GameStorage.Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => GameStorage.Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => GameStorage.Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => GameStorage.Prefs.SetString(key, value);

    /// <summary>
    /// A stored 2 reads as false even when the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GameStorage.Prefs.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => GameStorage.Prefs.SetBool(key, value);

    public static void DeleteKey(string key) => GameStorage.Prefs.DeleteKey(key);

    /// <summary>
    /// Empties memory only; the file keeps its values until Save succeeds.
    /// </summary>
    public static void DeleteAll() => GameStorage.Prefs.DeleteAll();

    /// <summary>
    /// Also true when nothing is written: a memory-only store, or no changes while the file exists.
    /// </summary>
    public static bool Save() => GameStorage.Prefs.Save();
}
