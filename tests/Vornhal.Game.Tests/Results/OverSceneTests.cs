/*
 * Opens the scene shown after a lost game and checks what it pays, displays, reports and leads to.
 * Each test first puts the outcome into the static GameState and the preference stores, because
 * the scene reads them as it opens, and then lets ResultsFixture open it and step time. The
 * payout, the unlock hints and the two ways out, to the store and to the menu, are then read from
 * the stores, the scene's objects and the recorded analytics.
 */
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Vornhal.Game.Presentation.Results;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Game.Tests.Results;

public sealed class OverSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets fresh stores
    /// and a fresh host.
    /// </summary>
    private readonly ResultsFixture run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Half the bags is rounded down: 1 bag pays 0 and 5 bags pay 2. The 10 coins stored beforehand
    /// show that the pay is added to the balance and does not replace it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "GameOverNoPay")]
    [InlineData(5, 2, "GameOverBody")]
    public void Losing_pays_half_the_bags_and_nothing_is_reported_for_nothing(int bags, int coins, string said)
    {
        GameState.bagsCollected = bags;
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 10);

        run.Open("Over");

        Assert.Equal(10 + coins, ResultsFixture.StoredCoins);
        Assert.Equal(said, Engine.Core.GameObject.FindObjectOfType<GameOverButtons>()!.bodyNormal!.text);
        // The keyboard's focus is on a button from the start, so its outline shows where Enter goes.
        Assert.Equal("PlayAgain", (run.Host.Runtime.GetSystem<UiInput>()!.Selected as Button)?.id);
        // When nothing is earned there must be no Coins event at all, not one with a zero. The
        // Level finished event is still sent once.
        Assert.Equal(coins == 0 ? [] : [coins], run.CoinsEarned());
        var finished = Assert.Single(run.Analytics.Named("Level finished"));
        Assert.Equal(("Lost", bags.ToString(System.Globalization.CultureInfo.InvariantCulture)), (finished["Reason"], finished["Bags collected"]));
    }

    /// <summary>
    /// The goal moves as things are unlocked: 150 coins still fall short once both modes are open,
    /// and 300 are enough. The remaining-coins hint and the unlock hint exclude each other.
    /// </summary>
    [Theory]
    [InlineData(40, false, true)]
    [InlineData(150, true, true)]
    [InlineData(300, true, false)]
    public void The_counter_hints_at_the_next_unlock(int total, bool modesUnlocked, bool coinsLeft)
    {
        GameState.endlessUnlocked = modesUnlocked;
        GameState.trickOrTreatUnlocked = modesUnlocked;
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, total);

        run.Open("Over");

        Assert.Equal(coinsLeft, run.IsShown("CoinsLeft"));
        // The way to the store shows once the menu has one.
        Assert.Equal(!coinsLeft && MenuContent.HasStore, run.IsShown("GoToStore"));
        Assert.Equal(!coinsLeft, run.IsShown("YouCanUnlock"));
    }

    [Fact]
    public void The_store_button_asks_the_menu_to_open_the_store()
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 500);
        run.Open("Over");

        // The handler is called directly rather than by pressing the button, which is shown only
        // when MenuContent.HasStore is true.
        Engine.Core.GameObject.FindObjectOfType<GameOverButtons>()!.GoToStore();

        Assert.True(GameState.openStoreOnMenu);
    }

    [Fact]
    public void Back_to_the_menu_waits_for_the_advertisement_to_be_closed()
    {
        // Not the first launch: that one is kept free of advertisements.
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.PLAYING_FIRST_TIME, 0);
        var ads = new HouseAdvertisements(AdAvailability.Always);
        // Replaces the fixture's ScriptedAds, which close at once and would leave no wait to
        // observe. The interstitial is loaded before the scene opens so that one is ready to show.
        PlatformServices.Ads = ads;
        ads.Load(AdKind.Interstitial);
        run.Open("Over");

        run.Press("BackToMenu");
        // The second press must not skip the advertisement or leave early: after 2.5 seconds it is
        // still showing and the scene is still Over.
        run.Press("BackToMenu");
        run.Host.StepSeconds(2.5f);
        Assert.True(ads.IsShowing);
        Assert.Equal("Over", run.Host.Runtime.Scenes.ActiveScene.name);

        UiQuery.FindButton(HouseAdvertisements.CloseButtonId)!.Press();
        // Closing the advertisement lets the scene change go ahead, which takes some steps, so the
        // test waits for the menu for up to 10 seconds.
        Assert.True(run.Host.StepUntil(() => run.Host.Runtime.Scenes.ActiveScene.name == "Menu", 10f));
    }
}
