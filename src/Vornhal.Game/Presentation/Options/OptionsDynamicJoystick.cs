using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The dynamic joystick switch of the touch controls; the joysticks hear of a change at once.</summary>
public sealed class OptionsDynamicJoystick : Behaviour
{
    public Toggle? dynamicJoystickToggle;

    protected override void Start() => dynamicJoystickToggle?.SetIsOnWithoutNotify(GameState.dynamicJoystick);

    public void OnDynamicJoystickSettingChange(bool enabled)
    {
        GameState.dynamicJoystick = enabled;
        Messenger.Post(Messages.DYNAMIC_JOYSTICK_OPTION_CHANGED);
    }
}
