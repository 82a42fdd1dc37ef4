/*
 * Checks the rewarded video in the coins window: when it is offered, what it pays and how the wait
 * is shown. A MenuFixture runs the real menu with a fake clock and house advertisements; tests
 * open the window by clicking, step the host through the ad, then read the saved coins, the
 * analytics and the window's text.
 */
using Vornhal.Engine.Core;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Progression;
using Vornhal.Game.Tests.Menu;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Game.Tests.Store;

public sealed class RewardedVideoTests : IDisposable
{
    private static readonly DateTimeOffset Evening = new(2026, 3, 7, 20, 0, 0, TimeSpan.Zero);
    private readonly FakeTimeProvider clock = new(Evening);
    private readonly HouseAdvertisements ads = new(AdAvailability.Always) { ClosesByItself = true };
    private readonly MenuFixture menu;

    public RewardedVideoTests()
    {
        // The fixture runs this callback while setting up, once there is a current runtime, so the
        // menu starts with this clock, these ads and 50 coins.
        menu = new MenuFixture(() =>
        {
            Runtime.Current.WallClock = clock;
            // Texts come out as their keys, so the expected messages do not depend on any
            // translation.
            Localization.SetLanguage(LanguageFile.Keys);
            PlatformServices.Ads = ads;
            SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 50);
        });
    }

    public void Dispose()
    {
        menu.Dispose();
        Localization.SetLanguage(LanguageFile.English);
        PlatformServices.Reset();
    }

    private RewardedAdsManager Videos => menu.Windows.rewardedAdsManager!;

    private bool Offered => Videos.watchVideoButton!.activeSelf;

    [Fact]
    public void The_coins_windows_video_pays_a_hundred_once_then_the_offer_waits_with_the_minutes_left()
    {
        menu.Click(MenuSceneFactory.ShowCoinsId);
        Assert.True(Offered);

        menu.Click(MenuWindowsFactory.WatchVideoId);
        Assert.True(ads.IsShowing);
        // One second more than the ad's length, enough for it to finish, close by itself and pay.
        menu.Host.StepSeconds(new HouseAdOptions().RewardedSeconds + 1f);

        Assert.False(ads.IsShowing);
        Assert.Equal(150, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Equal(["100"], menu.Analytics.Named("Coins").Select(p => p["Earned"]));
        Assert.Single(menu.Analytics.Events, e => e.Name == "Rewarded ad finished");
        Assert.False(Offered);
        Assert.Equal("RewardedVideoAvailableIn 30 RewardedVideoAvailableIn2", Videos.nextVideoTime!.text);
        // The date is held in GameState and in storage alike, so the wait is not lost with the
        // running game.
        Assert.Equal(GameState.nextVideoDate, SecurePlayerPrefs.GetString(PlayerPrefsKeys.NEXT_VIDEO));

        // The button is gone: pressing where it was pays nothing more.
        Videos.ShowRewardedAd();
        menu.Host.StepSeconds(20f);
        Assert.Equal(150, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
    }

    /// <summary>
    /// No date or a past one offers the video. Part minutes are cut off: 90.5 shows 90, and 0.5
    /// shows 0 while the offer still waits.
    /// </summary>
    [Theory]
    [InlineData(null, true, "")]
    [InlineData(90.5, false, "RewardedVideoAvailableIn 90 RewardedVideoAvailableIn2")]
    [InlineData(0.5, false, "RewardedVideoAvailableIn 0 RewardedVideoAvailableIn2")]
    [InlineData(-1.0, true, "")]
    public void Opening_the_window_offers_the_video_or_says_how_long_it_waits(double? minutesAhead, bool offered, string message)
    {
        // Set before the click because opening the window is what reads it, and written in the
        // manager's own format with the invariant culture so that it parses the same under any
        // locale.
        GameState.nextVideoDate = minutesAhead is { } m
            ? Evening.DateTime.AddMinutes(m).ToString(RewardedAdsManager.DateFormat, CultureInfo.InvariantCulture)
            : string.Empty;

        menu.Click(MenuSceneFactory.ShowCoinsId);

        Assert.Equal(offered, Offered);
        Assert.Equal(message, Videos.nextVideoTime!.text);
        // An expired date is cleared on opening, while one still ahead is kept.
        Assert.Equal(offered, GameState.nextVideoDate.Length == 0);
    }
}
