using Vornhal.Engine.Scenes;
using Vornhal.Game.Presentation.Flow;

namespace Vornhal.Game.Scenes;

/// <summary>The scenes around a run: the first scene, the menu's loader, the interstitial, the story chats and the loading scene.</summary>
public static class FlowScenes
{
    private static bool added;

    /// <summary>Adds these scenes to the game's (once, however often the game is set up).</summary>
    public static void AddToGame()
    {
        if (added)
        {
            return;
        }

        added = true;
        GameScenes.Add(Register);
    }

    public static void Register(SceneManager scenes)
    {
        scenes.Register(MyScenes.CONSENT, ConsentScreen.Build);
        scenes.Register(MyScenes.MENU_LOADER, LoadMenu.Build);
        scenes.Register(MyScenes.INTERSTITIAL_AD, PostGameAdScreen.Build);
        scenes.Register(MyScenes.INTRO, ChatScreen.Builder(MyScenes.INTRO, ChatStory.Intro, MyScenes.LOADING));
        scenes.Register(MyScenes.OUTRO, ChatScreen.Builder(MyScenes.OUTRO, ChatStory.Outro, MyScenes.INTERSTITIAL_AD));
        scenes.Register(MyScenes.LOADING, LoadingScene.Build);
    }
}
