using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// Where snapshots are kept: the folder in <see cref="PlayerPrefsKeys.SNAPSHOT_FOLDER"/>, or "snapshots" in the
/// data folder when none is set. Pointing it at a folder the player's own sync tool keeps moves progress
/// between machines. A relative or malformed path is not used (it would depend on where the game was started).
/// </summary>
public static class SnapshotFolder
{
    public const string DefaultName = "snapshots";

    /// <summary>"snapshots" in the data folder; read without making the folder, which the first save does.</summary>
    public static string Default => Path.Combine(
        DataPaths.Override ?? DataPaths.DefaultFolder() ?? throw new InvalidOperationException("Snapshots need a data folder, and this session has none."),
        DefaultName);

    public static string Current
    {
        get
        {
            var chosen = PlayerPrefs.GetString(PlayerPrefsKeys.SNAPSHOT_FOLDER, string.Empty);
            if (string.IsNullOrWhiteSpace(chosen))
            {
                return Default;
            }

            if (!Usable(chosen))
            {
                Log.Once(LogLevel.Warning, "snapshot-folder:" + chosen, "Games", $"The snapshot folder \"{chosen}\" is not a full path; snapshots are kept in {Default} instead.");
                return Default;
            }

            return Path.GetFullPath(chosen);
        }
    }

    /// <summary>Chooses the folder; an empty text goes back to the default. False, and nothing stored, for a path that is not usable.</summary>
    public static bool Set(string folder)
    {
        var text = folder.Trim();
        if (text.Length > 0 && !Usable(text))
        {
            return false;
        }

        PlayerPrefs.SetString(PlayerPrefsKeys.SNAPSHOT_FOLDER, text);
        PlayerPrefs.Save();
        return true;
    }

    private static bool Usable(string path) =>
        Path.IsPathFullyQualified(path) && path.IndexOfAny(Path.GetInvalidPathChars()) < 0;
}
