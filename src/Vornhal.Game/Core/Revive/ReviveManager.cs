using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Enemies.Vision;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Game.World.MoneyBags;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Core.Revive;

/// <summary>
/// One revive per run: three seconds of game time after the monster kills the player, the revive window
/// offers a rewarded advertisement; watching it to the end brings the player back (REVIVE), refusing, or
/// having nothing to offer, ends the run. The advertisement side and the more-eyes window are in ReviveManager.Ads.cs.
/// </summary>
public sealed partial class ReviveManager : CustomSingleton<ReviveManager>, IMoreEyesWindow
{
    public const float OfferDelaySeconds = 3f;
    public const int RewardEyes = 1;
    public const int RewardRevive = 2;

    /// <summary>The revive window, hidden while closed.</summary>
    public Canvas? canvas;
    public Canvas? moreEyesCanvas;
    public bool isOpen;
    public bool isOpen2;
    public bool isThisTheFirstRevive = true;

    /// <summary>What the next advertisement watched to the end grants: <see cref="RewardEyes"/> or <see cref="RewardRevive"/>.</summary>
    public int NumberAd;

    private Action? onDeath;
    private Coroutine? waiting;

    protected override void Awake() => onDeath = OnDeath;

    protected override void Start()
    {
        Messenger.AddObserver(Messages.DEATH, onDeath!);
        canvas ??= GetComponent<Canvas>();
        RequestAd();
    }

    private void OnDeath()
    {
        if (waiting != null)
        {
            StopCoroutine(waiting);
        }

        waiting = StartCoroutine(WaitAndShow());
    }

    private IEnumerator WaitAndShow()
    {
        yield return Utils.GetDelay(OfferDelaySeconds);
        waiting = null;
        ShowReviveMenu();
    }

    public void ShowReviveMenu()
    {
        if (!isThisTheFirstRevive || !Ads.IsLoaded(AdKind.Rewarded))
        {
            GameAnalytics.Send("Revive - no ad available");
            Continue();
            return;
        }

        Show(canvas, true);
        isOpen = true;
        PauseManager.Instance?.PauseOn(false);
    }

    /// <summary>The window's watch button; with no advertisement left to show the window stays, and refusing still works.</summary>
    public void ShowAd()
    {
        ShowRewarded();
        NumberAd = RewardRevive;
    }

    /// <summary>The window's refusal button.</summary>
    public void Cancel()
    {
        GameAnalytics.Send("Revive - cancel");
        Continue();
    }

    /// <summary>Ends the run here: the level time is that of this moment, and the interstitial scene routes on.</summary>
    public void Continue()
    {
        if (MoneyBagsManager.Existing is { canEscape: true })
        {
            Messenger.Post(Messages.ACHIEVEMENT_SO_CLOSE);
        }

        isOpen = false;
        Show(canvas, false);
        Resume();
        GameState.levelTime = Time.timeSinceLevelLoad;
        LevelExit.Load(LevelExit.PostGameAd);
    }

    public void RevivePlayer()
    {
        isOpen = false;
        Resume();
        GameAnalytics.Send("Revive - successful");
        Messenger.Post(Messages.REVIVE);
    }

    public bool IsReviveMenuOpened() => isOpen;

    /// <summary>Resumes only a game that is paused: leaving after a death must not turn the player's input back on.</summary>
    private static void Resume()
    {
        if (PauseManager.Existing is { isPaused: true } pause)
        {
            pause.PauseOff();
        }
    }

    private static void Show(Canvas? window, bool shown)
    {
        if (window == null)
        {
            return;
        }

        window.gameObject.SetActive(shown);
        if (shown)
        {
            MenuFocus.SelectFirstButton(window);
        }
    }
}
