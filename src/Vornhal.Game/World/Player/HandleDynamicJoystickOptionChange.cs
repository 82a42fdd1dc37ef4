using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Player;

/// <summary>Lets a finger place the joystick inside the touch region exactly while the dynamic joystick option is on.</summary>
public sealed class HandleDynamicJoystickOptionChange : Behaviour
{
    public TouchRegion? touchRegion;

    protected override void Awake()
    {
        touchRegion ??= GetComponent<TouchRegion>();
        Messenger.AddObserver(Messages.DYNAMIC_JOYSTICK_OPTION_CHANGED, Apply);
    }

    protected override void Start() => Apply();

    private void Apply() => touchRegion?.interactable = GameState.dynamicJoystick;
}
