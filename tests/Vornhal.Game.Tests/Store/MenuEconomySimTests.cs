/*
 * Plays the menu's video-and-store script from start to end and checks the coins it earns and
 * spends. The constructor puts storage in memory and swaps in house advertisements, a recording
 * analytics service and a fake clock; the script then runs through SimRunner, and the test
 * compares the recorded events, saved values and the video window's text.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Scenes;
using Vornhal.Game.Simulation;
using Vornhal.Game.Tests.Analytics;
using Vornhal.Services;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Game.Tests.Store;

/// <summary>The sim's menu script with advertisements on, as `sim --scene Menu --ads always` runs it.</summary>
public sealed class MenuEconomySimTests : IDisposable
{
    /// <summary>
    /// Nothing here advances this clock, and the wall clock and the clock check both read it, so
    /// the wait for the next video still stands at its full 30 minutes when the script ends.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 3, 7, 20, 0, 0, TimeSpan.Zero));
    private readonly HeadlessHost host;
    private readonly ScriptedInput hands = new();
    private readonly RecordingAnalytics analytics = new();

    public MenuEconomySimTests()
    {
        // Storage and GameState are static; emptying them before the host exists makes this a
        // first launch with no coins.
        GameStorage.UseMemory();
        GameState.Reset();
        Screen.SetSize(1920, 1080);
        host = new HeadlessHost(rethrowErrors: false);
        host.Runtime.WallClock = clock;
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        PlatformServices.Ads = new HouseAdvertisements(AdAvailability.Always) { ClosesByItself = true };
        PlatformServices.ClockCheck = new DesktopClockCheck(clock);
        PlatformServices.Analytics = analytics;
    }

    public void Dispose()
    {
        host.Dispose();
        // The services set in the constructor are static too and would otherwise reach the next
        // test.
        PlatformServices.Reset();
    }

    [Fact]
    public void The_video_pays_a_hundred_then_waits_and_the_hundred_buy_endless_once()
    {
        var unlocked = new List<string>();
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene(MyScenes.MENU);
        // Added before the run, so the list holds what the script itself unlocks.
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, unlocked.Add);
        var (commands, errors) = SimScript.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "sims", "menu-video-and-store.sim")));
        Assert.Empty(errors);

        Assert.Equal(0, runner.Run(commands));

        // The first launch's streak pays 50, the video 100, Endless costs 100.
        Assert.Equal(["50", "100"], analytics.Named("Coins").Where(p => p.ContainsKey("Earned")).Select(p => p["Earned"]));
        Assert.Equal(["100"], analytics.Named("Coins").Where(p => p.ContainsKey("Spent")).Select(p => p["Spent"]));
        // 0 + 50 + 100 - 100 = 50.
        Assert.Equal(50, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Equal([UnlockableItems.Endless], unlocked);
        Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.MODE_ENDLESS));
        var videos = Vornhal.Game.Presentation.Menu.MenuContentWindow.Existing!.rewardedAdsManager!;
        Assert.False(videos.watchVideoButton!.activeSelf);
        Assert.Equal("Next video in 30 minutes", videos.nextVideoTime!.text);

        // A second purchase, by whatever way it comes, changes nothing.
        StoreManager.Existing!.BuyWithCoins(UnlockableItems.Endless);
        Assert.Equal(50, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        Assert.Single(unlocked);
    }
}
