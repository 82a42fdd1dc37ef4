using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Dressing;

/// <summary>A lamp that flickers only when the monster joins the player on the top floor.</summary>
public sealed class Lamp : FloorFlicker
{
    public const int TopFloor = 2;

    protected override bool Arms(bool same) => same && FloorManager.Existing is { playerFloor: TopFloor };
}
