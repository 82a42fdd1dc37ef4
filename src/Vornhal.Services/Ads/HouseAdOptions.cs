using Vornhal.Engine.Services;

namespace Vornhal.Services.Ads;

/// <summary>How long house advertisements take, all in real seconds so they run while the game is paused.</summary>
public sealed record HouseAdOptions
{
    /// <summary>From a load request to its answer: long enough that nothing is answered inside the call.</summary>
    public float LoadDelaySeconds { get; init; } = 0.05f;

    public float InterstitialSeconds { get; init; } = 5f;

    public float RewardedSeconds { get; init; } = 15f;

    /// <summary>The interstitial's close button waits this long; the rewarded one can always be closed (for nothing).</summary>
    public float InterstitialCloseAfterSeconds { get; init; } = 2f;

    public float DurationOf(AdKind kind) => Math.Max(0f, kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds);

    public float CloseAfterOf(AdKind kind) => kind == AdKind.Rewarded ? 0f : Math.Max(0f, InterstitialCloseAfterSeconds);
}
