using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Windows;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// The menu's windows, one open at a time. The back key closes the open one, or asks whether to quit when
/// none is open. Windows whose part of the game is not built yet (custom face,
/// privacy) stay unset, and their buttons are not shown.
/// </summary>
public sealed class MenuContentWindow : CustomSingleton<MenuContentWindow>
{
    public Canvas? chooseLevelWindow;
    public Canvas? streakWindow;
    public Canvas? options;
    public Canvas? store;
    public Canvas? whatsNew;
    public Canvas? coins;
    public Canvas? quitConfirmation;
    public Canvas? socialWindow;
    public Canvas? customKrasueWindow;
    public Canvas? privacyPolicyWindow;
    public Canvas? achievementsWindow;
    public Canvas? leaderboardsWindow;
    public Progression.RewardedAdsManager? rewardedAdsManager;
    public bool isWindowOpen;

    private Action<bool>? onFocus;

    protected override void Start()
    {
        if (GameState.openStoreOnMenu)
        {
            GameState.openStoreOnMenu = false;
            ShowStore();
        }
    }

    protected override void OnEnable()
    {
        onFocus ??= OnFocusChanged;
        Application.focusChanged += onFocus;
    }

    protected override void OnDisable() => Application.focusChanged -= onFocus;

    protected override void Update()
    {
        if (!Input.WasPressedThisFrame(ActionNames.Back) || Options.OptionsKeyBinding.AnyListening)
        {
            return;
        }

        if (isWindowOpen)
        {
            CloseAllWindows();
        }
        else
        {
            ShowQuitConfirmation();
        }
    }

    public void CloseAllWindows()
    {
        foreach (var w in Windows())
        {
            w?.gameObject.SetActive(false);
        }

        isWindowOpen = false;
    }

    public void ShowChooseLevel()
    {
        CloseAllWindows();
        GameAnalytics.Send("Menu - Play");
        if (ChooseLevelManager.Existing is { } chooser)
        {
            chooser.ShowChooseLevel();
        }
        else
        {
            Open(chooseLevelWindow);
        }

        isWindowOpen = true;
        Focus(chooseLevelWindow);
    }

    public void ShowOptions() => Show(options, "Menu - Options");

    public void ShowCoins()
    {
        Show(coins, "Menu - Coins");
        rewardedAdsManager?.ShowRewardedAdsWindow();
    }

    /// <summary>A window opened by its own manager (the store from a padlock): it counts as the open one.</summary>
    public void MarkOpen(Canvas window)
    {
        isWindowOpen = true;
        Focus(window);
    }

    /// <summary>The store, on the page the store was asked for (its first unless a padlock led here).</summary>
    public void ShowStore()
    {
        Show(store, "Menu - Store");
        Progression.StoreManager.Existing?.OpenStore();
    }

    public void ShowStreak()
    {
        Show(streakWindow, "Menu - Streak");
        Progression.StreakManager.Existing?.OpenWindow();
    }

    public void ShowWhatsNew() => Show(whatsNew, "Menu - What's new");

    public void ShowSocial() => Show(socialWindow, "Menu - Social");

    /// <summary>The games service's achievements, in the menu's own window.</summary>
    public void ShowAchievements() => Show(achievementsWindow, null);

    public void ShowLeaderboards() => Show(leaderboardsWindow, null);

    public void ShowCustomKrasue() => Show(customKrasueWindow, "Menu - Custom Krasue");

    public void ShowQuitConfirmation() => Show(quitConfirmation, null);

    /// <summary>The quit confirmation's yes.</summary>
    public void QuitGame() => Scenes.LoadQuitScene.Quit();

    private void Show(Canvas? window, string? analyticsEvent)
    {
        if (window == null)
        {
            Log.Info("Menu", "That window is not in the menu yet.");
            return;
        }

        CloseAllWindows();
        Open(window);
        if (analyticsEvent != null)
        {
            GameAnalytics.Send(analyticsEvent);
        }

        isWindowOpen = true;
        Focus(window);
    }

    private static void Open(Canvas? window) => window?.gameObject.SetActive(true);

    private static void Focus(Canvas? window)
    {
        if (window != null)
        {
            MenuFocus.SelectFirstButton(window);
        }
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused || !isWindowOpen)
        {
            return;
        }

        if (streakWindow?.gameObject.activeSelf == true || coins?.gameObject.activeSelf == true)
        {
            streakWindow?.gameObject.SetActive(false);
            coins?.gameObject.SetActive(false);
            isWindowOpen = false;
        }
    }

    private Canvas?[] Windows() =>
        [chooseLevelWindow, streakWindow, options, store, whatsNew, coins, quitConfirmation, socialWindow, customKrasueWindow, privacyPolicyWindow, achievementsWindow, leaderboardsWindow];
}
