using Vornhal.Engine.Audio;
using Vornhal.Engine.Storage;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>
/// The captions' options: on or off, and the size of their text. Until the player chooses, captions are on
/// when nothing can be heard: no audio device, or the sound turned all the way down.
/// </summary>
public static class CaptionSettings
{
    public const string CaptionsKey = "CAPTIONS";
    public const string SizeKey = "CAPTION_SIZE";

    /// <summary>Text sizes on the 1920x1080 canvas: small, medium, large.</summary>
    public static readonly float[] Sizes = [30f, 38f, 48f];

    public static bool Enabled
    {
        get => PlayerPrefs.HasKey(CaptionsKey) ? PlayerPrefs.GetInt(CaptionsKey) == 1 : NothingHeard;
        set => PlayerPrefs.SetInt(CaptionsKey, value ? 1 : 0);
    }

    /// <summary>0 small, 1 medium (the default), 2 large.</summary>
    public static int Size
    {
        get => Math.Clamp(PlayerPrefs.GetInt(SizeKey, 1), 0, Sizes.Length - 1);
        set => PlayerPrefs.SetInt(SizeKey, Math.Clamp(value, 0, Sizes.Length - 1));
    }

    public static float FontSize => Sizes[Size];

    private static bool NothingHeard =>
        AudioManager.System is not { } audio || !audio.Backend.IsAudible || AudioManager.MasterVolume <= 0.001f;
}
