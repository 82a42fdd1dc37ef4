using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>Counts the game's launches the first time the menu starts and hands the count to the rating prompt; quits on request.</summary>
public sealed class GameManagerr : Behaviour
{
    /// <summary>Where the count goes; nothing asks for a rating until one is set.</summary>
    public static IRatingPrompt? RatingPrompt { get; set; }

    /// <summary>The game (runtime) whose launch was counted.</summary>
    private static Runtime? counted;

    protected override void Start()
    {
        // The count is of launches: the menu comes back after every run, and only its first start counts.
        if (counted == Runtime.Current)
        {
            return;
        }

        counted = Runtime.Current;
        var count = PlayerPrefs.GetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER, 0) + 1;
        PlayerPrefs.SetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER, count);
        PlayerPrefs.Save();
        RatingPrompt?.Launched(count);
    }

    public void exitgame() => Scenes.LoadQuitScene.Quit();
}
