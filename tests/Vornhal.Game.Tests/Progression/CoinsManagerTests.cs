/*
 * Checks that the coin balance stays the same in the manager, in the secure store, in the posts on
 * the bus and in the analytics. Manager writes a starting balance and brings the singleton up;
 * ProgressionFixture records the posts and events.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Progression;

public sealed class CoinsManagerTests : IDisposable
{
    private readonly ProgressionFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The balance is stored before Instance is first touched, so the manager finds it when it
    /// starts.
    /// </summary>
    private CoinsManager Manager(int stored)
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, stored);
        var manager = CoinsManager.Instance!;
        run.Host.Step();
        return manager;
    }

    /// <summary>
    /// Charlie costs 300 and endless 100, and an exact balance is enough. Identifiers are matched
    /// by case, and an unknown or null one buys nothing however many coins there are.
    /// </summary>
    [Theory]
    [InlineData(300, "charlie", true, 0)]
    [InlineData(299, "charlie", false, 299)]
    [InlineData(100, "endless", true, 0)]
    [InlineData(1000, "hospital", false, 1000)]
    [InlineData(1000, "Charlie", false, 1000)]
    [InlineData(1000, null, false, 1000)]
    public void A_purchase_pays_the_price_or_changes_nothing(int balance, string? identifier, bool bought, int left)
    {
        var coins = Manager(balance);

        Assert.Equal(bought, coins.BuyIfPossible(identifier));

        Assert.Equal(left, coins.GetCoinsAvailable());
        Assert.Equal(left, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Equal(bought ? [left] : [], run.CoinPosts);
        Assert.Equal(bought ? 1 : 0, run.Analytics.Named("Coins").Count());
        if (bought)
        {
            Assert.Equal((balance - left).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Analytics.Named("Coins").Single()["Spent"]);
        }
    }

    [Fact]
    public void A_balance_at_the_limit_stays_there_instead_of_wrapping()
    {
        // A rewarded ad gives 100, which would overflow from here by 95; the sum stops at the
        // largest int. The win settlement credits the same store and must stop there too.
        var coins = Manager(int.MaxValue - 5);
        coins.AddCoinsForRewardedAd();
        Assert.Equal(int.MaxValue, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Equal(int.MaxValue, Vornhal.Game.Presentation.Results.WinSettlement.Credit(1000));
        Assert.Equal(int.MaxValue, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
    }

    [Fact]
    public void A_credit_reads_the_store_again_so_a_payout_written_there_is_kept()
    {
        var coins = Manager(100);
        // Written past the manager, which started with 100. Credits of 50, 300 and 100 on top of
        // 220 make 670; adding to the remembered 100 would make 550 and lose the payout.
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 220);

        coins.AddCoinsForDailyStreak();
        coins.AddCoinsForWeeklyStreak();
        coins.AddCoinsForRewardedAd();

        Assert.Equal(670, coins.GetCoinsAvailable());
        Assert.Equal(670, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Equal([270, 570, 670], run.CoinPosts);
        Assert.Equal(["50", "300", "100"], run.Analytics.Named("Coins").Select(p => p["Earned"]));
    }

    [Fact]
    public void A_snapshot_sets_the_balance_announces_it_and_reports_nothing_and_the_label_follows()
    {
        var coins = Manager(80);
        var label = new GameObject("Coins label").AddComponent<MenuTotalCoinsLabel>();
        label.label = new GameObject("Text").AddComponent<Text>();
        run.Host.Step();
        Assert.Equal("80", label.label.text);

        coins.SetCoinsFromSnapshot(0);

        // No frame is stepped after the snapshot, so the label must change from the post itself.
        Assert.Equal("0", label.label.text);
        Assert.Equal(0, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Empty(run.Analytics.Events);
    }
}
