namespace Vornhal.Game.Levels;

/// <summary>Which grid of a plan file a kind is drawn in.</summary>
public enum KindLayer
{
    /// <summary>The building: special doors and furniture. Furniture stands on the cell's floor.</summary>
    Plan,
    /// <summary>Places, small props and volumes, drawn over the plan: they sit on or in the furniture below them.</summary>
    Places,
}
