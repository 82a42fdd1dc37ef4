using Vornhal.Game.Core;
using Vornhal.Game.Levels;

namespace Vornhal.Game.Scenes;

/// <summary>
/// Where the game goes next, decided from <see cref="GameState"/> alone so the whole chain can be followed
/// without loading a scene.
/// </summary>
public static class SceneRouting
{
    /// <summary>The interstitial's choice; it also moves the flags on (a starting run is now on its way out).</summary>
    public static string AfterPostGameAd()
    {
        if (GameState.returningFromLevel)
        {
            if (GameState.quitToMenu)
            {
                GameState.quitToMenu = false;
                return MyScenes.MENU_LOADER;
            }

            if (GameState.levelWon)
            {
                return MyScenes.WIN;
            }

            // An endless run always ends in its score screen.
            return GameState.mode == Mode.ENDLESS ? MyScenes.WIN : MyScenes.GAME_OVER;
        }

        GameState.returningFromLevel = true;
        return TellsStory() ? MyScenes.INTRO : MyScenes.LOADING;
    }

    /// <summary>The first scene's choice: the story on the very first run, the menu afterwards.</summary>
    public static string AfterConsent() => GameState.playingFirstTime ? MyScenes.INTRO : MyScenes.MENU_LOADER;

    /// <summary>The scene of the chosen level's folder.</summary>
    public static string LevelScene() => LevelIndex.Current.SceneOf(GameState.level);

    private static bool TellsStory() =>
        GameState.mode == Mode.STANDARD
        && GameState.level is Level.Mansion or Level.Hospital
        && GameState.enemy is Enemy.Krasue or Enemy.Charlie or Enemy.Dog;
}
