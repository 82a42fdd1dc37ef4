namespace Vornhal.Engine.Services;

/// <summary>
/// A banner advertisement: a strip along one edge of the screen that leaves the game playable. It belongs to
/// the scene it was shown in and goes with it.
/// </summary>
public interface IBanners
{
    /// <summary>Whether a banner is on screen now.</summary>
    bool IsShowing { get; }

    /// <summary>Shows the banner at that edge (moves it there when one already shows).</summary>
    void Show(BannerPosition position);

    void Hide();
}
