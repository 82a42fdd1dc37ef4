using Vornhal.Engine.Audio;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// The recorded voice across scene loads, for the monster's sounds in the level; empty at every launch.
/// It keeps the clip where the monster's own sounds look for it.
/// </summary>
public static class PersistentCustomKrasueAudio
{
    public static AudioClip? GetCustomKrasueSound() => EnemyCustomSounds.RecordedVoice;

    public static void SetCustomKrasueSound(AudioClip? clip) => EnemyCustomSounds.RecordedVoice = clip;
}
