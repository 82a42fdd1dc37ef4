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
                var folder = overrideFolder ?? DefaultFolder();
                Directory.CreateDirectory(folder);
                resolved = folder;
            }

            return resolved;
        }
    }

    public static string DefaultFolder() => ResolveDefault(
        OperatingSystem.IsWindows(),
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>The platform rule on its own, so it can be checked for every platform on any machine.</summary>
    internal static string ResolveDefault(bool windows, Func<string, string?> environment, string home, string appData)
    {
        if (windows)
        {
            return Path.Combine(appData, "Vornhal");
        }

        // An XDG folder must be absolute to count; a relative one is ignored as the XDG rules say.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "vornhal");
        }

        return Path.Combine(home, ".local", "share", "vornhal");
    }
}
