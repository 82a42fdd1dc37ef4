using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>
/// Shows what the scheme in use needs: the crosshair, the interaction prompt and the key lines for mouse
/// and pad; the joystick (while input lets it show) and the big sprint and light buttons for touch.
/// Changes objects only when something changed.
/// </summary>
public sealed class ControlSchemeView : Behaviour
{
    public PlayerInput? input;
    public VirtualJoystick? joystick;
    public GameObject? crosshair;
    public GameObject? joystickVisual;
    public GameObject? keyPrompts;
    public CanvasGroup[] touchButtons = [];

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
        foreach (var group in touchButtons)
        {
            group.alpha = touch ? 1f : 0f;
            group.interactable = touch;
            group.blocksRaycasts = touch;
        }
    }
}
