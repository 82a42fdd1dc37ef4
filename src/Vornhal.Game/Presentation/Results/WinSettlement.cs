using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Results;

/// <summary>
/// What a visit to the results screen settles: the best time or endless score, the coins paid straight
/// into the stored total, and the Hospital's unlock on the first win. The screen only shows the outcome.
/// </summary>
public static class WinSettlement
{
    public static WinOutcome Settle()
    {
        var config = LevelConfig.Current;
        var outcome = GameState.enemy == Enemy.Sandbox ? Timed(config.bagsToCollect, BestTimeKeys.Sandbox(GameState.level, GameState.difficulty))
            : GameState.mode == Mode.ENDLESS ? Endless()
            : Timed(config.bagsToCollect * (GameState.mode == Mode.HALLOWEEN ? GameState.halloweenMultiplier : 1), config.bestScorePlayerPrefsKey);

        var total = SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0);
        if (outcome.CoinsToEarn > 0)
        {
            // Practice pays half; endless pays half its bags, never doubled; a real escape doubles on the day's first win.
            var multiplier = GameState.enemy == Enemy.Sandbox || outcome.Endless ? 1 : FirstWinOfTheDay.Multiplier();
            var earned = GameState.enemy == Enemy.Sandbox ? outcome.CoinsToEarn / 2 : multiplier * outcome.CoinsToEarn;
            total = Credit(earned);
            outcome = outcome with { Multiplier = multiplier, CoinsEarned = earned };
        }

        var hospitalUnlocked = GameState.hospitalUnlocked ?? SecurePlayerPrefs.GetInt(PlayerPrefsKeys.HOSPITAL_LEVEL, 0) == 1;
        if (!hospitalUnlocked)
        {
            EncryptedValuesManager.Unlock(UnlockableItems.Hospital);
        }

        return outcome with { Total = total, HospitalJustUnlocked = !hospitalUnlocked };
    }

    /// <summary>Adds coins to the stored total and reports them; the coin manager reads the store again on its next credit.</summary>
    public static int Credit(int earned)
    {
        var total = Saturating.Add(SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS, 0), earned);
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, total);
        SecurePlayerPrefs.Save();
        CustomEvents.SendEvent("Coins", "Earned", earned);
        return total;
    }

    private static WinOutcome Timed(int coinsToEarn, string bestKey)
    {
        var best = PlayerPrefs.GetFloat(bestKey, BestTimeKeys.NoTime);
        if (best > GameState.levelTime)
        {
            best = GameState.levelTime;
            PlayerPrefs.SetFloat(bestKey, best);
            PlayerPrefs.Save();
        }

        return new WinOutcome { CoinsToEarn = coinsToEarn, BestTime = best };
    }

    private static WinOutcome Endless()
    {
        var bags = GameState.bagsCollected;
        var best = PlayerPrefs.GetInt(PlayerPrefsKeys.ENDLESS_BEST_SCORE, 0);
        if (bags > best)
        {
            best = bags;
            PlayerPrefs.SetInt(PlayerPrefsKeys.ENDLESS_BEST_SCORE, best);
            PlayerPrefs.Save();
        }

        return new WinOutcome { Endless = true, CoinsToEarn = bags / 2, BestScore = best };
    }
}
