using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>The level's Halloween decoration: there in Halloween mode, gone in every other run; each level starts the pumpkin's multiplier at 1.</summary>
public sealed class HalloweenManager : CustomSingleton<HalloweenManager>
{
    public const string DecorationTag = "Halloween";

    protected override void Start()
    {
        GameState.halloweenMultiplier = 1;
        var on = GameState.mode == Mode.HALLOWEEN;
        foreach (var decoration in gameObject.Scene.FindAllWithTag(DecorationTag, includeInactive: true))
        {
            decoration.SetActive(on);
        }
    }
}
