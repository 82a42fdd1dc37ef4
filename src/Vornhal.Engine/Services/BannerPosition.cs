namespace Vornhal.Engine.Services;

/// <summary>The edge of the screen a banner runs along.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
