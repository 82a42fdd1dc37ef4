using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The store window: the six unlockable items as snapping pages, each locked behind a padlock with a coin
/// button or shown unlocked. Buying spends through <see cref="CoinsManager"/> and announces the unlock with
/// <see cref="Messages.PRODUCT_UNLOCKED"/>. An item already owned is never charged again, so two presses in
/// one frame buy once.
/// </summary>
public sealed class StoreManager : CustomSingleton<StoreManager>
{
    public const int PageDog = 0;
    public const int PageCharlie = 1;
    public const int PageHospital = 2;
    public const int PageEndless = 3;
    public const int PageTrickOrTreat = 4;
    public const int PageDoubleEnemy = 5;

    /// <summary>The items by page.</summary>
    public static readonly string[] PageItems =
    [
        UnlockableItems.Dog, UnlockableItems.Charlie, UnlockableItems.Hospital,
        UnlockableItems.Endless, UnlockableItems.TrickOrTreat, UnlockableItems.DoubleEnemy,
    ];

    public Canvas? storeWindow;
    public ScrollView? storeScroll;
    public StorePage[] pages = [];

    /// <summary>The page the window opens on; back to the first when it closes.</summary>
    public int StartingScreen;

    /// <summary>Closes the menu's other windows before the store opens, and marks it open once it is (set by the menu).</summary>
    public Action? closeOtherWindows;
    public Action<Canvas>? opened;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, SetProductAsPurchased);
        UpdatePurchases();
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.PRODUCT_UNLOCKED, SetProductAsPurchased);

    public void UpdatePurchases()
    {
        foreach (var item in new[] { UnlockableItems.Charlie, UnlockableItems.Hospital, UnlockableItems.Endless, UnlockableItems.TrickOrTreat, UnlockableItems.DoubleEnemy, UnlockableItems.Dog })
        {
            if (UnlockableItems.Find(item)?.Read() == true)
            {
                SetProductAsPurchased(item);
            }
        }
    }

    public void OpenStore()
    {
        UpdatePurchases();
        if (storeWindow == null)
        {
            return;
        }

        if (!storeWindow.gameObject.activeSelf)
        {
            closeOtherWindows?.Invoke();
            storeWindow.gameObject.SetActive(true);
        }

        storeScroll?.GoToPage(StartingScreen, instant: true);
        // Used once: the next plain opening shows the first page again.
        StartingScreen = 0;
        opened?.Invoke(storeWindow);
    }

    public void OpenStore(int page)
    {
        StartingScreen = page;
        OpenStore();
    }

    public void OpenStoreDog() => OpenIfLocked(UnlockableItems.Dog, PageDog);

    public void OpenStoreCharlie() => OpenIfLocked(UnlockableItems.Charlie, PageCharlie);

    public void OpenStoreHospital() => OpenIfLocked(UnlockableItems.Hospital, PageHospital);

    public void OpenStoreEndless() => OpenIfLocked(UnlockableItems.Endless, PageEndless);

    public void OpenStoreTrickOrTreat() => OpenIfLocked(UnlockableItems.TrickOrTreat, PageTrickOrTreat);

    public void OpenStoreDoubleEnemy() => OpenIfLocked(UnlockableItems.DoubleEnemy, PageDoubleEnemy);

    public void CloseStore()
    {
        storeWindow?.gameObject.SetActive(false);
        StartingScreen = 0;
    }

    public void BuyWithCoins(string? identifier)
    {
        if (identifier == UnlockableItems.HospitalShort)
        {
            identifier = UnlockableItems.Hospital;
        }

        var item = UnlockableItems.Find(identifier);
        // Owned already: a second press (even in the same frame) must not charge again.
        if (item is null || item.Read() == true)
        {
            return;
        }

        if (CoinsManager.Instance?.BuyIfPossible(item.Identifier) != true)
        {
            return;
        }

        Messenger.Post(Messages.PRODUCT_UNLOCKED, item.Identifier);
        GameAnalytics.Send("Buy", ("ProductId", item.Identifier), ("Coins", true));
    }

    /// <summary>Stores the unlock and shows its page unlocked; the short "hospital" counts as the Hospital.</summary>
    public void SetProductAsPurchased(string? identifier)
    {
        if (identifier == UnlockableItems.HospitalShort)
        {
            identifier = UnlockableItems.Hospital;
        }

        EncryptedValuesManager.Unlock(identifier);

        foreach (var page in pages)
        {
            if (page.identifier == identifier)
            {
                page.ShowUnlocked();
            }
        }
    }

    private void OpenIfLocked(string item, int page)
    {
        if (UnlockableItems.Find(item)?.Read() == false)
        {
            OpenStore(page);
        }
    }
}
