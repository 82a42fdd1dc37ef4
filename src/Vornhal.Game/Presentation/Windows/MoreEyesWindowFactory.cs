using Vornhal.Engine.UI;
using Vornhal.Game.Core.Revive;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>The offer of three more eyes for an advertisement, when the player has none left to look with.</summary>
public static class MoreEyesWindowFactory
{
    public const string ShowAdId = "ShowAd1";
    public const string CloseId = "Close1";

    public static Canvas Create(ReviveManager revive)
    {
        var window = MenuWindow.Create("MoreEyesWindow", "MoreEyesTitle", "MoreEyesOffer");
        MenuWindow.AddButton(window, 0, ShowAdId, "MoreEyesWatch", revive.ShowAd1);
        MenuWindow.AddButton(window, 1, CloseId, "MoreEyesClose", revive.Close1);
        revive.moreEyesCanvas = window;
        return window;
    }
}
