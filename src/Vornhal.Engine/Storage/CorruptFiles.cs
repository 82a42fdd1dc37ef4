using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Storage;

/// <summary>
/// Keeps damaged files out of the way under names that nothing else uses: <c>path.kind-N</c>, the newest
/// <see cref="Kept"/> of each kind, and the same damage only once, so a broken file met at every launch
/// does not fill the disk with copies of itself.
/// </summary>
public static class CorruptFiles
{
    /// <summary>How many set-aside copies of one kind are kept; older ones are deleted when a new one is made.</summary>
    public const int Kept = 3;

    /// <summary>
    /// Renames <paramref name="path"/> to <c>path.corrupt-N</c> and logs one error line saying why and where it
    /// went. Returns the new path, or null when the file could not be moved (also logged).
    /// </summary>
    public static string? SetAside(string path, string reason, string what)
    {
        try
        {
            var aside = Place(path, "corrupt", move: true);
            Log.Error("Storage", $"{what} file {path} could not be read ({reason}); moved it to {aside} and started empty, so the defaults apply.");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"{what} file {path} could not be read ({reason}) and could not be moved aside ({e.Message}); it is left as it is and will not be overwritten.");
            return null;
        }
    }

    /// <summary>Moves <paramref name="path"/> to <c>path.corrupt-N</c> without a log line (the caller says why in its own).</summary>
    /// <exception cref="IOException">The file could not be moved; it is where it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be changed; the file is where it was.</exception>
    public static string MoveAside(string path) => Place(path, "corrupt", move: true);

    /// <summary>
    /// Copies <paramref name="path"/> to <c>path.suffix-N</c> and leaves it in place: for a file that is read,
    /// but whose rejected parts the next save would drop. Null when no copy could be made.
    /// </summary>
    public static string? KeepCopy(string path, string suffix)
    {
        try
        {
            return Place(path, suffix, move: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"No copy of {path} could be kept ({e.Message}).");
            return null;
        }
    }

    /// <summary>The copies of one kind beside <paramref name="path"/>, oldest first.</summary>
    public static List<string> CopiesOf(string path, string suffix)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var prefix = Path.GetFileName(path) + "." + suffix + "-";
        var found = new List<(long N, string Path)>();
        foreach (var file in Directory.EnumerateFiles(folder, prefix + "*"))
        {
            if (long.TryParse(Path.GetFileName(file).AsSpan(prefix.Length), out var n) && n > 0)
            {
                found.Add((n, file));
            }
        }

        found.Sort(static (a, b) => a.N.CompareTo(b.N));
        return found.ConvertAll(static f => f.Path);
    }

    private static string Place(string path, string suffix, bool move)
    {
        var copies = CopiesOf(path, suffix);
        foreach (var copy in copies)
        {
            if (SameBytes(path, copy))
            {
                // This damage is kept already; a moved file is then simply gone from its place.
                if (move)
                {
                    File.Delete(path);
                }

                return copy;
            }
        }

        var next = copies.Count == 0 ? 1 : NumberOf(copies[^1], path, suffix) + 1;
        var name = $"{path}.{suffix}-{next}";
        if (move)
        {
            File.Move(path, name);
        }
        else
        {
            File.Copy(path, name);
        }

        for (var i = 0; i <= copies.Count - Kept; i++)
        {
            TryDelete(copies[i]);
        }

        return name;
    }

    private static long NumberOf(string copy, string path, string suffix) =>
        long.Parse(Path.GetFileName(copy).AsSpan(Path.GetFileName(path).Length + suffix.Length + 2));

    private static bool SameBytes(string a, string b)
    {
        var infoA = new FileInfo(a);
        var infoB = new FileInfo(b);
        if (infoA.Length != infoB.Length)
        {
            return false;
        }

        const int Chunk = 64 * 1024;
        using var sa = infoA.OpenRead();
        using var sb = infoB.OpenRead();
        var bufferA = new byte[Chunk];
        var bufferB = new byte[Chunk];
        while (true)
        {
            var n = sa.ReadAtLeast(bufferA, Chunk, throwOnEndOfStream: false);
            sb.ReadExactly(bufferB, 0, n);
            if (!bufferA.AsSpan(0, n).SequenceEqual(bufferB.AsSpan(0, n)))
            {
                return false;
            }

            if (n < Chunk)
            {
                return true;
            }
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Storage", $"An old copy {file} could not be deleted ({e.Message}).");
        }
    }
}
