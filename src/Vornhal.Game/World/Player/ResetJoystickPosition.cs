using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>Puts the joystick back where the level placed it when the dynamic option is turned off.</summary>
public sealed class ResetJoystickPosition : Behaviour
{
    public VirtualJoystick? joystick;
    public Vector2 initialPosition;

    protected override void Awake()
    {
        joystick ??= GetComponent<VirtualJoystick>();
        Messenger.AddObserver(Messages.DYNAMIC_JOYSTICK_OPTION_CHANGED, OptionChanged);
    }

    protected override void Start() => initialPosition = joystick?.rectTransform.anchoredPosition ?? Vector2.Zero;

    private void OptionChanged()
    {
        if (!GameState.dynamicJoystick && joystick != null)
        {
            joystick.rectTransform.anchoredPosition = initialPosition;
        }
    }
}
