using System.Text;
using Vornhal.Engine.Input;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.World.Tutorial;

/// <summary>
/// The controls as the hints name them: the keys and pad buttons bound now, so a rebound key shows as
/// itself ("W A S D", "E / Left Mouse", "Pad Y"). Read when a hint opens, never per frame.
/// </summary>
public static class TutorialKeys
{
    /// <summary>At most this many bindings of one action are named, so a prompt stays short.</summary>
    public const int MostNamed = 2;

    private static readonly string[] Walking =
        [ActionNames.MoveForward, ActionNames.MoveLeft, ActionNames.MoveBack, ActionNames.MoveRight];

    public static TutorialDevice Current
    {
        get
        {
            if (PlayerSettings.ControlScheme == ControlScheme.Touch)
            {
                return TutorialDevice.Touch;
            }

            return Input.System?.State.GamepadConnected == true ? TutorialDevice.Gamepad : TutorialDevice.Keyboard;
        }
    }

    /// <summary>The first keyboard binding of each way to walk: "W A S D", or "Up Arrow / Left Arrow / ..." for longer names.</summary>
    public static string Walk(InputActions actions)
    {
        var names = new string[Walking.Length];
        var allSingle = true;
        for (var i = 0; i < Walking.Length; i++)
        {
            names[i] = actions.GetBindingDisplayName(Walking[i]);
            allSingle &= names[i].Length == 1;
        }

        return string.Join(allSingle ? " " : " / ", names);
    }

    /// <summary>Up to <see cref="MostNamed"/> bindings of <paramref name="action"/> from one family, keyboard and mouse or gamepad.</summary>
    public static string Of(InputActions actions, string action, bool gamepad)
    {
        var sb = new StringBuilder();
        var named = 0;
        foreach (var binding in actions[action].Bindings)
        {
            if (binding.IsGamepad != gamepad || named == MostNamed)
            {
                continue;
            }

            sb.Append(named == 0 ? string.Empty : " / ").Append(BindingNames.Get(binding));
            named++;
        }

        // An action with nothing of that family still shows what it has.
        return named > 0 ? sb.ToString() : actions.GetBindingDisplayName(action, gamepad);
    }
}
