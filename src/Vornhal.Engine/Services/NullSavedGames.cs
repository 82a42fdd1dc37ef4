/*
 * Lets callers use saved games without a snapshot service: each method ignores its arguments and
 * posts the same failure through ServiceCallbacks.
 */
namespace Vornhal.Engine.Services;

/// <summary>No snapshot service: every call answers "not available" on the next frame.</summary>
public sealed class NullSavedGames : ISavedGames
{
    private static readonly ServiceResult Unavailable = ServiceResult.NotAvailable("Saved games");

    public bool IsAvailable => false;

    /// <summary>
    /// Reports Failed rather than Cancelled, so the caller can tell a missing service from a player
    /// who closed the picker.
    /// </summary>
    public void ShowPicker(string title, Action<SnapshotPick, string?, ServiceResult> done) =>
        ServiceCallbacks.Post(() => done(SnapshotPick.Failed, null, Unavailable));

    /// <summary>
    /// The snapshot is null even when createIfMissing is true, so callers must check it.
    /// </summary>
    public void Open(string name, bool createIfMissing, Action<SavedGameSnapshot?, ServiceResult> done) =>
        ServiceCallbacks.Post(() => done(null, Unavailable));

    public void Read(SavedGameSnapshot snapshot, Action<byte[]?, ServiceResult> done) =>
        ServiceCallbacks.Post(() => done(null, Unavailable));

    public void Commit(SavedGameSnapshot snapshot, byte[] content, SnapshotMetadata metadata, Action<ServiceResult> done) =>
        ServiceCallbacks.Post(() => done(Unavailable));
}
