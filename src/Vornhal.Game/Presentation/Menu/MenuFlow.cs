using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>
/// Leaves the menu for the chosen run. The interstitial scene routes onwards by <see cref="GameState"/>;
/// until it is in the game, the menu opens the chosen level itself.
/// </summary>
public static class MenuFlow
{
    public const string MenuScene = "Menu";

    public static string LevelScene(Level level) => LevelIndex.Current.SceneOf(level);

    public static void StartLevel()
    {
        var scenes = Runtime.Current.Scenes;
        LevelExit.Load(scenes.IsRegistered(LevelExit.PostGameAd) ? LevelExit.PostGameAd : LevelScene(GameState.level));
    }
}
