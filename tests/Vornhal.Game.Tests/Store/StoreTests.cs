/*
 * Covers buying with coins: prices, ownership, the buttons that follow the balance and the links
 * from the level chooser. Each test runs the real menu through a MenuFixture that starts with 250
 * coins, while two observers collect the unlocked products and the balances announced. Purchases
 * go through StoreManager and CoinsManager, and the results are read back from storage, those
 * lists, the analytics and the store pages.
 */
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Store;

public sealed class StoreTests : IDisposable
{
    private readonly MenuFixture menu;
    private readonly List<string> unlocked = [];
    private readonly List<int> balances = [];

    public StoreTests()
    {
        // 250 covers Endless at 100 twice over but not Charlie at 300, which the first test relies
        // on.
        menu = new MenuFixture(() => SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 250));
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, unlocked.Add);
        Messenger.AddObserver(Messages.COINS, balances.Add);
    }

    public void Dispose() => menu.Dispose();

    private static StoreManager Store => StoreManager.Existing!;

    /// <summary>
    /// Single throws when an item has no page or more than one, so a missing page shows up here.
    /// </summary>
    private static StorePage Page(string item) => Store.pages.Single(p => p.identifier == item);

    private static Button BuyButton(string item) => Page(item).buttonBuyWithCoins!.GetComponent<Button>()!;

    /// <summary>
    /// Reads the saved balance, not a label or the manager's own figure.
    /// </summary>
    private static int Coins => SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS);

    [Fact]
    public void Buying_endless_spends_its_price_once_opens_its_page_and_its_padlock_and_a_second_press_changes_nothing()
    {
        menu.Click(MenuSceneFactory.ShowStoreId);
        Assert.True(menu.Windows.store!.gameObject.activeSelf);
        Assert.False(BuyButton(UnlockableItems.Charlie).IsInteractable());
        Assert.True(BuyButton(UnlockableItems.Endless).IsInteractable());

        // Two presses in one frame, with coins enough for two: the first buys, the second finds it owned.
        var buy = BuyButton(UnlockableItems.Endless);
        buy.Press();
        Store.BuyWithCoins(UnlockableItems.Endless);
        menu.Host.Step();

        // 250 - 100 = 150; paying twice would leave 50.
        Assert.Equal(150, Coins);
        Assert.Equal([UnlockableItems.Endless], unlocked);
        // One announcement only, carrying the new balance: the refused second purchase posts
        // nothing.
        Assert.Equal([150], balances);
        Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.MODE_ENDLESS));
        Assert.False(Page(UnlockableItems.Endless).buttonBuyWithCoins!.activeSelf);
        Assert.True(Page(UnlockableItems.Endless).unlockedLabel!.activeSelf);
        Assert.True(BuyButton(UnlockableItems.TrickOrTreat).IsInteractable());
        var bought = Assert.Single(menu.Analytics.Events, e => e.Name == "Buy");
        Assert.Equal(("endless", "true"), (bought.Parameters["ProductId"], bought.Parameters["Coins"]));

        Store.BuyWithCoins(UnlockableItems.Endless);
        Assert.Equal(150, Coins);
        Assert.Single(unlocked);

        // The selection's padlock on Endless is open at once.
        menu.Windows.CloseAllWindows();
        menu.Click(MenuSceneFactory.ChooseLevelId);
        // The cells are looked up after the chooser is opened, and matched by the name of their
        // element.
        var cell = menu.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<LevelScrollViewCell>().Single(c => c.elemName == MenuItemNames.Endless);
        Assert.False(cell.padlock!.activeSelf);
    }

    /// <summary>
    /// 299 and 300 sit on either side of Charlie's price. "Charlie" with a capital and the empty
    /// name match no product, so even 1000 coins stay untouched, and 99 is too little for
    /// doubleenemy.
    /// </summary>
    [Theory]
    [InlineData(299, "charlie", false, 299)]
    [InlineData(300, "charlie", true, 0)]
    [InlineData(300, "hospital", true, 0)]
    [InlineData(1000, "Charlie", false, 1000)]
    [InlineData(1000, "", false, 1000)]
    [InlineData(99, "doubleenemy", false, 99)]
    public void A_purchase_pays_exactly_the_price_or_changes_nothing(int balance, string identifier, bool buys, int left)
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, balance);
        // The manager is given the balance as well as storage, so that both agree before the
        // purchase.
        CoinsManager.Instance!.SetCoinsFromSnapshot(balance);
        // Cleared after the set-up, so that only a balance announced by the purchase itself is
        // counted.
        balances.Clear();

        Store.BuyWithCoins(identifier);

        Assert.Equal(left, Coins);
        Assert.Equal(buys ? 1 : 0, unlocked.Count);
        Assert.Equal(buys ? [left] : [], balances);
        // A level is saved under a preference key of its own, so the hospital's is checked
        // separately.
        if (identifier == "hospital")
        {
            Assert.Equal([UnlockableItems.Hospital], unlocked);
            Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.HOSPITAL_LEVEL));
        }
    }

    [Fact]
    public void A_debit_larger_than_the_balance_stops_at_zero()
    {
        CoinsManager.Instance!.SetCoinsFromSnapshot(80);

        CoinsManager.Instance.BuyProduct(300);

        Assert.Equal(0, Coins);
        // Analytics gets the 80 coins really taken, not the 300 asked for. The drop from 250 to 80
        // by snapshot is not recorded as spending.
        Assert.Equal(["80"], menu.Analytics.Named("Coins").Select(p => p["Spent"]));
    }

    [Fact]
    public void Coin_buttons_follow_every_change_of_the_balance()
    {
        CoinsManager.Instance!.SetCoinsFromSnapshot(299);
        menu.Click(MenuSceneFactory.ShowStoreId);
        Assert.False(BuyButton(UnlockableItems.Dog).IsInteractable());
        Assert.Equal(StoreButtonBuyWithCoins.Grey, BuyButton(UnlockableItems.Dog).GetComponent<StoreButtonBuyWithCoins>()!.coinLabel!.color);

        // The store stays open and the host is not stepped before the next checks, so the buttons
        // must react to the balance change itself.
        CoinsManager.Instance.AddCoinsForDailyStreak();

        Assert.True(BuyButton(UnlockableItems.Dog).IsInteractable());
        Assert.True(BuyButton(UnlockableItems.Endless).IsInteractable());
    }

    [Fact]
    public void A_locked_choice_leads_to_its_store_page_and_an_owned_one_opens_nothing()
    {
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy");
        // Enemy 1 is Charlie, still locked here, which is why the store link below must land on
        // Charlie's page.
        menu.Chooser.SetEnemy(1);
        menu.Click(ChooseLevelWindowFactory.StoreId);
        menu.Host.Step();

        Assert.True(menu.Windows.store!.gameObject.activeSelf);
        Assert.Equal(StoreManager.PageCharlie, Store.storeScroll!.currentPage);
        Assert.True(menu.Windows.isWindowOpen);

        // Closed first, so that a store still hidden after OpenStoreCharlie shows that the owned
        // product opened nothing.
        menu.Windows.CloseAllWindows();
        EncryptedValuesManager.Unlock(UnlockableItems.Charlie);
        Store.OpenStoreCharlie();
        Assert.False(menu.Windows.store.gameObject.activeSelf);

        // Dog is not owned, so the same kind of call does open the store, at Dog's page.
        Store.OpenStoreDog();
        Assert.True(menu.Windows.store.gameObject.activeSelf);
        Assert.Equal(StoreManager.PageDog, Store.storeScroll.currentPage);
    }
}
