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

    /// <summary>
    /// Shows one when it may and runs <paramref name="next"/> once it has closed (or failed), else at once.
    /// The advertisement lives in the current scene, so the scene change must wait for it.
    /// </summary>
    public static void ShowThen(Action next)
    {
        if (!CanShow)
        {
            next();
            return;
        }

        var ads = PlatformServices.Ads;
        var done = false;
        void Closed(AdKind kind)
        {
            if (kind != AdKind.Interstitial || done)
            {
                return;
            }

            done = true;
            ads.Closed -= Closed;
            ads.Failed -= Failed;
            next();
        }

        void Failed(AdKind kind, string _) => Closed(kind);

        ads.Closed += Closed;
        ads.Failed += Failed;
        TryShow();
    }
}
