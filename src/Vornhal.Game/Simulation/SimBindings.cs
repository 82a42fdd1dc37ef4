/*
 * Maps a script action to an action name, then returns the code of the first key binding listed
 * under that name, passing over bindings of other kinds; with no input system or no key bound it
 * throws SimFailureException.
 */
using Vornhal.Engine.Input;

namespace Vornhal.Game.Simulation;

/// <summary>The key the sim holds for each action it can press: the action's first keyboard binding.</summary>
public static class SimBindings
{
    public static Key KeyFor(SimAction action)
    {
        // Only back is meant for the last arm, so an action added to SimAction without its own arm
        // would press Back.
        var name = action switch
        {
            SimAction.eye => ActionNames.UseEye,
            SimAction.pause => ActionNames.Pause,
            SimAction.sprint => ActionNames.Sprint,
            SimAction.map => ActionNames.Map,
            SimAction.journal => ActionNames.Journal,
            SimAction.meat => ActionNames.ThrowMeat,
            SimAction.flashlight => ActionNames.Flashlight,
            _ => ActionNames.Back,
        };
        var actions = Input.actions ?? throw new SimFailureException("no input system is running");
        foreach (var binding in actions[name].Bindings)
        {
            if (binding.Kind == BindingKind.Key)
            {
                return (Key)binding.Code;
            }
        }

        throw new SimFailureException($"the action {name} has no key bound");
    }
}
