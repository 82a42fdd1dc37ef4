namespace Vornhal.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old file or the new one, whole:
/// write a temporary file beside it, flush it to the disk, then rename it over the old one.
/// </summary>
public static class AtomicFile
{
    /// <summary>The rename step; tests swap it to show what a crash before the rename leaves behind.</summary>
    public delegate void ReplaceStep(string temporaryPath, string targetPath);

    public static readonly ReplaceStep Rename = static (temp, target) => File.Move(temp, target, overwrite: true);

    public static string TemporaryPathFor(string path) => path + ".tmp";

    /// <exception cref="IOException">The file could not be written; the old file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written; the old file is untouched.</exception>
    /// <param name="unixMode">Permissions of the new file on Linux and macOS (the secret key is readable by its owner only).</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, ReplaceStep? replace = null, UnixFileMode? unixMode = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        // A stray temporary file from an earlier crash is simply overwritten: it never was the real file.
        var temp = TemporaryPathFor(path);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (unixMode is { } mode && !OperatingSystem.IsWindows())
        {
            // The mode applies only when the file is created, so an old temporary file must go first.
            File.Delete(temp);
            options.UnixCreateMode = mode;
        }

        using (var stream = new FileStream(temp, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        (replace ?? Rename)(temp, path);
    }
}
