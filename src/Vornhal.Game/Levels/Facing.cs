namespace Vornhal.Game.Levels;

/// <summary>Compass facings on a plan: north is up the page and +Z in the world, east is +X.</summary>
public enum Facing
{
    North = 0,
    East = 1,
    South = 2,
    West = 3,
}
