using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Switches the player's controls on and off with the bus: while input is off the joystick is hidden
/// and neither it nor the look pad answers, and in the desktop scheme the mouse, keys and pad neither walk nor look.
/// </summary>
public sealed class TouchInputStatus : Behaviour
{
    public VirtualJoystick? joystick;
    public TouchPad? touchpad;
    public bool isInputOn = true;

    protected override void Awake()
    {
        Messenger.AddObserver(Messages.INPUT_ON, InputOn);
        Messenger.AddObserver(Messages.INPUT_OFF, InputOff);
    }

    private void InputOn()
    {
        isInputOn = true;
        if (joystick != null)
        {
            joystick.interactable = true;
            joystick.visible = true;
        }

        touchpad?.interactable = true;
    }

    private void InputOff()
    {
        isInputOn = false;
        if (joystick != null)
        {
            joystick.interactable = false;
            joystick.visible = false;
        }

        touchpad?.interactable = false;
    }
}
