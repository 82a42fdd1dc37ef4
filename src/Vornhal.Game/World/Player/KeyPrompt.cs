using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.UI;

namespace Vornhal.Game.World.Player;

/// <summary>Shows the key or pad button bound to an action beside its button, and follows rebinding.</summary>
public sealed class KeyPrompt : Behaviour
{
    /// <summary>Frames between looks at the bindings: rebinding happens in the options, not mid-stride.</summary>
    public const int RefreshFrames = 30;

    public string action = ActionNames.Interact;
    public Text? label;

    protected override void Awake() => label ??= GetComponent<Text>();

    protected override void Start() => Refresh();

    protected override void LateUpdate()
    {
        if (Engine.Timing.Time.frameCount % RefreshFrames == 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var actions = Input.actions;
        if (label == null || actions == null)
        {
            return;
        }

        var state = Input.System?.State;
        var name = actions.GetBindingDisplayName(action, gamepad: state?.GamepadConnected ?? false);
        if (!string.Equals(label.text, name, StringComparison.Ordinal))
        {
            label.text = name;
        }
    }
}
