using Vornhal.Engine.Storage;

namespace Vornhal.Game.Levels;

/// <summary>Where level folders live (content/levels beside the executable) and which ones there are.</summary>
public static class LevelCatalog
{
    /// <summary>content/levels, found the way the game finds all its content (beside the binaries or above them).</summary>
    public static string DefaultRoot => ContentPaths.Combine("levels") ?? Path.Combine(AppContext.BaseDirectory, "content", "levels");

    /// <summary>Every folder under the root that holds a level.txt, by name.</summary>
    public static IReadOnlyList<string> Names(string root)
    {
        if (!Directory.Exists(root))
        {
            return [];
        }

        var names = new List<string>();
        foreach (var dir in Directory.GetDirectories(root))
        {
            if (File.Exists(Path.Combine(dir, "level.txt")))
            {
                names.Add(Path.GetFileName(dir));
            }
        }

        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>A level given by name (a folder under the root) or by a path to its folder.</summary>
    public static string Resolve(string root, string nameOrPath) =>
        Directory.Exists(nameOrPath) && !Directory.Exists(Path.Combine(root, nameOrPath)) ? nameOrPath : Path.Combine(root, nameOrPath);
}
