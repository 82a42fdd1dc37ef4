using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Analytics;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// The level start, in every level scene: locks the cursor, asks for the fade from black, applies the
/// stored music volume and look sensitivity, clears what the last run left in <see cref="GameState"/>, and marks
/// a run under way.
/// </summary>
public sealed class GameSettings : Behaviour
{
    /// <summary>The controller settles its own defaults first; the player's sensitivity goes on top after this.</summary>
    public const float SensitivityDelaySeconds = 0.5f;
    public const float DefaultMusicVolume = 1f;
    public const float DefaultSensitivity = 5f;

    /// <summary>The controller that gets the sensitivity; found in the scene when not set.</summary>
    public IPlayerLook? playerLook;

    protected override void Start()
    {
        MouseManager.lockMouse();
        ScreenFadeRequest.Set(true);
        // The menu holds the window at 60 frames a second; a level runs at the display's pace.
        Application.targetFrameRate = -1;

        ApplyMusicVolume();
        // The menu's music has come along through the story and the objectives; the house is quiet.
        Presentation.Menu.MenuTheme.Stop();

        LevelExit.LastRequested = null;
        GameState.wasChased = false;
        GameState.eyeUsed = false;
        GameState.levelTime = 0f;
        GameState.eyesCollected = 0;
        GameState.levelWon = false;
        // A run is under way, however it began: leaving it through the interstitial leads to the results, even
        // for a level opened straight away (the sim, a developer's --scene) that never passed the menu's play.
        GameState.returningFromLevel = true;
        GameState.quitToMenu = false;
        playerLook ??= GameObject.FindObjectOfType<IPlayerLook>();
        StartCoroutine(ApplySensitivity());

        // A game started straight in a level (a developer's --scene) never had the count read by the first scene.
        GameState.playCounter = Saturating.Add(Math.Max(GameState.playCounter, PlayerPrefs.GetInt(PlayerPrefsKeys.PLAY_COUNTER)), 1);
        PlayerPrefs.SetInt(PlayerPrefsKeys.PLAY_COUNTER, GameState.playCounter);
        PlayerPrefs.Save();

        GameAnalytics.Send(
            "Start",
            ("Enemy", GameState.enemy.ToString()),
            ("Level", GameState.level.ToString()),
            ("Difficulty", GameState.difficulty.ToString()),
            ("Mode", GameState.mode.ToString()),
            ("Play counter", GameState.playCounter));
    }

    /// <summary>Sets the sound's master and playlist volume to the stored one (every scene that plays does this at its start).</summary>
    public static void ApplyMusicVolume()
    {
        AudioManager.MasterVolume = GameState.StoredMusicVolume;
        AudioManager.PlaylistMasterVolume = GameState.StoredMusicVolume;
    }

    private IEnumerator ApplySensitivity()
    {
        yield return Utils.GetDelay(SensitivityDelaySeconds);
        var sensitivity = GameState.StoredSensitivity;
        if (playerLook == null)
        {
            Log.Debug("Run", "No first-person controller in this scene; the look sensitivity waits in GameState.");
            yield break;
        }

        playerLook.SetLookSensitivity(sensitivity);
    }
}
