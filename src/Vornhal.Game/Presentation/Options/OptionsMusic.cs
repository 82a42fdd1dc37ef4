using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The music slider: the playlists' volume, kept under the one volume key the sound slider shares.</summary>
public sealed class OptionsMusic : Behaviour
{
    public Slider? slider;

    protected override void Start()
    {
        slider?.SetValueWithoutNotify(GameState.StoredMusicVolume);
    }

    public void OnValueChanged(float value)
    {
        PlayerPrefs.SetFloat(PlayerPrefsKeys.MUSIC_VOLUME, value);
        GameState.musicVolume = value;
        AudioManager.PlaylistMasterVolume = value;
    }
}
