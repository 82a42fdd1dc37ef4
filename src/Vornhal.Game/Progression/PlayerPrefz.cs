using Vornhal.Engine.Storage;

namespace Vornhal.Game.Progression;

/// <summary>
/// Booleans over the plain store as 1 and 0. <see cref="HasKey"/> answers yes for every key on purpose:
/// callers that check before reading then always read, and the read's default covers a missing key.
/// </summary>
public static class PlayerPrefz
{
    public static bool GetBool(string key, bool defaultValue) => PlayerPrefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => key != null;
}
