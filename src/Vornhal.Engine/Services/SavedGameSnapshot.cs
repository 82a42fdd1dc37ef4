namespace Vornhal.Engine.Services;

/// <summary>An opened snapshot: its name and current metadata; read or commit it through <see cref="ISavedGames"/>.</summary>
public sealed class SavedGameSnapshot(string name, SnapshotMetadata metadata)
{
    public string Name { get; } = name;

    public SnapshotMetadata Metadata { get; } = metadata;
}
