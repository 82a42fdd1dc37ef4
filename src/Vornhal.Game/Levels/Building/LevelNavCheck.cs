using Vornhal.Engine.Navigation;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The full level-check: load, bake the navigation mesh the game will use, and check every path on it, plus
/// places against the built walls. The grid check (<see cref="LevelCheck.Run(string)"/>) stays for speed.
/// </summary>
public static class LevelNavCheck
{
    public static (LevelData? Level, List<LevelError> Problems, NavMeshData? Mesh) Run(string folder)
    {
        NavMeshData? mesh = null;
        var (level, problems) = LevelCheck.Run(folder, l =>
        {
            var reach = new NavMeshReachability(l);
            mesh = reach.Mesh;
            return reach;
        });
        if (level is not null)
        {
            WallCheck.Check(level, problems);
        }

        return (level, problems, mesh);
    }
}
