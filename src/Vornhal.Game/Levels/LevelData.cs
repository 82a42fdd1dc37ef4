namespace Vornhal.Game.Levels;

/// <summary>
/// A loaded level, ready for the builder: the manifest, every storey's grid, and the things found in it,
/// each with its world position, floor, facing and parameters.
/// </summary>
public sealed class LevelData
{
    public required string Folder { get; init; }

    public required LevelManifest Manifest { get; init; }

    /// <summary>What level.txt says about the building: its Level value, menu, keys and requirements.</summary>
    public required LevelInfo Info { get; init; }

    /// <summary>Bottom to top, as the manifest lists them.</summary>
    public required IReadOnlyList<StoreyPlan> Storeys { get; init; }

    public required IReadOnlyList<LevelItem> Items { get; init; }

    public required IReadOnlyList<LevelDoor> Doors { get; init; }

    public required IReadOnlyList<LevelStair> Stairs { get; init; }

    public required IReadOnlyList<WallSegment> Walls { get; init; }

    public string Name => Manifest.Name;

    public float Cell => Manifest.Cell;

    public IEnumerable<LevelItem> Tagged(string tag) => Items.Where(i => i.Tag == tag);

    public IEnumerable<LevelItem> OfKind(string kind) => Items.Where(i => i.Kind.Name == kind);

    public StoreyPlan? Storey(string name)
    {
        foreach (var s in Storeys)
        {
            if (s.Name == name)
            {
                return s;
            }
        }

        return null;
    }

    /// <summary>The storey whose floor is the highest at or below the height (the lowest storey for anything beneath).</summary>
    public StoreyPlan StoreyAt(float height)
    {
        // By index: the culling asks every frame, and a foreach over the list's interface allocates.
        var best = Storeys[0];
        for (var i = 0; i < Storeys.Count; i++)
        {
            if (Storeys[i].Info.Base <= height + 0.01f)
            {
                best = Storeys[i];
            }
        }

        return best;
    }
}
