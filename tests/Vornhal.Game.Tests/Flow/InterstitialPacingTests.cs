/*
 * Drives Interstitials.TryShow against a scripted advertisement service on a headless host, moving
 * time with StepSeconds instead of waiting. The constructor gives each test memory storage and a
 * reset GameState, then installs the scripted service. Dispose puts the platform services back
 * before it releases the host.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Results;
using Xunit;

namespace Vornhal.Game.Tests.Flow;

/// <summary>How often the full-screen advertisement between scenes may show.</summary>
public sealed class InterstitialPacingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScriptedAds ads = new() { WatchToTheEnd = false };

    public InterstitialPacingTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        PlatformServices.Ads = ads;
    }

    public void Dispose()
    {
        PlatformServices.Reset();
        host.Dispose();
    }

    [Fact]
    public void One_shows_at_most_every_three_minutes_and_never_on_the_first_launch()
    {
        GameState.playingFirstTime = true;
        Assert.False(Interstitials.TryShow());

        GameState.playingFirstTime = false;
        Assert.True(Interstitials.TryShow());
        host.StepSeconds(179f);
        Assert.False(Interstitials.TryShow());
        // 179 plus 1.5 makes 180.5 seconds, just past three minutes, so the refusal at 179 must
        // not have restarted the wait.
        host.StepSeconds(1.5f);
        Assert.True(Interstitials.TryShow());
        Assert.Equal(2, ads.Shown);
    }

    [Fact]
    public void Nothing_shows_when_none_is_loaded_and_the_wait_does_not_start()
    {
        ads.Available = false;
        Assert.False(Interstitials.TryShow());

        ads.Available = true;
        // No time passes between the two calls, so this succeeds only if the failed attempt left
        // the wait unstarted.
        Assert.True(Interstitials.TryShow());
    }
}
