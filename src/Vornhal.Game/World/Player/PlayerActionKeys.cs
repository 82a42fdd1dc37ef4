using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The sprint and flashlight keys press the same buttons a finger would, so the button's rules (the
/// cooldown lock) hold for every kind of input. Nothing while paused or while input is off.
/// </summary>
public sealed class PlayerActionKeys : Behaviour
{
    public PlayerInput? input;
    public PlayerEventHandler? handler;
    public Button? sprintButton;
    public fenerkontrol? flashlight;

    protected override void Update()
    {
        if ((handler != null && handler.Pause) || (input != null && !input.IsInputOn))
        {
            return;
        }

        if (Input.WasPressedThisFrame(ActionNames.Sprint) && sprintButton != null && sprintButton.isActiveAndEnabled)
        {
            sprintButton.Press();
        }

        if (Input.WasPressedThisFrame(ActionNames.Flashlight))
        {
            flashlight?.Toggle();
        }
    }
}
