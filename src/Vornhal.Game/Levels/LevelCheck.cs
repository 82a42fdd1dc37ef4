namespace Vornhal.Game.Levels;

/// <summary>Loads a level folder and lints it: load errors first; the checks run only on a level that loaded.</summary>
public static class LevelCheck
{
    public static (LevelData? Level, List<LevelError> Problems) Run(string folder) => Run(folder, l => new GridReachability(l));

    /// <summary>The same check with another way of finding paths (the navigation mesh).</summary>
    public static (LevelData? Level, List<LevelError> Problems) Run(string folder, Func<LevelData, IReachability> reachability)
    {
        var loaded = LevelLoader.Load(folder);
        if (loaded.Level is null)
        {
            return (null, [.. loaded.Errors]);
        }

        var level = loaded.Level;
        return (level, LevelChecker.Check(level, level.Info.Requirements, reachability(level)));
    }
}
