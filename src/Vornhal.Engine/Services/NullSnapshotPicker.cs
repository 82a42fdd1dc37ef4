namespace Vornhal.Engine.Services;

/// <summary>No picker on screen: the player is taken to have cancelled, on the next frame.</summary>
public sealed class NullSnapshotPicker : ISnapshotPicker
{
    public void Show(string title, IReadOnlyList<SavedGameSnapshot> snapshots, Action<SnapshotPick, string?> done) =>
        ServiceCallbacks.Post(() => done(SnapshotPick.Cancelled, null));
}
