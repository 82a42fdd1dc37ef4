using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Core;

public static partial class GameState
{
    /// <summary>The music (and sound) volume, read from the store into its cache on first use, within its slider's range.</summary>
    public static float StoredMusicVolume =>
        musicVolume ??= Math.Clamp(PlayerPrefs.GetFloat(PlayerPrefsKeys.MUSIC_VOLUME, Run.GameSettings.DefaultMusicVolume), 0f, 1f);

    /// <summary>The look sensitivity, read from the store into its cache on first use, within its slider's range (an edited -5 would turn the view backwards).</summary>
    public static float StoredSensitivity =>
        sensitivity ??= Math.Clamp(
            PlayerPrefs.GetFloat(PlayerPrefsKeys.SENSITIVITY, Run.GameSettings.DefaultSensitivity),
            Presentation.Options.OptionsSensitivity.MinSensitivity,
            Presentation.Options.OptionsSensitivity.MaxSensitivity);

    /// <summary>The dynamic joystick option, read from the store on first use.</summary>
    public static bool dynamicJoystick
    {
        get
        {
            dynamicJoystickCache ??= PlayerPrefs.GetBool(PlayerPrefsKeys.DYNAMIC_JOYSTICK_ENABLED, false);
            return dynamicJoystickCache.Value;
        }
        set
        {
            PlayerPrefs.SetBool(PlayerPrefsKeys.DYNAMIC_JOYSTICK_ENABLED, value);
            dynamicJoystickCache = value;
        }
    }

    /// <summary>
    /// Whether the tutorial was finished. An installation that played before the tutorial existed (it has
    /// never stored the flag and is not playing for the first time) counts as finished, and says so in the store.
    /// </summary>
    public static bool tutorialFinished
    {
        get
        {
            if (tutorialFinishedCache == null)
            {
                if (PlayerPrefs.HasKey(PlayerPrefsKeys.TUTORIAL_FINISHED) || playingFirstTime)
                {
                    tutorialFinishedCache = PlayerPrefs.GetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, false);
                }
                else
                {
                    tutorialFinishedCache = true;
                    PlayerPrefs.SetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, true);
                }
            }

            return tutorialFinishedCache.Value;
        }
        set
        {
            PlayerPrefs.SetBool(PlayerPrefsKeys.TUTORIAL_FINISHED, value);
            tutorialFinishedCache = value;
        }
    }
}
