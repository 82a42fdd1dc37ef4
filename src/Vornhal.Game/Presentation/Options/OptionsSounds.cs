using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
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
        slider?.SetValueWithoutNotify(GameState.StoredMusicVolume);
        var shown = slider?.value ?? GameState.StoredMusicVolume;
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
