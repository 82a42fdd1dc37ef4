/*
 * Assembles the whole menu in code each time the scene named MenuFlow.MenuScene is loaded. Build
 * loads the unlock flags, puts the managers on one object, builds the main canvas, then hands the
 * shared MenuContentWindow or its methods to most of the window factories. The main buttons hold
 * delegates to that component and to PlayButton, so both must exist before BuildMain; the window
 * fields may still be unset then, because they are read only on a click. A language change reloads
 * the scene instead of relabelling existing widgets.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Presentation.Options;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Builds the "Menu" scene: the title over the painted night backdrop, the column of menu buttons, the coin balance and
/// every window the menu has so far (level selection, options, coins, quit confirmation, what's new).
/// </summary>
public static class MenuSceneFactory
{
    /// <summary>
    /// Each identifier matches the method its button calls: ChooseLevel on PlayButton, the others
    /// on MenuContentWindow. The click itself is bound by delegate, so renaming a method leaves
    /// these strings behind.
    /// </summary>
    public const string ChooseLevelId = "ChooseLevel";
    public const string ShowOptionsId = "ShowOptions";
    public const string ShowCoinsId = "ShowCoins";
    public const string ShowWhatsNewId = "ShowWhatsNew";
    public const string ShowQuitId = "ShowQuitConfirmation";
    public const string ShowSocialId = "ShowSocial";
    public const string ShowStoreId = "ShowStore";
    private static readonly Vector2 ButtonSize = new(520, 92);

    public static void Build(Scene scene)
    {
        MouseManager.unlockMouse();
        var managers = new GameObject("MenuManagers");
        // First, so the unlock flags are loaded before anything in the menu asks for them.
        managers.AddComponent<EncryptedValuesManager>();
        EncryptedValuesManager.LoadIntoGameState();
        // The menu's music, frame rate and volume, and the count of launches.
        managers.AddComponent<GameManager>();
        managers.AddComponent<GameManagerr>();
        // Its Start may open the store at once when GameState.openStoreOnMenu is set. It clears
        // that flag first, and Show merely logs when a window is unset, so the store has to be
        // assigned by then.
        var windows = managers.AddComponent<MenuContentWindow>();
        var chooser = managers.AddComponent<ChooseLevelManager>();
        var play = managers.AddComponent<PlayButton>();
        play.windows = windows;

        var main = BuildMain(windows, play);
        windows.chooseLevelWindow = ChooseLevelWindowFactory.Create(chooser, play);
        // This factory receives only two callbacks, closing and rebuilding, so its window is
        // assigned here; the coins, quit and what's new factories fill in their own fields.
        windows.options = OptionsWindowFactory.Create(windows.CloseAllWindows, Rebuild);
        MenuWindowsFactory.Coins(windows);
        MenuWindowsFactory.QuitConfirmation(windows);
        MenuWindowsFactory.WhatsNew(windows);
        SocialWindowFactory.Create(windows);
        StoreWindowFactory.Create(managers.AddComponent<Progression.StoreManager>(), windows);
        StreakWindowFactory.Create(managers.AddComponent<Progression.StreakManager>(), windows, main);
        CustomKrasueWindowFactory.Create(windows);
    }

    /// <summary>Builds the menu again, after the language changed.</summary>
    private static void Rebuild() => Runtime.Current.Scenes.LoadScene(MenuFlow.MenuScene);

    /// <summary>The menu's own canvas: the backdrop, the title, the column of buttons, and the coins, streak and store at the top right.</summary>
    private static Transform BuildMain(MenuContentWindow windows, PlayButton play)
    {
        // Order 0 keeps this canvas beneath the windows from MenuWidgets.Window, which use order
        // 20 and dim what lies behind them.
        var canvas = UiFactory.CreateCanvas("MainMenu", 0);
        var backdrop = UiFactory.CreateImage(canvas.transform, "Backdrop", Vector4.One);
        // Prepare has already read this sprite during loading, so the painting is not left to this
        // point.
        backdrop.sprite = MenuBackdrop.Sprite;
        backdrop.rectTransform.Stretch();
        var edge = UiFactory.CreateImage(canvas.transform, "Edge", HudStyle.Blood);
        edge.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(96, 0), new Vector2(4, 1080));
        edge.raycastTarget = false;

        var column = UiFactory.CreateRect(canvas.transform, "Column");
        column.Place(new Vector2(0f, 0f), new Vector2(160, 120), new Vector2(700, 900));
        var title = MenuWidgets.Caption(column.transform, "Title", "MenuTitle", Vector2.Zero, new Vector2(700, 160), 120, TextAlignment.MiddleLeft);
        // Caption anchors its text at the top centre; placing it again moves it to the column's
        // top left.
        title.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(700, 160));
        title.color = HudStyle.Bone;
        var rule = UiFactory.CreateImage(column.transform, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(Vector2.Zero, new Vector2(4, 170), new Vector2(420, 5));
        rule.raycastTarget = false;

        (string Id, string Term, Action Click)[] buttons =
        [
            (ChooseLevelId, "MenuPlay", play.ChooseLevel),
            (ShowOptionsId, "MenuOptions", windows.ShowOptions),
            (ShowCoinsId, "MenuCoinsButton", windows.ShowCoins),
            (ShowWhatsNewId, "MenuWhatsNew", windows.ShowWhatsNew),
            (ShowSocialId, "MenuSocial", windows.ShowSocial),
            (ShowQuitId, "MenuQuit", windows.ShowQuitConfirmation),
        ];
        // Array order is order down the column. The step of 112 is a button's 92 plus a gap of 20,
        // so the sixth starts at 240 + 5 * 112 = 800 and ends at 892, inside the column's 900. A
        // seventh would overflow it.
        for (var i = 0; i < buttons.Length; i++)
        {
            var b = MenuWidgets.Button(column.transform, buttons[i].Id, buttons[i].Term, Vector2.Zero, ButtonSize, buttons[i].Click, 42);
            b.rectTransform.Place(Vector2.Zero, new Vector2(0, 240 + (i * 112)), ButtonSize);
            // Only the play button, first in the array, is given to SelectOnStart.
            if (i == 0)
            {
                canvas.gameObject.AddComponent<Flow.SelectOnStart>().button = b;
            }

            if (b.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.alignment = TextAlignment.MiddleLeft;
                label.rectTransform.Stretch(32, 4, 8, 4);
            }
        }

        // The row is 420 wide: 240 for the caption on the left and 160 for the amount on the
        // right, which leaves 20 between them. It ends at 48 + 80 = 128, just above the store
        // button at 140.
        var coins = UiFactory.CreateRect(canvas.transform, "Coins");
        coins.Place(new Vector2(1f, 0f), new Vector2(-60, 48), new Vector2(420, 80));
        var caption = MenuWidgets.Caption(coins.transform, "Caption", "MenuCoins", Vector2.Zero, new Vector2(240, 80), 34, TextAlignment.MiddleRight);
        caption.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(240, 80));
        caption.color = HudStyle.DimBone;
        // The term only gives the text something to start with; the balance comes from the
        // CoinsLabel attached below.
        var amount = MenuWidgets.Caption(coins.transform, "Amount", "MenuCoins", Vector2.Zero, new Vector2(160, 80), 52, TextAlignment.MiddleRight);
        amount.rectTransform.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(160, 80));
        amount.gameObject.AddComponent<CoinsLabel>().label = amount;
        MenuWidgets.Button(canvas.transform, ShowStoreId, "MenuStore", Vector2.Zero, Vector2.Zero, windows.ShowStore, 34)
            .rectTransform.Place(new Vector2(1f, 0f), new Vector2(-60, 140), new Vector2(260, 80));
        // Build passes this transform on to StreakWindowFactory, which needs the main canvas as
        // well as its own window.
        return canvas.transform;
    }
}
