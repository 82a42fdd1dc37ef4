/*
 * Builds three windows that stay hidden until MenuContentWindow shows them. Each method gets a
 * dimmed canvas and titled panel from MenuWidgets.Window, places its widgets from the panel's top
 * centre, binds the buttons and stores the canvas in the matching field of MenuContentWindow as
 * well as returning it. Without that field, the Show call would only log. The coins window also
 * creates a RewardedAdsManager and hands it the widgets of the video offer.
 */
using System.Numerics;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's small windows: the coin balance, the quit confirmation and what is new.</summary>
public static class MenuWindowsFactory
{
    public const string CloseId = "CloseAllWindows";
    public const string QuitId = "QuitGame";
    private static readonly Vector2 Size = new(900, 560);
    private static readonly Vector2 ButtonSize = new(360, 90);

    public const string WatchVideoId = "WatchVideo";

    /// <summary>The coin balance, how coins are earned, and the video that pays for watching it.</summary>
    public static Canvas Coins(MenuContentWindow windows)
    {
        // Taller than the shared Size, whose 560 would end above the close button: that starts at
        // 570 and ends at 660.
        var size = new Vector2(Size.X, 700);
        var window = MenuWidgets.Window("CoinsWindow", "CoinsTitle", size, out var panel);
        var hint = MenuWidgets.Caption(panel, "Body", "CoinsBody", new Vector2(0, 124), new Vector2(Size.X - 120, 140), 28, TextAlignment.MiddleCenter);
        // Caption has put the text in small caps; setting it again restores the plain localised
        // wording for this longer passage.
        hint.text = Vornhal.Engine.Localisation.Localization.Get("CoinsBody");
        hint.color = HudStyle.DimBone;
        var amount = MenuWidgets.Caption(panel, "Amount", "MenuCoins", new Vector2(0, 264), new Vector2(Size.X - 120, 110), 96, TextAlignment.MiddleCenter);
        amount.gameObject.AddComponent<CoinsLabel>().label = amount;

        var ads = MenuWidgets.Row(panel, "VideoOffer", 400, Size.X - 120, 100);
        // On an object of its own that is always active, so the first video is asked for as the menu starts.
        var videos = new Vornhal.Engine.Core.GameObject("RewardedAdsManager").AddComponent<Progression.RewardedAdsManager>();
        var watch = MenuWidgets.Button(ads.transform, WatchVideoId, "WatchVideoForCoins", Vector2.Zero, new Vector2(560, 90), videos.ShowRewardedAd, 34);
        // Shares the row's place with the watch button. It starts empty, and Caption turns off its
        // raycast target, so it does not take the button's clicks.
        var wait = MenuWidgets.Caption(ads.transform, "NextVideo", "RewardedVideoAvailableIn", Vector2.Zero, new Vector2(Size.X - 120, 90), 30, TextAlignment.MiddleCenter);
        wait.text = string.Empty;
        wait.color = HudStyle.DimBone;
        videos.watchVideoButton = watch.gameObject;
        videos.nextVideoTime = wait;
        videos.adsGameObjects = ads;
        videos.winToGainCoinsNotChinaObjects = hint.gameObject;
        videos.rewardedAdsWindow = window.gameObject;
        // ShowCoins calls the manager through this reference after opening the window; left unset,
        // that call is silently skipped.
        windows.rewardedAdsManager = videos;

        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(0, 570), ButtonSize, windows.CloseAllWindows);
        windows.coins = window;
        return window;
    }

    public static Canvas QuitConfirmation(MenuContentWindow windows)
    {
        var window = MenuWidgets.Window("QuitConfirmation", "QuitTitle", Size, out var panel);
        MenuWidgets.Caption(panel, "Body", "QuitBody", new Vector2(0, 150), new Vector2(Size.X - 120, 140), 32, TextAlignment.MiddleCenter)
            .color = HudStyle.DimBone;
        // The buttons are 360 wide and centred 210 to either side, so their inner edges lie at -30
        // and 30, a gap of 60.
        MenuWidgets.Button(panel, CloseId, "QuitStay", new Vector2(-210, 400), ButtonSize, windows.CloseAllWindows);
        MenuWidgets.Button(panel, QuitId, "QuitLeave", new Vector2(210, 400), ButtonSize, windows.QuitGame);
        windows.quitConfirmation = window;
        return window;
    }

    public static Canvas WhatsNew(MenuContentWindow windows)
    {
        var size = new Vector2(1100, 720);
        var window = MenuWidgets.Window("WhatsNewWindow", "WhatsNewTitle", size, out var panel);
        // The body runs from 140 to 540, leaving 50 above the close button at 590.
        var body = MenuWidgets.Caption(panel, "Body", "WhatsNewBody", new Vector2(0, 140), new Vector2(size.X - 140, 400), 30, TextAlignment.UpperLeft);
        body.color = HudStyle.DimBone;
        body.text = Vornhal.Engine.Localisation.Localization.Get("WhatsNewBody");
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(0, 590), ButtonSize, windows.CloseAllWindows);
        windows.whatsNew = window;
        return window;
    }
}
