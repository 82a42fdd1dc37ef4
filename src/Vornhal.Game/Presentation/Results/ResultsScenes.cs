using Vornhal.Game.Scenes;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The two results scenes, "Win" and "Over", and the names of the scenes their buttons lead to.</summary>
public static class ResultsScenes
{
    public const string Win = "Win";
    public const string Over = "Over";
    public const string Loading = "Loading";
    public const string MenuLoader = "MenuLoader";

    private static bool added;

    /// <summary>Adds both scenes to the game once, however many runtimes start.</summary>
    public static void AddToGame()
    {
        if (added)
        {
            return;
        }

        added = true;
        GameScenes.Add(scenes =>
        {
            scenes.Register(Win, _ => WinScreen.Build());
            scenes.Register(Over, _ => OverScreen.Build());
        });
    }
}
