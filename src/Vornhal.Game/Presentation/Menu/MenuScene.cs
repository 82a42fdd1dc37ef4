using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>Adds the "Menu" scene to the game once, however many runtimes start.</summary>
public static class MenuScene
{
    private static bool added;

    public static void AddToGame()
    {
        if (added)
        {
            return;
        }

        added = true;
        GameScenes.Add(scenes => scenes.Register(MenuFlow.MenuScene, MenuSceneFactory.Build));
    }
}
