namespace Vornhal.Engine.Services;

/// <summary>
/// Saved-game snapshots on the games service. Opening always resolves conflicts by keeping the last
/// known good version. Each call answers once, on the main thread.
/// </summary>
public interface ISavedGames
{
    bool IsAvailable { get; }

    /// <summary>
    /// Shows the picker; the callback says what the player chose and, for a chosen snapshot, its name.
    /// </summary>
    void ShowPicker(string title, Action<SnapshotPick, string?, ServiceResult> done);

    void Open(string name, bool createIfMissing, Action<SavedGameSnapshot?, ServiceResult> done);

    void Read(SavedGameSnapshot snapshot, Action<byte[]?, ServiceResult> done);

    /// <summary>Writes the content and closes the snapshot with its new metadata.</summary>
    void Commit(SavedGameSnapshot snapshot, byte[] content, SnapshotMetadata metadata, Action<ServiceResult> done);
}
