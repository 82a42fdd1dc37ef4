using Vornhal.Engine.Services;
using Vornhal.Engine.Timing;

namespace Vornhal.Game.Core;

/// <summary>
/// When the full-screen advertisement between scenes may show: never during the first launch (a new player's
/// first impression is the game), and at most once every <see cref="MinimumGapSeconds"/> of real time, so a
/// player who dies quickly and tries again is not shown one at every turn.
/// </summary>
public static class Interstitials
{
    public const double MinimumGapSeconds = 180;

    /// <summary>Whether one is loaded and may show now.</summary>
    public static bool CanShow =>
        !GameState.playingFirstTime
        && PlatformServices.Ads.IsLoaded(AdKind.Interstitial)
        && (GameState.lastInterstitialAt is not { } last || Time.unscaledTimeAsDouble - last >= MinimumGapSeconds);

    /// <summary>Shows one when it may; true when it was asked to show.</summary>
    public static bool TryShow()
    {
        if (!CanShow)
        {
            return false;
        }

        GameState.lastInterstitialAt = Time.unscaledTimeAsDouble;
        PlatformServices.Ads.Show(AdKind.Interstitial);
        return true;
    }
}
