using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Core.Menu;

/// <summary>Counts the game's launches each time the menu starts and hands the count to the rating prompt; quits on request.</summary>
public sealed class GameManagerr : Behaviour
{
    /// <summary>Where the count goes; nothing asks for a rating until one is set.</summary>
    public static IRatingPrompt? RatingPrompt { get; set; }

    protected override void Start()
    {
        var count = PlayerPrefs.GetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER, 0) + 1;
        PlayerPrefs.SetInt(PlayerPrefsKeys.GAME_OPEN_COUNTER, count);
        PlayerPrefs.Save();
        RatingPrompt?.Launched(count);
    }

    public void exitgame() => Runtime.Current.Quit("the player quit from the menu");
}
