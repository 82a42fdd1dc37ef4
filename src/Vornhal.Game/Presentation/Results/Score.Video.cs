/*
 * Runs the rewarded video from click to payout. WatchAVideo subscribes to the ad service and shows
 * the video, OnRewarded only notes the reward, and the coins are paid in Finish once the video
 * closes. All outcomes end in Finish, which hides the offer.
 */
using Vornhal.Engine.Services;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The double-coins offer: the coins once more for a rewarded video watched to the end.</summary>
public sealed partial class Score
{
    private int coinsEarned;
    private bool offerUsed;
    private bool offerInProgress;
    private bool rewardEarned;
    /// <summary>
    /// Holds the very service subscribed to, so Unhook detaches from that one; null means nothing
    /// is hooked.
    /// </summary>
    private IAdvertisements? ads;

    private static bool RewardedAvailable => PlatformServices.Ads.IsLoaded(AdKind.Rewarded);

    public void WatchAVideo()
    {
        if (offerInProgress || offerUsed)
        {
            return;
        }

        offerInProgress = true;
        if (!RewardedAvailable)
        {
            Finish(false);
            return;
        }

        ads = PlatformServices.Ads;
        rewardEarned = false;
        ads.Rewarded += OnRewarded;
        ads.Closed += OnClosed;
        ads.Failed += OnFailed;
        ads.Show(AdKind.Rewarded);
    }

    protected override void OnDestroy() => Unhook();

    /// <summary>
    /// Or-ing keeps a reward already noted when an event of another kind follows.
    /// </summary>
    private void OnRewarded(AdKind kind) => rewardEarned |= kind == AdKind.Rewarded;

    private void OnClosed(AdKind kind)
    {
        if (kind == AdKind.Rewarded)
        {
            Finish(rewardEarned);
        }
    }

    private void OnFailed(AdKind kind, string why)
    {
        if (kind == AdKind.Rewarded)
        {
            Finish(false);
        }
    }

    private void Finish(bool watched)
    {
        Unhook();
        offerInProgress = false;
        doubleYourScore?.SetActive(false);
        if (!watched)
        {
            return;
        }

        // Start has already paid these coins once, so only the same sum is added: with 30 earned,
        // the store gains another 30 while the bar counts to 60.
        var total = WinSettlement.Credit(coinsEarned);
        ProgressBar.Instance?.UpdateProgressBar(coinsEarned * 2, total, hint: true);
        offerUsed = true;
    }

    private void Unhook()
    {
        if (ads == null)
        {
            return;
        }

        ads.Rewarded -= OnRewarded;
        ads.Closed -= OnClosed;
        ads.Failed -= OnFailed;
        ads = null;
    }
}
