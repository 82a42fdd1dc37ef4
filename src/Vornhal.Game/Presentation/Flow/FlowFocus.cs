using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>Puts keyboard and gamepad selection on a screen's main button, so these screens answer the same input as play.</summary>
internal static class FlowFocus
{
    public static void SelectFirstButton(Button? button)
    {
        if (button != null && Runtime.Current.GetSystem<UiInput>() is { } ui)
        {
            ui.Select(button);
        }
    }
}
