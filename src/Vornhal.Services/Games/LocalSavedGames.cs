using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Games;

/// <summary>
/// Saved games as files in the snapshot folder (see <see cref="SnapshotFiles"/>). The folder is asked for on
/// every call, so a change in the options applies at once; pointing it at a folder the player's own sync tool
/// keeps is how progress moves between machines. The picker is the game's own (<see cref="PlatformServices.SnapshotPicker"/>).
/// Opening resolves nothing: files have no conflicting versions, the last one written is the one kept.
/// </summary>
public sealed class LocalSavedGames(Func<string> folder, TimeProvider clock, DiskWorker worker) : ISavedGames
{
    public bool IsAvailable => true;

    public void ShowPicker(string title, Action<SnapshotPick, string?, ServiceResult> done)
    {
        var where = folder();
        worker.Enqueue(() =>
        {
            List<SavedGameSnapshot> list;
            try
            {
                list = SnapshotFiles.List(where);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ServiceCallbacks.Post(() => done(SnapshotPick.Failed, null, ServiceResult.Fail($"The snapshot folder {where} could not be read: {e.Message}")));
                return;
            }

            ServiceCallbacks.Post(() => PlatformServices.SnapshotPicker.Show(title, list, (pick, name) => done(pick, name, ServiceResult.Ok)));
        });
    }

    public void Open(string name, bool createIfMissing, Action<SavedGameSnapshot?, ServiceResult> done)
    {
        if (!SnapshotFiles.IsValidName(name))
        {
            ServiceCallbacks.Post(() => done(null, ServiceResult.Fail($"\"{name}\" is not a snapshot name (letters, digits, spaces, - and _ only).")));
            return;
        }

        var where = folder();
        worker.Enqueue(() =>
        {
            SavedGameSnapshot? snapshot = null;
            ServiceResult result;
            try
            {
                if (SnapshotFiles.Exists(where, name))
                {
                    snapshot = new SavedGameSnapshot(name, SnapshotFiles.ReadMetadata(where, name));
                    result = ServiceResult.Ok;
                }
                else if (createIfMissing)
                {
                    snapshot = new SavedGameSnapshot(name, new SnapshotMetadata(string.Empty, TimeSpan.Zero, 0));
                    result = ServiceResult.Ok;
                }
                else
                {
                    result = ServiceResult.Fail($"There is no snapshot \"{name}\" in {where}.");
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                result = ServiceResult.Fail($"Snapshot \"{name}\" could not be opened: {e.Message}");
            }

            ServiceCallbacks.Post(() => done(snapshot, result));
        });
    }

    public void Read(SavedGameSnapshot snapshot, Action<byte[]?, ServiceResult> done)
    {
        var where = folder();
        worker.Enqueue(() =>
        {
            byte[]? bytes = null;
            ServiceResult result;
            try
            {
                bytes = SnapshotFiles.ReadPayload(where, snapshot.Name);
                result = ServiceResult.Ok;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                result = ServiceResult.Fail(e.Message);
            }

            ServiceCallbacks.Post(() => done(bytes, result));
        });
    }

    public void Commit(SavedGameSnapshot snapshot, byte[] content, SnapshotMetadata metadata, Action<ServiceResult> done)
    {
        var where = folder();
        // The bytes are the caller's: copy them, so a later change on the main thread cannot reach the file.
        var payload = (byte[])content.Clone();
        var stamped = metadata with { SavedAt = clock.GetUtcNow() };
        worker.Enqueue(() =>
        {
            ServiceResult result;
            try
            {
                SnapshotFiles.Write(where, snapshot.Name, payload, stamped);
                Log.Info("Games", $"Snapshot \"{snapshot.Name}\" saved in {where}.");
                result = ServiceResult.Ok;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                result = ServiceResult.Fail($"Snapshot \"{snapshot.Name}\" could not be written to {where}: {e.Message}");
            }

            ServiceCallbacks.Post(() => done(result));
        });
    }
}
