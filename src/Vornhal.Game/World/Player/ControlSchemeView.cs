using Vornhal.Engine.Core;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Shows what the scheme in use needs: the crosshair for mouse and pad, the joystick for touch (while
/// input lets it show). Changes objects only when something changed.
/// </summary>
public sealed class ControlSchemeView : Behaviour
{
    public PlayerInput? input;
    public VirtualJoystick? joystick;
    public GameObject? crosshair;
    public GameObject? joystickVisual;
    public GameObject? keyPrompts;

    private int shown = -1;

    protected override void LateUpdate()
    {
        var touch = input != null && input.scheme == ControlScheme.Touch;
        var stick = touch && (joystick == null || joystick.visible);
        var key = (touch ? 1 : 0) | (stick ? 2 : 0);
        if (key == shown)
        {
            return;
        }

        shown = key;
        crosshair?.SetActive(!touch);
        joystickVisual?.SetActive(stick);
        keyPrompts?.SetActive(!touch);
    }
}
