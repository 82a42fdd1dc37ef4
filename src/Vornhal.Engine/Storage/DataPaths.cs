namespace Vornhal.Engine.Storage;

/// <summary>
/// The player's data folder: preferences, the secret key, saves and logs. The executable sets
/// <see cref="Override"/> from <c>--data-dir</c> before anything reads <see cref="Folder"/>.
/// </summary>
public static class DataPaths
{
    private static string? overrideFolder;
    private static string? resolved;

    /// <summary>A folder to use in place of the platform default; null goes back to the default.</summary>
    public static string? Override
    {
        get => overrideFolder;
        set
        {
            overrideFolder = value is null ? null : Path.GetFullPath(value);
            resolved = null;
        }
    }

    /// <summary>The data folder, created the first time it is asked for.</summary>
    public static string Folder
    {
        get
        {
            if (resolved is null)
            {
                var folder = overrideFolder ?? DefaultFolder() ?? throw new InvalidOperationException("There is no data folder: the home folder is not set or not absolute.");
                Directory.CreateDirectory(folder);
                resolved = folder;
            }

            return resolved;
        }
    }

    /// <summary>
    /// Makes the folder if it is missing and proves that files can be made in it. Null when it can be used;
    /// otherwise why not, in words for the player (a file in the way, a name too long, no right to write).
    /// </summary>
    public static string? Problem(string folder)
    {
        try
        {
            if (File.Exists(folder))
            {
                return $"{folder} is a file, not a folder";
            }

            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"{folder} cannot be used ({e.Message})";
        }
    }

    /// <summary>The platform's folder, or null when there is none (no usable home folder).</summary>
    public static string? DefaultFolder() => ResolveDefault(
        OperatingSystem.IsWindows(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>The platform rule on its own, so it can be checked for every platform on any machine.</summary>
    internal static string? ResolveDefault(bool windows, Func<string, string?> environment, string? home, string? appData)
    {
        if (windows)
        {
            return Path.IsPathFullyQualified(appData ?? string.Empty) ? Path.Combine(appData!, "Vornhal") : null;
        }

        // An XDG folder must be absolute to count; a relative one is ignored as the XDG rules say.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "vornhal");
        }

        // An empty or relative home would put the saves wherever the game happens to be started.
        return Path.IsPathRooted(home ?? string.Empty) ? Path.Combine(home!, ".local", "share", "vornhal") : null;
    }
}
