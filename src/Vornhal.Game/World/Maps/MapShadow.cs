using Vornhal.Game.Levels;

namespace Vornhal.Game.World.Maps;

/// <summary>The part of one storey's map that a fragment uncovers: the room it lies in, walls and doors included.</summary>
public sealed record MapShadow(string Storey, CellRect Area)
{
    public bool active { get; private set; }

    public void Activate()
    {
        active = true;
        MapManager.Existing?.Uncover(this);
    }
}
