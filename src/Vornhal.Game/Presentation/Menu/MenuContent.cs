using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Which items of the level selection are in the game yet, apart from whether the player has unlocked them:
/// a building is there when its folder declares it ready and its scene is registered, a monster or mode when the run can play it. An item that is not
/// there keeps its padlock and cannot be chosen, even once unlocked (the unlock is kept).
/// </summary>
public static class MenuContent
{
    public static bool IsBuilt(ContentType row, string name) => row switch
    {
        ContentType.Level => LevelIndex.Current.ForItem(name) is { ComingSoon: false } level && Runtime.CurrentOrNull?.Scenes.IsRegistered(level.Name) == true,
        // A monster is there once it is registered; Double Trouble needs both of its own; the custom face is the Krasue's.
        ContentType.Enemy => name switch
        {
            MenuItemNames.Krasue or MenuItemNames.Sandbox => true,
            MenuItemNames.CustomKrasue => EnemyRegistry.For(Enemy.Krasue) != null,
            MenuItemNames.Charlie => EnemyRegistry.For(Enemy.Charlie) != null,
            MenuItemNames.Dog => EnemyRegistry.For(Enemy.Dog) != null,
            MenuItemNames.DoubleEnemy => EnemyRegistry.For(Enemy.Krasue) != null && EnemyRegistry.For(Enemy.Charlie) != null,
            _ => false,
        },
        ContentType.Mode => name is MenuItemNames.Standard or MenuItemNames.Endless or MenuItemNames.Pixel or MenuItemNames.TrickOrTreat,
        _ => true,
    };

    /// <summary>Whether the menu has its store window, so the results may offer the way there.</summary>
    public static bool HasStore => true;

    /// <summary>Unlocked and in the game: what the play button asks of every item on show.</summary>
    public static bool IsPlayable(ContentType row, string name) => MenuUnlocks.IsUnlocked(row, name) && IsBuilt(row, name);
}
