namespace Vornhal.Engine.Services;

/// <summary>
/// The picker a saved-games service shows when it has none of its own: the game draws it. The callback gets
/// what the player did and, for <see cref="SnapshotPick.SnapshotSelected"/>, the chosen snapshot's name.
/// </summary>
public interface ISnapshotPicker
{
    void Show(string title, IReadOnlyList<SavedGameSnapshot> snapshots, Action<SnapshotPick, string?> done);
}
