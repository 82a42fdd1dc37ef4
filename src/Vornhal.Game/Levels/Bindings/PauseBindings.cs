using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Core.Revive;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Windows;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The level's pause (with the player's pause wrapper), its menu, and the revive and more-eyes offers with their windows.</summary>
public static class PauseBindings
{
    public static void Register() => LevelBindings.RegisterScene(Bind);

    private static void Bind(Scene scene, LevelData level)
    {
        var pauseObject = new GameObject("PauseManager");
        pauseObject.AddComponent<PauseBridge>();
        var pause = pauseObject.AddComponent<PauseManager>();
        PauseMenuFactory.Create(pause);

        var revive = new GameObject("ReviveManager").AddComponent<ReviveManager>();
        ReviveWindowFactory.Create(revive);
        MoreEyesWindowFactory.Create(revive);
    }
}
