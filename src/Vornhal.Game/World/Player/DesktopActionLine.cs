using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>
/// One line of the mouse-and-keyboard HUD: the bound key, then what it does now. The sprint's line says
/// how long the sprint runs on after the key is let go, then how long it rests; the light's line says
/// whether a press turns it on or off. The text is made again only when what it says changed.
/// </summary>
public sealed class DesktopActionLine : Behaviour
{
    public const int KeyRefreshFrames = 30;

    public string action = ActionNames.Sprint;
    public Text? keyLabel;
    public Text? label;
    public SprintManager? sprint;
    public fenerkontrol? flashlight;

    private int shownState = -1;
    private string? shownCounter;

    protected override void LateUpdate()
    {
        if (keyLabel != null && (keyLabel.text.Length == 0 || Engine.Timing.Time.frameCount % KeyRefreshFrames == 0))
        {
            var gamepad = Input.System?.State.GamepadConnected ?? false;
            var key = Input.actions?.GetBindingDisplayName(action, gamepad) ?? string.Empty;
            if (!string.Equals(keyLabel.text, key, StringComparison.Ordinal))
            {
                keyLabel.text = key;
            }
        }

        // Formatting allocates, so it waits for a change of state or of the counter's text.
        var state = sprint != null ? (sprint.isActive ? 1 : sprint.isCooldownActive ? 2 : 0) : flashlight != null && flashlight.IsOn ? 4 : 3;
        var counter = sprint?.Label;
        if (label == null || (state == shownState && ReferenceEquals(counter, shownCounter)))
        {
            return;
        }

        (shownState, shownCounter) = (state, counter);
        label.text = Describe();
    }

    /// <summary>What the line says now; the sprint's counter is the one its button shows, so both schemes agree.</summary>
    public string Describe()
    {
        if (sprint != null)
        {
            return sprint.isActive ? Localization.Get("HudSprinting", ("time", sprint.Label))
                : sprint.isCooldownActive ? Localization.Get("HudSprintRest", ("time", sprint.Label))
                : Localization.Get("HudSprint");
        }

        return flashlight != null && flashlight.IsOn ? Localization.Get("HudLightOff") : Localization.Get("HudLightOn");
    }
}
