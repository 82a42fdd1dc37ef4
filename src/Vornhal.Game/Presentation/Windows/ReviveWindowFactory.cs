using Vornhal.Engine.UI;
using Vornhal.Game.Core.Revive;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>The revive offer: watch an advertisement to come back, or give the run up.</summary>
public static class ReviveWindowFactory
{
    public const string ShowAdId = "ShowAd";
    public const string CancelId = "Cancel";

    public static Canvas Create(ReviveManager revive)
    {
        var window = MenuWindow.Create("ReviveWindow", "ReviveTitle", "ReviveOffer");
        MenuWindow.AddButton(window, 0, ShowAdId, "ReviveWatch", revive.ShowAd);
        MenuWindow.AddButton(window, 1, CancelId, "ReviveRefuse", revive.Cancel);
        revive.canvas = window;
        return window;
    }
}
