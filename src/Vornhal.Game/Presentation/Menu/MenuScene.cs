using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Pictures;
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
        GameScenes.Add(scenes => scenes.Register(new SceneDefinition(MenuFlow.MenuScene, MenuSceneFactory.Build, Prepare)));
    }

    /// <summary>Paints the backdrop while the menu's loader shows its progress, so the menu opens without a stall.</summary>
    private static IEnumerable<float> Prepare()
    {
        _ = MenuBackdrop.Sprite;
        yield return 1f;
    }
}
