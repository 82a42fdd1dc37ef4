using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Dressing;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The house's ambient scares: china that rattles while the monster shares the floor, and lightning on first entering a room.</summary>
internal static class ScareBindings
{
    public static void Register()
    {
        LevelBindings.Register("rattle", (o, p) => o.AddComponent<ShakingItem>());
        LevelBindings.Register("lightning", (o, p) => o.AddComponent<ThunderStrikes>());
    }
}
