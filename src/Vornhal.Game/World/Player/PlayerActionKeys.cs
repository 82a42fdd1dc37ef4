using Vornhal.Engine.Core;
using Vornhal.Engine.Input;

namespace Vornhal.Game.World.Player;

/// <summary>
/// The sprint and flashlight keys do what the touch buttons do, through the same sprint and light, so the
/// cooldown holds for every kind of input (the touch buttons are hidden in the other schemes). Nothing
/// while paused or while input is off.
/// </summary>
public sealed class PlayerActionKeys : Behaviour
{
    public PlayerInput? input;
    public PlayerEventHandler? handler;
    public SprintManager? sprint;
    public fenerkontrol? flashlight;

    protected override void Update()
    {
        if ((handler != null && handler.Pause) || (input != null && !input.IsInputOn))
        {
            return;
        }

        if (Input.WasPressedThisFrame(ActionNames.Sprint) && sprint != null && sprint.isActiveAndEnabled)
        {
            sprint.StartSprint(SprintManager.ButtonSprintSeconds);
        }

        if (Input.WasPressedThisFrame(ActionNames.Flashlight))
        {
            flashlight?.Toggle();
        }
    }
}
