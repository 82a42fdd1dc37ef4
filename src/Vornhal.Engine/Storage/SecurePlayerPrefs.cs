/*
 * Passes each call to the store that GameStorage.Secure gives at that moment and keeps no copy, so
 * values, signing and saving are all the store's business.
 */
namespace Vornhal.Engine.Storage;

/// <summary>The tamper-resistant store as game code reaches it: coins, unlocks, the first-run flag. Booleans are 1 and 0; only a stored 1 reads as true.</summary>
public static class SecurePlayerPrefs
{
    public static bool HasKey(string key) => GameStorage.Secure.HasKey(key);

    /// <summary>
    /// The default goes along to the store, which decides when it applies; a caller who leaves it
    /// out passes 0.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => GameStorage.Secure.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => GameStorage.Secure.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => GameStorage.Secure.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => GameStorage.Secure.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => GameStorage.Secure.GetString(key, defaultValue);

    public static void SetString(string key, string value) => GameStorage.Secure.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GameStorage.Secure.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => GameStorage.Secure.SetBool(key, value);

    public static void DeleteKey(string key) => GameStorage.Secure.DeleteKey(key);

    public static void DeleteAll() => GameStorage.Secure.DeleteAll();

    /// <summary>
    /// Returns the store's own result, so a caller can react to false. No setter in this class
    /// calls it.
    /// </summary>
    public static bool Save() => GameStorage.Secure.Save();
}
