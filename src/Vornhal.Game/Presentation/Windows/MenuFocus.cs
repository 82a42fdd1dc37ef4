using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>Puts keyboard and gamepad selection on a window's first button when it opens, so menus answer the same input as play.</summary>
public static class MenuFocus
{
    public static void SelectFirstButton(Canvas window)
    {
        if (Runtime.Current.GetSystem<UiInput>() is not { } ui)
        {
            return;
        }

        ui.Select(window.gameObject.GetComponentInChildren<Button>());
    }
}
