using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// Loads the unlock flags, the first-run flag and the next-video date from the tamper-resistant store into
/// <see cref="GameState"/> at start, and unlocks items when <see cref="Messages.PRODUCT_UNLOCKED"/> names one.
/// A flag known already in this process (an unlock, a snapshot) is never read over.
/// </summary>
public sealed class EncryptedValuesManager : CustomSingleton<EncryptedValuesManager>
{
    protected override void Start()
    {
        LoadIntoGameState();
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, UnlockProduct);
    }

    public static void LoadIntoGameState()
    {
        if (string.IsNullOrEmpty(GameState.nextVideoDate))
        {
            GameState.nextVideoDate = SecurePlayerPrefs.GetString(PlayerPrefsKeys.NEXT_VIDEO, string.Empty);
        }

        foreach (var item in UnlockableItems.All)
        {
            if (item.Read() == null)
            {
                item.Write(SecurePlayerPrefs.GetInt(item.Key, 0) == 1);
            }
        }

        GameState.playingFirstTime = SecurePlayerPrefs.GetInt(PlayerPrefsKeys.PLAYING_FIRST_TIME, 1) == 1;
    }

    /// <summary>Marks one item unlocked, in memory and in the store; anything but a known identifier changes nothing.</summary>
    public void UnlockProduct(string? identifier) => Unlock(identifier);

    public static bool Unlock(string? identifier)
    {
        var item = UnlockableItems.Find(identifier);
        if (item == null)
        {
            return false;
        }

        item.Write(true);
        SecurePlayerPrefs.SetInt(item.Key, 1);
        SecurePlayerPrefs.Save();
        return true;
    }

    public void SetNextVideoDate(string text)
    {
        SecurePlayerPrefs.SetString(PlayerPrefsKeys.NEXT_VIDEO, text);
        SecurePlayerPrefs.Save();
    }
}
