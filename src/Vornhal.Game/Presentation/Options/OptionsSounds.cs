using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Options;

/// <summary>
/// The sound slider: the master and playlist volumes. It shares the stored volume with the music slider,
/// so after a restart both show whichever moved last.
/// </summary>
public sealed class OptionsSounds : Behaviour
{
    public Slider? slider;

    protected override void Start()
    {
        GameState.musicVolume ??= PlayerPrefs.GetFloat(PlayerPrefsKeys.MUSIC_VOLUME, GameSettings.DefaultMusicVolume);
        slider?.SetValueWithoutNotify(GameState.musicVolume.Value);
        var shown = slider?.value ?? GameState.musicVolume.Value;
        AudioManager.MasterVolume = shown;
        AudioManager.PlaylistMasterVolume = shown;
    }

    public void OnValueChanged(float value)
    {
        GameState.musicVolume = value;
        PlayerPrefs.SetFloat(PlayerPrefsKeys.MUSIC_VOLUME, value);
        AudioManager.MasterVolume = value;
        AudioManager.PlaylistMasterVolume = value;
    }
}
