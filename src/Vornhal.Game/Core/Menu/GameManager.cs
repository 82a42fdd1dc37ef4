/*
 * Runs once as the menu starts, setting the frame rate, starting the music and applying one stored
 * volume to both master levels.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Core.Menu;

/// <summary>The menu's start: 60 frames a second, the menu music, and the stored music volume.</summary>
public sealed class GameManager : Behaviour
{
    public const int MenuFrameRate = 60;

    protected override void Start()
    {
        Application.targetFrameRate = MenuFrameRate;
        AudioManager.PlaySound("Menu", "Menu");
        // The store is read only while the cache is null, as after GameState.Reset; a volume
        // already cached wins.
        GameState.musicVolume ??= PlayerPrefs.GetFloat(PlayerPrefsKeys.MUSIC_VOLUME, GameSettings.DefaultMusicVolume);
        AudioManager.MasterVolume = GameState.musicVolume.Value;
        AudioManager.PlaylistMasterVolume = GameState.musicVolume.Value;
    }
}
