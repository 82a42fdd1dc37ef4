using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Options;

/// <summary>An on/off option: shows the stored value when it starts and stores a flip at once.</summary>
public sealed class OptionsSwitch : Behaviour
{
    public Toggle? toggle;
    public Func<bool>? read;
    public Action<bool>? write;

    protected override void Start()
    {
        if (toggle != null && read != null)
        {
            toggle.SetIsOnWithoutNotify(read());
        }
    }

    public void OnValueChanged(bool on) => write?.Invoke(on);
}
