namespace Vornhal.Game.Levels;

/// <summary>What the plan layer says a cell is made of.</summary>
public enum CellKind
{
    /// <summary>Nothing: outside the building. No floor, no walls.</summary>
    Outside,
    Floor,
    Wall,
    /// <summary>A wall with a window in it; blocks walking like a wall.</summary>
    Window,
    /// <summary>No floor slab: open to the storey below (a stairwell or a gallery over the hall).</summary>
    OpenBelow,
    Stairs,
    Door,
    /// <summary>Floor with a piece of furniture standing on it.</summary>
    Furniture,
}
