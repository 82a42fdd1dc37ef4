/*
 * Builds the store window and hands its parts to StoreManager, which runs it afterwards. Create
 * makes a scroll view with as many pages as StoreManager.PageItems has entries, and Page fills one
 * of them for one item and returns the objects whose visibility depends on the purchase. The store
 * and the menu's MenuContentWindow are then tied together by callbacks, so that opening or closing
 * the store keeps the other windows in step. Texts, PageItems and UnlockableItems must agree on
 * the item identifiers.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The store window: one snapping page per unlockable item, with its name, what it brings, a padlock and a
/// coin button while locked, or "unlocked"; arrows (and a drag or the wheel) turn the pages.
/// </summary>
public static class StoreWindowFactory
{
    public const string BuyId = "BuyWithCoins";
    public const string NextId = "NextStorePage";
    public const string PreviousId = "PreviousStorePage";
    public const string CloseId = "CloseStore";

    private static readonly Vector2 Size = new(1300, 900);
    private static readonly Vector2 PageSize = new(1000, 600);

    /// <summary>The item's name and what it brings, as the store shows them.</summary>
    private static readonly Dictionary<string, (string Name, string About)> Texts = new()
    {
        [UnlockableItems.Dog] = ("GoodBoy", "StoreAboutDog"),
        [UnlockableItems.Charlie] = ("Charlie", "StoreAboutCharlie"),
        [UnlockableItems.Hospital] = ("StoreHospital", "StoreAboutHospital"),
        [UnlockableItems.Endless] = ("Endless", "StoreAboutEndless"),
        [UnlockableItems.TrickOrTreat] = ("trickOrTreat", "StoreAboutTrickOrTreat"),
        [UnlockableItems.DoubleEnemy] = ("DoubleEnemyModeName", "StoreAboutDoubleEnemy"),
    };

    /// <summary>
    /// Builds the window once for the given store; the pages, the window, the scroll view and both
    /// callbacks are set on the store before it returns, so the store should not be opened earlier.
    /// </summary>
    public static Canvas Create(StoreManager store, MenuContentWindow windows)
    {
        var window = MenuWidgets.Window("StoreWindow", "StoreTitle", Size, out var panel);
        var scroll = UiFactory.CreateScrollView(panel, "Pages", StoreManager.PageItems.Length);
        scroll.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 140), PageSize);
        scroll.GetComponent<Image>()?.color = new Vector4(0f, 0f, 0f, 0f);
        // Index i stands for the same item in store.pages, in PageItems and in the scroll view's
        // page names, so reordering PageItems reorders the pages with it.
        store.pages = new StorePage[StoreManager.PageItems.Length];
        for (var i = 0; i < StoreManager.PageItems.Length; i++)
        {
            // The scroll view's pages are found by name, Page0 for the first item, Page1 for the
            // second and so on; a missing one fails here at build time.
            store.pages[i] = Page(scroll.content!.transform.Find("Page" + i)!, StoreManager.PageItems[i], store);
        }

        // The button is built with a localised term, and its label is then replaced by a plain
        // arrow sign. Inactive children are included in the search because the window may be
        // hidden while it is built.
        MenuWidgets.Button(panel, PreviousId, "PagePrevious", new Vector2(-560, 400), new Vector2(120, 120), scroll.PreviousPage, 30).Named("StorePrevious")
            .GetComponentInChildren<Text>(includeInactive: true)!.text = "<";
        MenuWidgets.Button(panel, NextId, "PageNext", new Vector2(560, 400), new Vector2(120, 120), scroll.NextPage, 30).Named("StoreNext")
            .GetComponentInChildren<Text>(includeInactive: true)!.text = ">";
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(0, 780), new Vector2(360, 90), () =>
        {
            // The store closes its own side first, then the menu closes its windows.
            store.CloseStore();
            windows.CloseAllWindows();
        });

        store.storeWindow = window;
        store.storeScroll = scroll;
        // The store reaches the menu through these two delegates: one clears the other windows
        // away, the other marks the store as the open one.
        store.closeOtherWindows = windows.CloseAllWindows;
        store.opened = windows.MarkOpen;
        windows.store = window;
        return window;
    }

    private static StorePage Page(Transform page, string item, StoreManager store)
    {
        // An item without an entry in Texts throws here, so a new entry in PageItems needs its
        // name and description terms added above, as well as an UnlockableItems entry for the
        // price.
        var (nameTerm, aboutTerm) = Texts[item];
        var price = UnlockableItems.Find(item)!.Price;
        var plate = UiFactory.CreateImage(page, "Plate", new Vector4(0.09f, 0.075f, 0.07f, 1f));
        // The decorations on a page ignore the pointer, so a drag that starts on them is not
        // caught by the picture or text.
        plate.raycastTarget = false;
        plate.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(640, 250));
        var name = UiFactory.CreateText(plate.transform, "Name", HudStyle.SmallCaps(Localization.Get(nameTerm)), 64);
        name.color = HudStyle.Bone;
        name.raycastTarget = false;
        name.rectTransform.Stretch();

        // Created after the name and stretched over the whole plate, this translucent black dims
        // the name while the item is locked. The bars below are its children, so hiding this one
        // object removes shade and padlock together.
        var padlock = UiFactory.CreateImage(plate.transform, "Padlock", new Vector4(0f, 0f, 0f, 0.55f));
        padlock.raycastTarget = false;
        padlock.rectTransform.Stretch();
        // A padlock drawn from bars: the body, and the shackle as two posts and a bridge over it.
        (Vector2 At, Vector2 Size)[] parts =
        [
            (new Vector2(-24, 44), new Vector2(56, 44)),
            (new Vector2(-30, 18), new Vector2(8, 28)),
            (new Vector2(-66, 18), new Vector2(8, 28)),
            (new Vector2(-30, 12), new Vector2(44, 8)),
        ];
        // Offsets run from the plate's right-hand top corner. The posts sit at -30 and -66 and are
        // 8 wide, so they span 36 + 8 = 44, the bridge's width. They start at 18 and are 28 tall,
        // ending at 46, which overlaps the body's top at 44 by 2 and leaves no gap.
        foreach (var (at, partSize) in parts)
        {
            var part = UiFactory.CreateImage(padlock.transform, "Lock", HudStyle.Bone);
            part.raycastTarget = false;
            part.rectTransform.Place(new Vector2(1f, 0f), at, partSize);
        }

        var about = UiFactory.CreateText(page, "About", Localization.Get(aboutTerm), 30);
        about.color = HudStyle.DimBone;
        about.raycastTarget = false;
        about.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 280), new Vector2(900, 120));

        var buy = MenuWidgets.Button(page, BuyId, string.Empty, new Vector2(0, 430), new Vector2(420, 96), () => store.BuyWithCoins(item), 40).Named(item);
        var label = buy.GetComponentInChildren<Text>(includeInactive: true)!;
        // The button was created with an empty term because its text needs the price filled in;
        // the invariant culture keeps the digits the same whatever the system's region.
        label.text = HudStyle.SmallCaps(Localization.Get("StoreBuy", ("price", price.ToString(CultureInfo.InvariantCulture))));
        var coin = UiFactory.CreateImage(buy.transform, "Coin", HudStyle.Bone);
        coin.raycastTarget = false;
        coin.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(26, 0), new Vector2(30, 30));
        var coins = buy.gameObject.AddComponent<StoreButtonBuyWithCoins>();
        // The component gets the same price that the label shows and the item was looked up with,
        // so the three cannot differ on a page.
        coins.price = price;
        coins.button = buy;
        coins.coinLabel = label;
        coins.coinImage = coin;

        var unlocked = UiFactory.CreateText(page, "Unlocked", HudStyle.SmallCaps(Localization.Get("StoreUnlocked")), 44);
        unlocked.color = HudStyle.Bone;
        unlocked.raycastTarget = false;
        // Takes the same place and size as the buy button, which it replaces once the item is
        // unlocked. It starts hidden, and the page returned below gives the store both objects to
        // switch between.
        unlocked.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 430), new Vector2(420, 96));
        unlocked.gameObject.SetActive(false);
        return new StorePage { identifier = item, padlock = padlock.gameObject, buttonBuyWithCoins = buy.gameObject, unlockedLabel = unlocked.gameObject };
    }
}
