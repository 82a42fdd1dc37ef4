using System.Globalization;
using System.Text;

namespace Vornhal.Engine.Storage;

/// <summary>
/// One game per data folder: an exclusive lock on <c>vornhal.lock</c>, held for as long as the game runs.
/// The operating system lets go of it when the process ends however it ends, so a lock left by a killed game
/// is simply taken over. The file holds the holder's process id, for the message a second launch shows.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "vornhal.lock";

    // Far past the process id written at the start, so locking it never stops anyone reading that.
    private const long LockedByte = 4096;

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream, string path)
    {
        this.stream = stream;
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>Takes the folder's lock, or says in <paramref name="refusal"/> why not (another game holds it, or the file cannot be made).</summary>
    public static DataFolderLock? TryTake(string folder, out string? refusal)
    {
        var path = Path.Combine(folder, FileName);
        FileStream? stream = null;
        try
        {
            // A byte-range lock past the text, rather than an exclusive open, so another launch can still
            // read who holds the folder (a record lock on Linux, a region lock on Windows). macOS has no
            // byte-range lock in .NET, so there the open itself is exclusive and the holder goes unnamed.
            var mac = OperatingSystem.IsMacOS();
            try
            {
                stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, mac ? FileShare.None : FileShare.ReadWrite | FileShare.Delete);
                if (!mac)
                {
                    stream.Lock(LockedByte, 1);
                }
            }
            catch (IOException) when (File.Exists(path))
            {
                stream?.Dispose();
                stream = null;
                var holder = Holder(path);
                refusal = $"another Vornhal{(holder is null ? string.Empty : $" (process {holder})")} is using the data folder {folder}";
                return null;
            }

            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            stream.Flush(flushToDisk: true);
            refusal = null;
            return new DataFolderLock(stream, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            refusal = $"the lock file {path} cannot be made ({e.Message})";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();

    /// <summary>The process id written by the game that holds the lock; null when it cannot be read.</summary>
    private static int? Holder(string path)
    {
        try
        {
            using var read = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(read, Encoding.ASCII);
            return int.TryParse(reader.ReadLine(), NumberStyles.None, CultureInfo.InvariantCulture, out var pid) ? pid : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
