using Vornhal.Engine.Navigation;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The rules level-check enforces, run again when the game loads a level, on the navigation mesh it baked
/// for play: a level the check would refuse never opens as a half-working house.
/// </summary>
public static class LevelLoadCheck
{
    public static List<LevelError> Run(LevelData level, NavMeshData mesh)
    {
        var problems = LevelChecker.Check(level, level.Info.Requirements, new NavMeshReachability(mesh));
        WallCheck.Check(level, problems);
        return problems;
    }
}
