namespace Vornhal.Engine.Storage;

/// <summary>
/// Where the game's data files (level plans, localisation) live: the <c>content</c> folder copied beside
/// the binaries, found by walking up from the application's folder, or a folder set explicitly.
/// </summary>
public static class ContentPaths
{
    private static string? root;

    /// <summary>The content folder; null when none was set and none was found.</summary>
    public static string? Root
    {
        get => root ??= Find(AppContext.BaseDirectory);
        set => root = value is null ? null : Path.GetFullPath(value);
    }

    /// <summary>A path inside the content folder, or null when there is no content folder.</summary>
    public static string? Combine(params ReadOnlySpan<string> parts)
    {
        var r = Root;
        if (r is null)
        {
            return null;
        }

        var path = r;
        foreach (var p in parts)
        {
            path = Path.Combine(path, p);
        }

        return path;
    }

    internal static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
