using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;
using Vornhal.Game.Analytics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Progression;

/// <summary>
/// The coins window's video offer: a rewarded video pays <see cref="CoinsManager.RewardedAdReward"/> coins
/// when it was watched to the end, then the offer waits <see cref="PacingMinutes"/> minutes (kept in the
/// tamper-resistant store, so quitting does not skip the wait). The window decides between offering and
/// waiting each time it opens.
/// </summary>
public sealed class RewardedAdsManager : Behaviour
{
    /// <summary>How long the offer waits after a paid video.</summary>
    public const int PacingMinutes = 30;

    /// <summary>How the next-video date is stored: local time, the same on every machine whatever its language.</summary>
    public const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    public GameObject? watchVideoButton;
    public Text? nextVideoTime;
    public GameObject? adsGameObjects;
    public GameObject? winToGainCoinsNotChinaObjects;
    public GameObject? winToGainCoinsChinaObjects;
    public GameObject? rewardedAdsWindow;
    public bool waitingForNextVideo;

    private IAdvertisements? ads;
    private bool rewardEarned;

    protected override void Start()
    {
        winToGainCoinsChinaObjects?.SetActive(false);
        winToGainCoinsNotChinaObjects?.SetActive(true);
        adsGameObjects?.SetActive(true);
        PlatformServices.Ads.Load(AdKind.Rewarded);
    }

    protected override void OnDestroy() => Unhook();

    public void ShowRewardedAdsWindow()
    {
        watchVideoButton?.SetActive(false);
        if (string.IsNullOrEmpty(GameState.nextVideoDate))
        {
            Offer();
            return;
        }

        if (MinutesLeft() is { } minutes)
        {
            nextVideoTime?.text = $"{Localization.Get("RewardedVideoAvailableIn")} {minutes.ToString(CultureInfo.InvariantCulture)} {Localization.Get("RewardedVideoAvailableIn2")}";
            waitingForNextVideo = true;
            return;
        }

        // The wait is over (or the stored date cannot be read, which must not hold the offer back for good).
        GameState.nextVideoDate = string.Empty;
        Offer();
    }

    /// <summary>The watch button: shows a loaded video; with none loaded asks for one and shows nothing.</summary>
    public void ShowRewardedAd()
    {
        // One at a time, and none while the offer waits (whatever calls this, the button is not the only way).
        if (ads != null || MinutesLeft() is not null)
        {
            return;
        }

        var current = PlatformServices.Ads;
        if (!current.IsLoaded(AdKind.Rewarded))
        {
            current.Load(AdKind.Rewarded);
            return;
        }

        ads = current;
        rewardEarned = false;
        ads.Rewarded += OnRewarded;
        ads.Closed += OnClosed;
        ads.Failed += OnFailed;
        ads.Show(AdKind.Rewarded);
    }

    /// <summary>A video was watched to the end: the reward, once.</summary>
    public void RewardedAdWatched()
    {
        CoinsManager.Instance?.AddCoinsForRewardedAd();
        GameAnalytics.Send("Rewarded ad finished");
    }

    /// <summary>Whole minutes until the next video, or null when one may be shown now.</summary>
    private static int? MinutesLeft()
    {
        var now = GameCalendar.LocalNow;
        if (DateTime.TryParseExact(GameState.nextVideoDate, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var next) && now < next)
        {
            return (int)Math.Floor((next - now).TotalMinutes);
        }

        return null;
    }

    private void Offer()
    {
        nextVideoTime?.text = string.Empty;
        waitingForNextVideo = false;
        watchVideoButton?.SetActive(true);
    }

    private void OnRewarded(AdKind kind)
    {
        if (kind == AdKind.Rewarded && !rewardEarned)
        {
            rewardEarned = true;
            RewardedAdWatched();
            var next = GameCalendar.LocalNow.AddMinutes(PacingMinutes).ToString(DateFormat, CultureInfo.InvariantCulture);
            GameState.nextVideoDate = next;
            EncryptedValuesManager.Instance?.SetNextVideoDate(next);
        }
    }

    private void OnClosed(AdKind kind)
    {
        if (kind == AdKind.Rewarded)
        {
            Done();
        }
    }

    private void OnFailed(AdKind kind, string why)
    {
        if (kind == AdKind.Rewarded)
        {
            Done();
        }
    }

    private void Done()
    {
        var current = ads;
        Unhook();
        current?.Load(AdKind.Rewarded);
        ShowRewardedAdsWindow();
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
