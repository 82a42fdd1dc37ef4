using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Storage;

/// <summary>Moves a file that could not be read out of the way, under a name that nothing else uses.</summary>
public static class CorruptFiles
{
    /// <summary>
    /// Renames <paramref name="path"/> to <c>path.corrupt-N</c> with the first free N and logs one error line
    /// saying why and where it went. Returns the new path, or null when the file could not be moved (also logged).
    /// </summary>
    public static string? SetAside(string path, string reason, string what)
    {
        try
        {
            var aside = FreeName(path, "corrupt");
            if (aside is not null)
            {
                File.Move(path, aside);
                Log.Error("Storage", $"{what} file {path} could not be read ({reason}); moved it to {aside} and started empty, so the defaults apply.");
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"{what} file {path} could not be read ({reason}) and could not be moved aside ({e.Message}); it is left as it is and will not be overwritten.");
            return null;
        }

        Log.Error("Storage", $"{what} file {path} could not be read ({reason}) and no free name was left to move it aside; it will not be overwritten.");
        return null;
    }

    /// <summary>
    /// Copies <paramref name="path"/> to <c>path.suffix-N</c> and leaves it in place: for a file that is read,
    /// but whose rejected parts the next save would drop. Null when no copy could be made.
    /// </summary>
    public static string? KeepCopy(string path, string suffix)
    {
        try
        {
            var copy = FreeName(path, suffix);
            if (copy is not null)
            {
                File.Copy(path, copy);
            }

            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Storage", $"No copy of {path} could be kept ({e.Message}).");
            return null;
        }
    }

    private static string? FreeName(string path, string suffix)
    {
        for (var n = 1; n < 10_000; n++)
        {
            var name = $"{path}.{suffix}-{n}";
            if (!File.Exists(name))
            {
                return name;
            }
        }

        return null;
    }
}
