namespace Vornhal.Game.Levels;

/// <summary>
/// What a legend kind means to the game: the layer it is drawn in, the tag its scene object carries,
/// how it stands (blocks walking, holds things inside, top height for things put on it) and its extra parameters.
/// </summary>
public sealed record KindInfo(string Name, KindLayer Layer, string Tag)
{
    /// <summary>A door kind: the cell is a door of this kind, not furniture.</summary>
    public DoorKind? Door { get; init; }

    public bool Blocks { get; init; }

    /// <summary>Things drawn over it lie inside (a drawer, a safe) rather than on top.</summary>
    public bool Container { get; init; }

    /// <summary>Height in metres of its top above its floor: where things drawn over it stand.</summary>
    public float Top { get; init; }

    /// <summary>A fixed height above the floor (a portrait on a wall), whatever stands below it.</summary>
    public float? FixedHeight { get; init; }

    /// <summary>Hangs on the wall behind it: the position is pulled back to the wall.</summary>
    public bool WallMounted { get; init; }

    /// <summary>A trigger volume: the item has an area (parameter size=WxD or size=room).</summary>
    public bool Volume { get; init; }

    /// <summary>Each cell is its own piece; otherwise touching cells of one symbol make one piece.</summary>
    public bool PerCell { get; init; }

    /// <summary>Parameters this kind takes besides the common ones (facing, height, style, name).</summary>
    public IReadOnlyList<string> Parameters { get; init; } = [];

    /// <summary>Parameters that must be given.</summary>
    public IReadOnlyList<string> Required { get; init; } = [];
}
