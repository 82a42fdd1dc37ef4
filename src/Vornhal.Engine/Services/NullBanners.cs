namespace Vornhal.Engine.Services;

/// <summary>No banners: nothing is ever shown.</summary>
public sealed class NullBanners : IBanners
{
    public bool IsShowing => false;

    public void Show(BannerPosition position)
    {
    }

    public void Hide()
    {
    }
}
