using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Which items of the level selection are in the game yet, apart from whether the player has unlocked them:
/// a building is there when its scene is, a monster or mode when the run can play it. An item that is not
/// there keeps its padlock and cannot be chosen, even once unlocked (the unlock is kept).
/// </summary>
public static class MenuContent
{
    public static bool IsBuilt(ContentType row, string name) => row switch
    {
        ContentType.Level => LevelScene(name) is { } scene && Runtime.CurrentOrNull?.Scenes.IsRegistered(scene) == true,
        // The other monsters, the custom face and Double Trouble wait for their own hunts and screens.
        ContentType.Enemy => name is MenuItemNames.Krasue or MenuItemNames.Sandbox,
        // Trick or treat waits for its pumpkins, pixel mode for its renderer.
        ContentType.Mode => name is MenuItemNames.Standard or MenuItemNames.Endless,
        _ => true,
    };

    /// <summary>Whether the menu has its store window yet; until it does, nothing offers the way there.</summary>
    public static bool HasStore => false;

    /// <summary>Unlocked and in the game: what the play button asks of every item on show.</summary>
    public static bool IsPlayable(ContentType row, string name) => MenuUnlocks.IsUnlocked(row, name) && IsBuilt(row, name);

    private static string? LevelScene(string name) => name switch
    {
        MenuItemNames.Mansion => nameof(Level.Mansion),
        MenuItemNames.Hospital => nameof(Level.Hospital),
        MenuItemNames.School => nameof(Level.School),
        _ => null,
    };
}
