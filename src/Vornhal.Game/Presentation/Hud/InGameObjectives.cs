using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>The objective line at the top of the screen: what the money bags ask of the player now.</summary>
public sealed class InGameObjectives : Behaviour
{
    public Text? label;

    protected override void Awake()
    {
        label ??= GetComponent<Text>();
        Messenger.AddObserver(Messages.OBJECTIVE, UpdateLabel);
        label?.text = string.Empty;
    }

    public void UpdateLabel(string text) => label?.text = HudStyle.SmallCaps(text);
}
