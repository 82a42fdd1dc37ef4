/*
 * Forwards static sound calls to the AudioSystem of the current Runtime, so callers need no
 * reference to either. Each member goes through the System property, which looks the system up
 * again when the runtime changes and otherwise answers from two static fields. When there is no
 * system, null-conditional calls skip the work and a neutral value is returned instead.
 */
using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Audio;

/// <summary>
/// What game code calls to make sound: a static face over the current runtime's <see cref="AudioSystem"/>.
/// With no audio system (a test that did not add one) every call does nothing and asks answer "not playing".
/// </summary>
public static class AudioManager
{
    /// <summary>
    /// The runtime that cachedSystem was looked up in; the two fields are set together and must
    /// stay a pair.
    /// </summary>
    private static Runtime? cachedRuntime;
    private static AudioSystem? cachedSystem;

    public static AudioSystem? System
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            // A changed runtime forces a new lookup, and a change to null clears the cached system
            // too. The second test repeats the lookup while a runtime exists without an audio
            // system, so a system added later is still found.
            if (runtime != cachedRuntime || (cachedSystem == null && runtime != null))
            {
                cachedRuntime = runtime;
                cachedSystem = runtime?.GetSystem<AudioSystem>();
            }

            return cachedSystem;
        }
    }

    /// <summary>
    /// Without a system this reads as full volume, 1, and a set is dropped: the value is not
    /// remembered for a system that appears later.
    /// </summary>
    public static float MasterVolume
    {
        get => System?.MasterVolume ?? 1f;
        set => System?.MasterVolume = value;
    }

    public static float PlaylistMasterVolume
    {
        get => System?.PlaylistMasterVolume ?? 1f;
        set => System?.PlaylistMasterVolume = value;
    }

    public static bool IsMuted => System?.IsMuted ?? false;

    public static void SetListener(Transform? listener) => System?.Listener = listener;

    /// <summary>
    /// VoiceHandle.None stands for a sound that did not start, whether no system exists or the
    /// system itself declined to play it, so callers cannot tell the two apart.
    /// </summary>
    public static VoiceHandle PlaySound(string group, string? variation = null, float volume = 1f, float pitch = 1f) =>
        System?.PlaySound(group, variation, volume, pitch) ?? VoiceHandle.None;

    public static VoiceHandle PlaySound3DAtVector3(string group, Vector3 position, float volume = 1f, float pitch = 1f, string? variation = null) =>
        System?.PlaySound3DAtVector3(group, position, volume, pitch, variation) ?? VoiceHandle.None;

    public static VoiceHandle PlaySound3DAtTransform(string group, Transform transform, float volume = 1f, float pitch = 1f, string? variation = null) =>
        System?.PlaySound3DAtTransform(group, transform, volume, pitch, variation) ?? VoiceHandle.None;

    public static VoiceHandle PlaySound3DFollowTransform(string group, Transform transform, float volume = 1f, float pitch = 1f, string? variation = null) =>
        System?.PlaySound3DFollowTransform(group, transform, volume, pitch, variation) ?? VoiceHandle.None;

    public static void StopAllOfSound(string group) => System?.StopAllOfSound(group);

    public static void StopAllSoundsOfTransform(Transform transform) => System?.StopAllSoundsOfTransform(transform);

    public static void StopSoundGroupOfTransform(Transform transform, string group) => System?.StopSoundGroupOfTransform(transform, group);

    public static bool IsSoundGroupPlaying(string group) => System?.IsSoundGroupPlaying(group) ?? false;

    public static void MuteEverything() => System?.MuteEverything();

    public static void UnmuteEverything() => System?.UnmuteEverything();

    /// <summary>
    /// The result is null when there is no system, and the clip is then not kept anywhere, so it
    /// has to be added again once a system exists.
    /// </summary>
    public static SoundVariation? AddVariation(string group, string name, AudioClip clip, float volume = 1f, bool loop = false) =>
        System?.AddVariation(group, name, clip, volume, loop);

    /// <summary>
    /// False covers both a missing system and a variation that was not found.
    /// </summary>
    public static bool RemoveVariation(string group, string name) => System?.RemoveVariation(group, name) ?? false;

    public static void PlayPlaylist(string name) => System?.PlayPlaylist(name);

    public static void StopPlaylist() => System?.StopPlaylist();
}
