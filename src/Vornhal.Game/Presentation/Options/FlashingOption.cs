using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;
using Vornhal.Game.World.Dressing;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The reduce-flashing switch's store; the effects read it through <see cref="ReduceFlashing.Enabled"/>.</summary>
public static class FlashingOption
{
    public static bool Reduce
    {
        get => ReduceFlashing.Enabled;
        set => PlayerPrefs.SetBool(PlayerPrefsKeys.REDUCE_FLASHING, value);
    }
}
