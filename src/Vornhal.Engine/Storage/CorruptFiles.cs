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
            for (var n = 1; n < 10_000; n++)
            {
                var aside = $"{path}.corrupt-{n}";
                if (File.Exists(aside))
                {
                    continue;
                }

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
}
