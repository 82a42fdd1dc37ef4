using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The coin balance while a scene that holds it is loaded, kept under <see cref="PlayerPrefsKeys.COINS"/>.
/// Every credit reads the store again first, because the results screens write it directly; every change
/// posts <see cref="Messages.COINS"/> and every credit or debit is reported as "Coins".
/// </summary>
public sealed class CoinsManager : CustomSingleton<CoinsManager>
{
    public const int RewardedAdReward = 100;

    public int dailyStreakReward = 50;
    public int weeklyStreakReward = 300;

    private int coins;

    protected override void Awake() => coins = SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0);

    public int GetCoinsAvailable() => coins;

    public int GetStreakDailyReward() => dailyStreakReward;

    public int GetStreakWeeklyReward() => weeklyStreakReward;

    public void AddCoinsForDailyStreak() => Credit(dailyStreakReward);

    public void AddCoinsForWeeklyStreak() => Credit(weeklyStreakReward);

    public void AddCoinsForRewardedAd() => Credit(RewardedAdReward);

    /// <summary>Agreeing on the consent screen earns nothing; the screen calls this all the same.</summary>
    public void AddCoinsForGDPR()
    {
    }

    public bool BuyIfPossible(string? identifier)
    {
        var item = UnlockableItems.Find(identifier);
        if (item == null || coins < item.Price)
        {
            return false;
        }

        BuyProduct(item.Price);
        return true;
    }

    /// <summary>Debits <paramref name="amount"/>, but never past zero: a balance is never negative.</summary>
    public void BuyProduct(int amount)
    {
        amount = Math.Clamp(amount, 0, Math.Max(0, coins));
        coins -= amount;
        Store();
        CustomEvents.SendEvent("Coins", "Spent", amount);
        Messenger.Post(Messages.COINS, coins);
    }

    public void SetCoinsFromSnapshot(int amount)
    {
        coins = amount;
        Store();
        Messenger.Post(Messages.COINS, coins);
    }

    private void Credit(int amount)
    {
        coins = SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0);
        coins = Saturating.Add(coins, amount);
        Store();
        CustomEvents.SendEvent("Coins", "Earned", amount);
        Messenger.Post(Messages.COINS, coins);
    }

    private void Store()
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, coins);
        SecurePlayerPrefs.Save();
    }
}
