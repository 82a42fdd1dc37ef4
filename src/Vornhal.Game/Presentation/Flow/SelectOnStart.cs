using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>Puts the keyboard and pad focus on a screen's button as the screen starts, so the outline shows where Enter goes before any key is pressed.</summary>
public sealed class SelectOnStart : Behaviour
{
    public Button? button;

    protected override void Start() => FlowFocus.SelectFirstButton(button);
}
