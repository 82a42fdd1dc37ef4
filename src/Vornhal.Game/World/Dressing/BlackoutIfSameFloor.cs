namespace Vornhal.Game.World.Dressing;

/// <summary>The level's own flicker: the lights go while the monster is on the player's floor, whichever floor that is.</summary>
public sealed class BlackoutIfSameFloor : FloorFlicker
{
    protected override bool Arms(bool same) => same;
}
