namespace Vornhal.Engine.Services;

/// <summary>What the player did in the snapshot picker.</summary>
public enum SnapshotPick
{
    Cancelled = 0,
    NewSnapshotRequested = 1,
    SnapshotSelected = 2,
    Failed = 3,
}
