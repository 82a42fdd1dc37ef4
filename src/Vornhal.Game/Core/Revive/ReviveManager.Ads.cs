using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Core.Revive;

/// <summary>
/// The rewarded advertisement behind both offers, and the more-eyes window. A reward is granted only
/// when the advertisement was watched to the end; one closed early grants nothing.
/// </summary>
public sealed partial class ReviveManager
{
    private IAdvertisements? ads;
    private Action<AdKind>? onClosed;
    private Action<AdKind>? onRewarded;
    private Action<AdKind, string>? onFailed;
    private bool showingOurs;
    private bool rewardEarned;

    private IAdvertisements Ads => ads ??= PlatformServices.Ads;

    protected override void OnEnable()
    {
        onClosed ??= OnAdClosed;
        onRewarded ??= OnAdRewarded;
        onFailed ??= OnAdFailed;
        Ads.Closed += onClosed;
        Ads.Rewarded += onRewarded;
        Ads.Failed += onFailed;
    }

    protected override void OnDisable()
    {
        Ads.Closed -= onClosed;
        Ads.Rewarded -= onRewarded;
        Ads.Failed -= onFailed;
    }

    /// <summary>Shows the more-eyes window, only when there is an advertisement to pay for the eyes.</summary>
    public void OpenWindow()
    {
        if (!Ads.IsLoaded(AdKind.Rewarded))
        {
            return;
        }

        Show(moreEyesCanvas, true);
        isOpen2 = true;
        PauseManager.Instance?.PauseOn(false);
    }

    public void ShowAd1()
    {
        Show(moreEyesCanvas, false);
        NumberAd = RewardEyes;
        if (!ShowRewarded())
        {
            // Nothing to watch after all: the window is gone, so the game must not stay paused behind it.
            Close1();
        }
    }

    public void Close1()
    {
        Show(moreEyesCanvas, false);
        Resume();
        isOpen2 = false;
    }

    /// <summary>Grants the pending reward at once, as an advertisement watched to the end does.</summary>
    public void odullu()
    {
        if (NumberAd == RewardEyes)
        {
            EyesManager.Instance?.AddRewardedEyes();
            Messenger.Post(Messages.UPDATE_EYES_COUNTER);
            Close1();
        }

        if (NumberAd == RewardRevive)
        {
            Show(canvas, false);
            RevivePlayer();
            isThisTheFirstRevive = false;
        }
    }

    private void RequestAd() => Ads.Load(AdKind.Rewarded);

    private bool ShowRewarded()
    {
        if (!Ads.IsLoaded(AdKind.Rewarded))
        {
            Log.Debug("Revive", "Watch pressed, but no advertisement is loaded any more.");
            return false;
        }

        showingOurs = true;
        rewardEarned = false;
        Ads.Show(AdKind.Rewarded);
        return true;
    }

    private void OnAdRewarded(AdKind kind)
    {
        if (kind == AdKind.Rewarded && showingOurs)
        {
            rewardEarned = true;
        }
    }

    private void OnAdClosed(AdKind kind)
    {
        if (kind != AdKind.Rewarded || !showingOurs)
        {
            return;
        }

        showingOurs = false;
        RequestAd();
        if (rewardEarned)
        {
            rewardEarned = false;
            odullu();
        }
        else if (NumberAd == RewardEyes)
        {
            Close1();
        }
    }

    private void OnAdFailed(AdKind kind, string error)
    {
        if (kind != AdKind.Rewarded)
        {
            return;
        }

        Log.Debug("Revive", $"No rewarded advertisement: {error}");
        if (showingOurs)
        {
            // The show itself failed: no close will follow, so a more-eyes pause ends here.
            showingOurs = false;
            if (NumberAd == RewardEyes)
            {
                Close1();
            }
        }
    }
}
