/*
 * Builds the streak's two faces, a button on the menu canvas and a window behind it, and gives
 * their changing parts to StreakManager. The numbers and texts set here are starting values that
 * hold until the manager fills them in. MenuContentWindow opens the window from the button, while
 * closing goes through both the manager and the menu. The success row and the fail line share one
 * spot and both start hidden.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The daily streak in the menu: a button by the coins with a flame and the day count, which blinks until its
/// window has been seen, and the window with the count, today's reward and how the streak works.
/// </summary>
public static class StreakWindowFactory
{
    public const string OpenId = "ShowStreak";
    public const string CloseId = "CloseStreak";

    private static readonly Vector2 Size = new(900, 640);

    public static Canvas Create(StreakManager streak, MenuContentWindow windows, Transform menuCanvas)
    {
        var button = MenuWidgets.Button(menuCanvas, OpenId, string.Empty, Vector2.Zero, new Vector2(180, 80), windows.ShowStreak);
        // Placed again because this button hangs from the canvas's top right corner, 340 in from
        // the side and 140 down, instead of the position given at creation.
        button.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-340, 140), new Vector2(180, 80));
        // The multiplication works per channel: red is raised by 1.9 and green by 1.4 while blue
        // and alpha stay, which turns the blood colour towards orange.
        var flame = UiFactory.CreateImage(button.transform, "Flame", HudStyle.Blood * new Vector4(1.9f, 1.4f, 1f, 1f));
        flame.raycastTarget = false;
        flame.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(34, 44));
        var count = UiFactory.CreateText(button.transform, "StreakCount", "0", 40, TextAlignment.MiddleLeft);
        count.color = HudStyle.Bone;
        count.raycastTarget = false;
        // The flame ends at 24 + 34 = 58, so the count starts 16 after it and ends at 174, inside
        // the button's width of 180. A wider count needs a wider button.
        count.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(74, 0), new Vector2(100, 60));

        var window = MenuWidgets.Window("StreakWindow", "StreakTitle", Size, out var panel);
        var days = MenuWidgets.Caption(panel, "Days", "MenuCoins", new Vector2(0, 130), new Vector2(600, 120), 110, TextAlignment.MiddleCenter);
        // The caption is made with a borrowed term, and the bare number replaces that text at
        // once.
        days.text = "0";
        MenuWidgets.Caption(panel, "DaysCaption", "StreakDays", new Vector2(0, 250), new Vector2(700, 50), 30, TextAlignment.MiddleCenter).color = HudStyle.DimBone;
        var success = MenuWidgets.Row(panel, "Success", 320, 800, 60);
        MenuWidgets.Caption(success.transform, "RewardCaption", "StreakReward", new Vector2(-110, 0), new Vector2(400, 60), 34, TextAlignment.MiddleRight);
        var reward = MenuWidgets.Caption(success.transform, "Reward", "MenuCoins", new Vector2(200, 0), new Vector2(200, 60), 44, TextAlignment.MiddleLeft);
        reward.text = string.Empty;
        // Sits at the same height as the success row, so showing both would print one over the
        // other.
        var fail = MenuWidgets.Caption(panel, "Fail", "StreakNoTime", new Vector2(0, 320), new Vector2(800, 60), 30, TextAlignment.MiddleCenter);
        fail.color = HudStyle.DimBone;
        fail.text = Vornhal.Engine.Localisation.Localization.Get("StreakNoTime");
        var about = MenuWidgets.Caption(panel, "About", "StreakAbout", new Vector2(0, 390), new Vector2(780, 110), 28, TextAlignment.MiddleCenter);
        about.text = Vornhal.Engine.Localisation.Localization.Get("StreakAbout");
        about.color = HudStyle.DimBone;
        MenuWidgets.Button(panel, CloseId, "MenuClose", new Vector2(0, 530), new Vector2(360, 84), () =>
        {
            // The manager is told before the menu closes its windows, so it handles the closing of
            // its own window first.
            streak.CloseWindow();
            windows.CloseAllWindows();
        });

        streak.streakWindow = window.gameObject;
        streak.streakCounterLabel = days;
        streak.streakCounterLabelInMenu = count;
        streak.streakMenuIconImage = flame;
        streak.rewardLabel = reward;
        streak.labelSuccess = success;
        streak.labelFail = fail.gameObject;
        // Hidden until the manager has a result to show; the window is complete without either
        // line.
        success.SetActive(false);
        fail.gameObject.SetActive(false);
        windows.streakWindow = window;
        return window;
    }
}
