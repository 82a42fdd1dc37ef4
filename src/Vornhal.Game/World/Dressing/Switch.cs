using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Scene content meant for one build only: an object marked <see cref="availableOnlyForSwitch"/> belongs to the
/// console build and goes away on start here; one marked <see cref="disableForSwitch"/> goes away only on the
/// console. Levels mark them with <c>console=only</c> and <c>console=never</c>.
/// </summary>
public sealed class Switch : Behaviour
{
    public bool availableOnlyForSwitch;
    public bool disableForSwitch;

    /// <summary>The build this is: the desktop's.</summary>
    public static Platform Build => Platform.PC;

    protected override void Start()
    {
        var console = Build == Platform.Switch;
        if ((availableOnlyForSwitch && !console) || (disableForSwitch && console))
        {
            gameObject.SetActive(false);
        }
    }
}
